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

    [Fact]
    public void CallRunsOnceOnTheFrameItComesDue()
    {
        probe.CallLater(nameof(Probe.Ping), 0.2f);
        Assert.True(probe.IsCallPending(nameof(Probe.Ping)));

        host.Step(3);
        Assert.Equal(0, Pings);
        host.Step();
        Assert.Equal(1, Pings);
        host.Step(10);

        Assert.Equal(1, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    [Fact]
    public void ZeroDelayWaitsForTheNextFrame()
    {
        probe.CallLater(nameof(Probe.Ping), 0f);
        Assert.Equal(0, Pings);

        host.Step();

        Assert.Equal(1, Pings);
    }

    [Fact]
    public void CancelByNameDropsEveryPendingCallOfThatName()
    {
        probe.CallLater(nameof(Probe.Ping), 0.1f);
        probe.CallLater(nameof(Probe.Ping), 0.3f);

        probe.CancelCall(nameof(Probe.Ping));
        host.Step(10);

        Assert.Equal(0, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    [Fact]
    public void DeactivationCancelsPendingCalls()
    {
        probe.CallLater(nameof(Probe.Ping), 0.1f);

        obj.SetActive(false);
        obj.SetActive(true);
        host.Step(10);

        Assert.Equal(0, Pings);
    }

    [Fact]
    public void UnknownMethodIsLoggedNotScheduled()
    {
        probe.CallLater("NoSuchMethod", 0.1f);

        Assert.False(probe.IsCallPending("NoSuchMethod"));
        Assert.True(host.Platform.DebugLog.Contains("NoSuchMethod"));
    }
}
