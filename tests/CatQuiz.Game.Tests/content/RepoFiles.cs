using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Content;

/// <summary>The game's shipped files, for the content tests.</summary>
internal static class RepoFiles
{
    /// <summary>The absolute path of a file or folder given relative to the repository root.</summary>
    public static string PathOf(string relative) => RepoFolder.PathOf(relative);

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));
}
