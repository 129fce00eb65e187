namespace CatQuiz.Game.Tests.Content;

/// <summary>Finds the game's shipped files from the test run's output folder, which lies inside the repository.</summary>
internal static class RepoFiles
{
    private static readonly Lazy<string> Root = new(FindRoot);

    /// <summary>The absolute path of a file or folder given relative to the repository root.</summary>
    public static string PathOf(string relative) => Path.Combine(Root.Value, relative);

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CatQuiz.slnx")))
                return dir.FullName;
        }

        throw new InvalidOperationException($"No CatQuiz.slnx above {AppContext.BaseDirectory}.");
    }
}
