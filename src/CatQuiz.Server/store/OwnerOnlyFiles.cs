namespace CatQuiz.Server.Store;

/// <summary>
/// The server's files hold players, devices and token hashes: they are readable by their owner alone, whatever the
/// folder's mode or the umask (where the system knows such modes).
/// </summary>
public static class OwnerOnlyFiles
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates an empty owner-only file; an existing file is an <see cref="IOException"/>.</summary>
    public static void CreateEmpty(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = Mode;
        }

        using var created = new FileStream(path, options);
    }

    /// <summary>Takes away every permission of the group and others from the files that exist of
    /// <paramref name="paths"/>.</summary>
    public static void Tighten(params string[] paths)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        foreach (string path in paths.Where(File.Exists))
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & ~(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute)) != 0)
            {
                File.SetUnixFileMode(path, mode & (UnixFileMode.UserRead | UnixFileMode.UserWrite));
            }
        }
    }
}
