/*
 * Checks that one process owns a data folder and that later starts pass it their link. The first
 * test drives claim, listen, hand-over and take within one process; the second starts two real
 * games on one folder and follows them through catquiz.log, polling because the first game works
 * at its own pace.
 */
using CatQuiz.Desktop.Startup;

namespace CatQuiz.Desktop.Tests.Startup;

/// <summary>One game per data folder: the lock, the hand-over of a later start's link, and two real games.</summary>
public sealed class SingleInstanceTests : IDisposable
{
    private readonly TestFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheFolderIsHeldUntilTheGameEndsAndLinksAreHandedOverInOrder()
    {
        using (var running = SingleInstance.TryClaim(_folder.Path)!)
        {
            Assert.True(running.IsGuarded);
            Assert.Null(SingleInstance.TryClaim(_folder.Path));
            running.Listen();

            Assert.True(SingleInstance.HandOver(_folder.Path, "catquiz://stage/7"));
            // A start without a link is handed over too and arrives as an empty string, not null.
            Assert.True(SingleInstance.HandOver(_folder.Path, null));

            // There is no wait here: once HandOver has returned true, the link must already be in
            // the queue.
            Assert.True(running.TryTakeLink(out var first));
            Assert.True(running.TryTakeLink(out var second));
            Assert.Equal(("catquiz://stage/7", ""), (first, second));
            Assert.False(running.TryTakeLink(out _));
        }

        // Leaving the using block released the claim, so the same folder can be claimed again.
        using var next = SingleInstance.TryClaim(_folder.Path);
        Assert.True(next is { IsGuarded: true });
        Assert.False(SingleInstance.HandOver(Path.Combine(_folder.Path, "elsewhere"), "catquiz://nobody"));
    }

    [DisplayFact]
    public async Task ASecondStartHandsItsLinkToTheRunningGameAndQuits()
    {
        using var first = GameProcess.Start("--data-dir", _folder.Path, "--screenshot", _folder.File("shot.png"), "--after", "8");
        // Both pipes are drained from the start; a full pipe buffer would otherwise block the
        // game.
        var drained = Task.WhenAll(first.StandardOutput.ReadToEndAsync(), first.StandardError.ReadToEndAsync());
        // Existence is tested first because Log throws on a missing file.
        await Until(() => File.Exists(_folder.File("catquiz.log")) && Log().Contains("game started", StringComparison.Ordinal));

        var (code, _, errors) = await GameProcess.Run("--data-dir", _folder.Path, "catquiz://stage/7");

        Assert.Equal(0, code);
        Assert.Contains("already running", errors, StringComparison.Ordinal);
        await Until(() => Log().Contains("Received dynamic link catquiz://stage/7", StringComparison.Ordinal));
        Assert.Contains("handed over the link catquiz://stage/7", Log(), StringComparison.Ordinal);
        await first.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(90));
        await drained;
        Assert.Equal(0, first.ExitCode);
    }

    private string Log()
    {
        // The share flags let the log be read even while the game holds it open for writing.
        using var reader = new StreamReader(new FileStream(_folder.File("catquiz.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static async Task Until(Func<bool> condition)
    {
        for (var waited = 0; !condition(); waited += 100)
        {
            Assert.True(waited < 60_000, "the game did not get there within a minute");
            await Task.Delay(100);
        }
    }
}
