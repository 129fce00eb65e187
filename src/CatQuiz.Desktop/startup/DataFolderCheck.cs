namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Makes the data and cache folders before anything is written there. A folder that cannot be made (a file of its
/// name, a parent that is not there or not writable) stops the game; a data folder that exists but cannot be
/// written lets it play without keeping progress, and then a cache folder that cannot be made is no obstacle either.
/// </summary>
internal static class DataFolderCheck
{
    private const string ProbeName = ".catquiz-write-check-";

    /// <summary>Makes both folders; returns whether the data folder takes writes. Throws a <see cref="StartupProblem"/>.</summary>
    public static bool Prepare(DataFolders folders)
    {
        Make(folders.Data, StartupProblemKind.DataFolder);
        var writable = CanWrite(folders.Data);
        if (File.Exists(folders.Cache) || writable)
        {
            Make(folders.Cache, StartupProblemKind.CacheFolder);
        }

        return writable;
    }

    private static void Make(string folder, StartupProblemKind kind)
    {
        if (File.Exists(folder))
        {
            throw new StartupProblem(kind, folder, "a file has that name");
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new StartupProblem(kind, folder, error.Message, error);
        }
    }

    /// <summary>Writes one byte to a file that removes itself: a read-only folder or a full disk both answer false.</summary>
    private static bool CanWrite(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, ProbeName + Environment.ProcessId);
            using var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.DeleteOnClose);
            file.WriteByte(1);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
