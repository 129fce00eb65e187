using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Scene;

namespace CatQuiz.Engine.Tests.Sequences;

public sealed class DelayedCallTests
{
    private readonly HeadlessHost host = new() { FrameTime = 0.05f };
    private readonly SceneObject obj;
    private readonly Probe probe;

    public DelayedCallTests()
    {
        obj = new SceneObject("O", host.Root);
        probe = obj.AddComponent(new Probe { Tag = "p" });
        host.Start();
    }

    private int Pings => probe.Journal.Count(j => j == "p:ping");

    [Theory]
    [InlineData(0.2f, 4)] // four frames of 0.05 s reach the due time exactly: it runs then, not a frame late
    [InlineData(0f, 1)] // no delay still waits for the next frame
    public void CallRunsOnceOnTheFrameItComesDue(float delay, int dueFrame)
    {
        probe.CallLater(nameof(Probe.Ping), delay);
        Assert.True(probe.IsCallPending(nameof(Probe.Ping)));

        host.Step(dueFrame - 1);
        Assert.Equal(0, Pings);
        host.Step();
        Assert.Equal(1, Pings);
        host.Step(10);

        Assert.Equal(1, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    [Theory]
    [InlineData(Drop.CancelByName)]
    [InlineData(Drop.Deactivation)]
    public void EveryPendingCallIsDropped(Drop drop)
    {
        probe.CallLater(nameof(Probe.Ping), 0.1f);
        probe.CallLater(nameof(Probe.Ping), 0.3f);

        if (drop == Drop.CancelByName)
        {
            probe.CancelCall(nameof(Probe.Ping));
        }
        else
        {
            obj.SetActive(false);
            obj.SetActive(true);
        }

        host.Step(10);

        Assert.Equal(0, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    [Fact]
    public void UnknownMethodIsLoggedNotScheduled()
    {
        probe.CallLater("NoSuchMethod", 0.1f);

        Assert.False(probe.IsCallPending("NoSuchMethod"));
        Assert.True(host.Platform.DebugLog.Contains("NoSuchMethod"));
    }

    public enum Drop
    {
        CancelByName,
        Deactivation,
    }
}
