/*
 * Writes small catalogue files and checks what the loader makes of them, entry by entry and when
 * the whole file is unusable. xUnit makes a new instance for each case, so every case has its own
 * folder and log.
 */
using System.Numerics;
using CatQuiz.Desktop.Assets;

namespace CatQuiz.Desktop.Tests.Assets;

public sealed class PictureCatalogueTests : IDisposable
{
    private readonly TestFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string FilePath => _folder.File(PictureCatalogue.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SlicesAreReadAsLeftBottomRightTop()
    {
        // The file lists a slice as left, top, right, bottom, so [10, 20, 30, 40] must come out as
        // (10, 40, 30, 20). A width that is not a number drops that entry alone, and a slice
        // without four numbers becomes zero; neither is logged.
        File.WriteAllText(FilePath, """
            { "version": 1, "pictures": [
                { "name": "ui/panel", "width": 96, "height": 80, "slice": [10, 20, 30, 40] },
                { "name": "cat/face_smile", "width": 256, "height": 256 },
                { "name": "broken", "width": "wide", "height": 3 },
                { "name": "ui/odd", "width": 8, "height": 8, "slice": [1, 2] }
            ], "expressions": ["face_smile"] }
            """);

        var entries = PictureCatalogue.Load(FilePath, _log);

        Assert.Equal((96, 80, new Vector4(10f, 40f, 30f, 20f)), entries["ui/panel"]);
        Assert.Equal((256, 256, Vector4.Zero), entries["cat/face_smile"]);
        Assert.Equal((8, 8, Vector4.Zero), entries["ui/odd"]);
        Assert.False(entries.ContainsKey("broken"));
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("{ \"pictures\": [ { \"name\": ")]
    [InlineData("{ \"version\": 1 }")]
    public void UnusableFileGivesNothingAndSaysSo(string text)
    {
        File.WriteAllText(FilePath, text);

        Assert.Empty(PictureCatalogue.Load(FilePath, _log));
        Assert.Single(_log.Lines);
    }
}
