using System.Security.Cryptography;
using System.Text;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Where a data folder's running game listens for later starts. On Windows a named pipe, which the system keeps to
/// this user; elsewhere a socket file in a folder only this user can enter: $XDG_RUNTIME_DIR/catquiz, else the cache
/// folder's "run". The socket is named after the data folder's full path, hashed (folded to lower case where paths
/// ignore case).
/// </summary>
internal sealed record HandOverAddress(string PipeName, string? Folder)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The address for the data folder (makes nothing); <paramref name="environment"/> reads a variable.</summary>
    public static HandOverAddress For(DataFolders folders, Func<string, string?> environment)
    {
        var path = Path.GetFullPath(folders.Data).TrimEnd(Path.DirectorySeparatorChar);
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            path = path.ToLowerInvariant();
        }

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..24];
        if (OperatingSystem.IsWindows())
        {
            return new HandOverAddress("CatQuiz-" + hash, null);
        }

        var runtime = environment("XDG_RUNTIME_DIR");
        var folder = !string.IsNullOrEmpty(runtime) && Path.IsPathRooted(runtime) && Directory.Exists(runtime)
            ? Path.Combine(runtime, DataFolders.AppFolder)
            : Path.Combine(folders.Cache, "run");
        return new HandOverAddress(Path.Combine(folder, hash + ".sock"), folder);
    }

    /// <summary>The address of this process's folders.</summary>
    public static HandOverAddress ForThisProcess(DataFolders folders) => For(folders, Environment.GetEnvironmentVariable);

    /// <summary>
    /// Makes the socket's folder (owner only) and checks that it is this user's own, not a link and closed to
    /// others (changes the file system). Null when it is; otherwise why the game cannot listen there.
    /// </summary>
    public string? PrepareFolder()
    {
        if (Folder is null || OperatingSystem.IsWindows())
        {
            return null;
        }

        try
        {
            var folder = Directory.CreateDirectory(Folder, OwnerOnly);
            if (folder.LinkTarget is not null)
            {
                return $"{Folder} is a link";
            }

            // Only the folder's owner may change its mode: this fails on a folder someone else made.
            File.SetUnixFileMode(Folder, OwnerOnly);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"{Folder} cannot be made private ({error.Message})";
        }
    }
}
