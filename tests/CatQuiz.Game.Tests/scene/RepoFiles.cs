using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>The shipped asset folders the scene tests read.</summary>
internal static class RepoFiles
{
    public static string Root { get; } = RepoFolder.PathOf("");
    public static string Assets => Path.Combine(Root, "assets");
    public static string Pictures => Path.Combine(Assets, "pictures");
    public static string Fonts => Path.Combine(Assets, "fonts");
}
