/*
 * Saves and loads the remembered window in a temporary folder, and checks that an unusable file
 * gives null, as on a first start, instead of an exception.
 */
using CatQuiz.Desktop.Window;

namespace CatQuiz.Desktop.Tests.Window;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly TestFolder _folder = new();
    private readonly RecordingLog _log = new();

    private string FilePath => _folder.File(WindowSettings.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void SavedSizeIsLoadedBack()
    {
        // The negative X must survive, as a window may stand left of the main screen.
        new WindowSettings(720, 1280, true, -40, 30).Save(FilePath, _log);

        Assert.Equal(new WindowSettings(720, 1280, true, -40, 30), WindowSettings.Load(FilePath, _log));
        // No .tmp file may stay beside the settings after a save.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Width\": 720")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Width\": 20, \"Height\": 1280, \"FullScreen\": false}")]
    [InlineData("{\"Width\": 720, \"Height\": 99999999, \"FullScreen\": false}")]
    public void MissingOrBadFileIsAFirstStart(string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(FilePath, text);
        }

        Assert.Null(WindowSettings.Load(FilePath, _log));
        // A missing file is normal and logs nothing; one that is present but unusable logs one
        // line.
        Assert.Equal(text is null ? 0 : 1, _log.Lines.Count);
    }
}
