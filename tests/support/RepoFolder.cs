namespace CatQuiz.Tests.Support;

/// <summary>The repository's files, found from the test run's output folder, which lies inside the repository.</summary>
internal static class RepoFolder
{
    private static readonly Lazy<string> Root = new(Find);

    /// <summary>The absolute path of a file or folder given relative to the repository's root.</summary>
    public static string PathOf(string relative) => Path.Combine(Root.Value, relative);

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CatQuiz.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("CatQuiz.slnx not found above " + AppContext.BaseDirectory);
    }
}
