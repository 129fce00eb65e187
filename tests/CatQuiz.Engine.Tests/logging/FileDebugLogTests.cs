/*
 * Writes through FileDebugLog into a temporary folder and compares the resulting files or the echo
 * text. The clock is fixed, so the stamps can be compared literally. Two tests cover normal
 * writing and rotation, and two cover a file that cannot be opened and one that cannot be written,
 * where the log must go on through the echo without throwing. A log is disposed before its file is
 * compared in the append test, and reopening it must add to the file, not replace it.
 */
using CatQuiz.Engine.Logging;
using CatQuiz.Engine.Tests.Prefs;

namespace CatQuiz.Engine.Tests.Logging;

public sealed class FileDebugLogTests : IDisposable
{
    private static readonly DateTime Noon = new(2025, 3, 9, 12, 0, 1, 250);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void LinesAreStampedAndAppendedAcrossRuns()
    {
        var path = _folder.File("sub/" + FileDebugLog.FileName);
        using (var log = new FileDebugLog(path, clock: () => Noon))
        {
            log.Log("quiz table: built-in, 1200 rows");
        }

        using (var log = new FileDebugLog(path, clock: () => Noon))
        {
            log.Log("notice: 404\nbody skipped");
        }

        // A line break inside a message is followed by four spaces, so a line that starts with a
        // stamp is the start of an entry.
        Assert.Equal(
            "2025-03-09 12:00:01.250 quiz table: built-in, 1200 rows\n" +
            "2025-03-09 12:00:01.250 notice: 404\n    body skipped\n",
            File.ReadAllText(path));
    }

    [Fact]
    public void FullFileRotatesKeepingOneOldFile()
    {
        var path = _folder.File(FileDebugLog.FileName);
        using var log = new FileDebugLog(path, maxBytes: 300, clock: () => Noon);

        for (var i = 0; i < 40; i++)
        {
            log.Log($"line {i:D2} " + new string('=', 40));
        }

        Assert.Equal(
            [FileDebugLog.FileName, FileDebugLog.FileName + ".1"],
            Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(path).Length, 1, 300 + 100);
        Assert.InRange(new FileInfo(log.OldPath).Length, 300, 300 + 100);
        Assert.EndsWith("line 39 " + new string('=', 40) + "\n", File.ReadAllText(path), StringComparison.Ordinal);
        var old = File.ReadAllLines(log.OldPath);
        Assert.NotEqual(0, LineNumber(old[0]));
        // The current file begins with the number right after the old file's last, so no entry is
        // lost or doubled at the rotation.
        Assert.Equal(LineNumber(old[^1]) + 1, LineNumber(File.ReadAllLines(path)[0]));
    }

    [Fact]
    public void UnwritableFileFallsBackToTheEcho()
    {
        // An ordinary file stands where the log needs a folder, so opening the path below it must
        // fail.
        var blocked = _folder.File("not-a-folder");
        File.WriteAllText(blocked, "");
        var echo = new StringWriter();
        using var log = new FileDebugLog(Path.Combine(blocked, FileDebugLog.FileName), echo: echo, clock: () => Noon);

        log.Log("still heard");

        Assert.Contains("cannot open", echo.ToString(), StringComparison.Ordinal);
        Assert.EndsWith("2025-03-09 12:00:01.250 still heard\n", echo.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AFullDiskStopsTheFileButNotTheGame()
    {
        if (!File.Exists("/dev/full"))
        {
            return; // only systems with a device that is always full can show this
        }

        var echo = new StringWriter();
        // This device can be opened, but writes to it fail for lack of space, so the failure comes
        // at the first Log and not in the constructor.
        using (var log = new FileDebugLog("/dev/full", echo: echo, clock: () => Noon))
        {
            log.Log("first line meets a full disk");
            Assert.False(log.IsWriting);
            log.Log("second line goes to the echo only");
        }

        Assert.Contains("file logging stops", echo.ToString(), StringComparison.Ordinal);
        Assert.EndsWith("2025-03-09 12:00:01.250 second line goes to the echo only\n", echo.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Split at spaces, an entry gives date, time, "line" and the number, hence index 3; "07"
    /// parses as 7.
    /// </summary>
    private static int LineNumber(string entry) => int.Parse(entry.Split(' ')[3], System.Globalization.CultureInfo.InvariantCulture);
}
