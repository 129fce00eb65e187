using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>The repository's own picture catalogue, loaded once for the tests that check it against the files.</summary>
public sealed class PictureCatalogueFixture
{
    public PictureCatalogue Catalogue { get; } = PictureCatalogue.Load(RepoFiles.Pictures);

    public static bool FileExists(string picture) => File.Exists(PathOf(picture));

    public static string PathOf(string picture) => Path.Combine(RepoFiles.Pictures, picture + ".png");
}
