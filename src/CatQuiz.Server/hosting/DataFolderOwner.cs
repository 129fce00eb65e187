using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// An operator command run by another user than the one owning the data folder (typically root, with sudo, beside a
/// service running as its own user) would leave files there the service cannot read or write, and lock it out:
/// such a run is refused with the reason. Linux only (where the service runs); elsewhere nothing is checked.
/// </summary>
public static class DataFolderOwner
{
    private const int AtFdCwd = -100;
    private const uint StatxUid = 0x8;
    private const int UidOffset = 20;

    /// <summary>Why the current user may not work on <paramref name="folder"/>, or null.</summary>
    public static string? Refusal(string folder)
    {
        if (!OperatingSystem.IsLinux() || Owner(folder) is not { } owner)
        {
            return null;
        }

        uint me = geteuid();
        return owner == me
            ? null
            : $"the data folder {folder} belongs to user id {owner}, and this command runs as user id {me}: run it as the folder's owner (for example sudo -u catquiz-server ...), or the files it writes there would lock the server out";
    }

    /// <summary>The user id owning a path, or null when it cannot be read.</summary>
    private static uint? Owner(string path)
    {
        var buffer = new byte[256];
        return statx(AtFdCwd, path, 0, StatxUid, buffer) == 0 ? BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(UidOffset)) : null;
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int statx(int dirfd, string pathname, int flags, uint mask, [Out] byte[] statxbuf);

    [DllImport("libc")]
    private static extern uint geteuid();
}
