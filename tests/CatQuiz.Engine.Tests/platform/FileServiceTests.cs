/*
 * Exercises FolderFileService on a real temporary folder, with separate data and cache subfolders,
 * and the folders that HeadlessPlatform hands out. It covers which names are accepted, whole-file
 * replacement and the two ways of failing: a bad name throws, while a disk error returns false and
 * is logged. Each test gets a new instance and so an empty folder, which Dispose removes.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Tests.Logging;
using CatQuiz.Engine.Tests.Prefs;

namespace CatQuiz.Engine.Tests.Platform;

public sealed class FileServiceTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly RecordingLog log = new();
    private readonly FolderFileService files;

    public FileServiceTests() => files = new FolderFileService(temp.File("data"), temp.File("cache"), log);

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData("notice.txt", true)]
    [InlineData("cross/img/promo.png", true)]
    [InlineData("cross/../promo.png", true)] // stays inside
    [InlineData("../prefs.db", false)]
    [InlineData("cross/../../x", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    [InlineData(" ", false)]
    [InlineData("..", false)]
    public void OnlyNamesInsideTheFolderAreAccepted(string name, bool accepted)
    {
        foreach (var area in new[] { FileArea.Data, FileArea.Cache })
        {
            if (accepted)
            {
                // The separator is part of the expected prefix, so a sibling folder whose name
                // merely begins the same way would not count as inside.
                Assert.StartsWith(files.FolderOf(area) + Path.DirectorySeparatorChar, files.PathOf(area, name), StringComparison.Ordinal);
            }
            else
            {
                Assert.Throws<ArgumentException>(() => files.Write(area, name, [1]));
            }
        }
    }

    [Fact]
    public void AFolderNamedWithATrailingSlashStillTakesItsFiles()
    {
        // Both services point at the same folder, one named with a trailing slash. Reading through
        // the other one shows that the slash changes neither the check of the name nor the place
        // of the file.
        var named = new FolderFileService(temp.File("data") + Path.DirectorySeparatorChar, temp.File("cache"), log);

        Assert.True(named.WriteText(FileArea.Data, "analytics.jsonl", "{}"));
        Assert.Equal("{}", files.ReadText(FileArea.Data, "analytics.jsonl"));
    }

    [Fact]
    public void AWriteReplacesTheWholeFileAndLeavesNoPartBehind()
    {
        Assert.Null(files.Read(FileArea.Cache, "cross/promo.png"));

        Assert.True(files.WriteText(FileArea.Cache, "cross/promo.png", "first, longer text"));
        // The second text is shorter, 9 bytes against 18, so a write that did not cut the old file
        // would leave its tail behind.
        Assert.True(files.WriteText(FileArea.Cache, "cross/promo.png", "고양이"));

        Assert.Equal("고양이", files.ReadText(FileArea.Cache, "cross/promo.png"));
        // The listing must hold exactly this one name; a temporary file left over from writing
        // would show up here.
        Assert.Equal(["promo.png"], Directory.GetFiles(Path.Combine(files.FolderOf(FileArea.Cache), "cross")).Select(Path.GetFileName));
        Assert.False(files.Exists(FileArea.Data, "cross/promo.png"));
        Assert.True(files.Delete(FileArea.Cache, "cross/promo.png"));
        Assert.False(files.Exists(FileArea.Cache, "cross/promo.png"));
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedAndReportedNotThrown()
    {
        Directory.CreateDirectory(temp.File("data"));
        // A plain file takes the name the folder needs, so the write fails whatever rights the
        // test runs with.
        File.WriteAllText(Path.Combine(temp.File("data"), "blocked"), "a file where a folder should be");

        Assert.False(files.Write(FileArea.Data, "blocked/analytics.jsonl", [1, 2]));

        Assert.Contains(log.Lines, l => l.Contains("cannot write", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryHeadlessPlatformHasPrivateFolders()
    {
        // Both platforms are built from equal arguments, so different folders cannot come from the
        // input.
        var one = new HeadlessPlatform(ScreenInfo.Full(1080, 1920));
        var other = new HeadlessPlatform(ScreenInfo.Full(1080, 1920));

        Assert.True(one.Files.WriteText(FileArea.Data, "analytics.jsonl", "one"));

        Assert.NotEqual(one.DataFolder, other.DataFolder);
        Assert.NotEqual(one.DataFolder, one.CacheFolder);
        Assert.False(other.Files.Exists(FileArea.Data, "analytics.jsonl"));
        Assert.StartsWith(Path.GetTempPath(), one.DataFolder, StringComparison.Ordinal);
    }
}
