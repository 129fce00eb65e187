using System.Diagnostics;
using CatQuiz.Engine.Prefs;
using CatQuiz.Engine.Tests.Logging;
using CatQuiz.Tests.Support;

namespace CatQuiz.Engine.Tests.Prefs;

/// <summary>
/// A second process (this test assembly run as a program, see <see cref="TestProgram"/>) flushes a value and is
/// then killed with SIGKILL: what was flushed must be there, what was only pending must not.
/// </summary>
public sealed class KilledProcessTests : IDisposable
{
    private static readonly TimeSpan ChildDeadline = TimeSpan.FromSeconds(60);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task FlushedValueSurvivesAKilledProcess()
    {
        var path = _folder.File(SqlitePreferenceStore.FileName);
        using var child = Process.Start(
            DotnetChild.Exec(typeof(TestProgram).Assembly.Location, TestProgram.FlushAndWaitMode, path))!;
        try
        {
            var line = await child.StandardOutput.ReadLineAsync().WaitAsync(ChildDeadline);
            Assert.Equal(TestProgram.FlushedLine, line);
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync().WaitAsync(ChildDeadline);
        }

        using var store = new SqlitePreferenceStore(path, new RecordingLog());
        Assert.False(store.WasRecovered);
        Assert.Equal(10, store.GetInt("StageComplete7"));
        Assert.Equal(1.5f, store.GetFloat("MyCatLoving"));
        Assert.False(store.HasKey("PendingOnly"));
    }
}
