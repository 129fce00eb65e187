/*
 * Writes each case's settings text to a temporary game.json and checks the title GameTitle.From
 * reads back: a blank, non-string or absent Title, a top-level array and cut-off JSON give the
 * default.
 */
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

public sealed class GameTitleTests : IDisposable
{
    private readonly TestFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(null, GameTitle.Default)]
    [InlineData("{\"StageTotal\": 60}", GameTitle.Default)]
    [InlineData("{\"Title\": \"  \"}", GameTitle.Default)]
    [InlineData("{\"Title\": 3}", GameTitle.Default)]
    [InlineData("[\"Title\"]", GameTitle.Default)]
    [InlineData("{\"Title\": ", GameTitle.Default)]
    [InlineData("{\"Title\": \"냥냥 초성 퀴즈\"}", "냥냥 초성 퀴즈")]
    public void TitleComesFromTheSettingsWhenThereIsOne(string? settings, string title)
    {
        var path = _folder.File("game.json");
        // Null writes nothing, so that case covers a missing file.
        if (settings is not null)
        {
            File.WriteAllText(path, settings);
        }

        Assert.Equal(title, GameTitle.From(path));
    }
}
