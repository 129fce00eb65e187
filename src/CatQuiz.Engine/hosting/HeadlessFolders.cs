using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Hosting;

/// <summary>
/// Private data and cache folders for headless platforms: one folder per process under the system's temporary
/// folder, one numbered subfolder per platform, so tests running side by side never see each other's files.
/// The process's folder is removed when the process ends.
/// </summary>
internal static class HeadlessFolders
{
    private static readonly Lazy<string> ProcessFolder = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), $"catquiz-headless-{Environment.ProcessId}-{Guid.NewGuid():N}");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
        return folder;
    });

    private static int next;

    public static IFileService NewFileService(IDebugLog log)
    {
        var own = Path.Combine(ProcessFolder.Value, Interlocked.Increment(ref next).ToString(System.Globalization.CultureInfo.InvariantCulture));
        return new FolderFileService(Path.Combine(own, "data"), Path.Combine(own, "cache"), log);
    }

    private static void Remove(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // left for the system's cleaning of its temporary folder
        }
    }
}
