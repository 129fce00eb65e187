namespace CatQuiz.Game.Tests.Scene;

/// <summary>Paths into the repository the tests run from (found by walking up to the solution file).</summary>
internal static class RepoFiles
{
    public static string Root { get; } = FindRoot();
    public static string Assets => Path.Combine(Root, "assets");
    public static string Pictures => Path.Combine(Assets, "pictures");
    public static string Fonts => Path.Combine(Assets, "fonts");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "CatQuiz.slnx")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("CatQuiz.slnx not found above " + AppContext.BaseDirectory);
    }
}
