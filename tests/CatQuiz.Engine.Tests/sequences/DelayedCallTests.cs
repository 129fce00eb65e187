/*
 * Checks when calls scheduled by method name with CallLater run, and what ends them early. The
 * constructor starts a scene with one active probe, and tests schedule its Ping, step the host by
 * whole frames and count the ping entries. With 0.05 s frames a delay of 0.1 s is two frames.
 * Being inactive or disabled does not hold a call back.
 */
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

    /// <summary>
    /// The probe's journal also holds its lifecycle and frame entries, so only pings are counted.
    /// </summary>
    private int Pings => probe.Journal.Count(j => j == "p:ping");

    [Theory]
    [InlineData(0.2f, 4)] // four frames of 0.05 s reach the due time exactly: it runs then, not a frame late
    [InlineData(0f, 1)] // no delay still waits for the next frame
    public void CallRunsOnceOnTheFrameItComesDue(float delay, int dueFrame)
    {
        probe.CallLater(nameof(Probe.Ping), delay);
        Assert.True(probe.IsCallPending(nameof(Probe.Ping)));

        // Stops one frame short of the due one. For a delay of 0.2 s that is three frames, or 0.15
        // s, and for a zero delay it is no frame at all.
        host.Step(dueFrame - 1);
        Assert.Equal(0, Pings);
        host.Step();
        Assert.Equal(1, Pings);
        host.Step(10);

        Assert.Equal(1, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    /// <summary>What happens to two pending calls (due at 0.1 s and 0.3 s) after one event: only cancelling by name and destroying end them.</summary>
    [Theory]
    [InlineData(Change.None, 2)]
    [InlineData(Change.CancelByName, 0)]
    [InlineData(Change.Deactivate, 2)] // due while inactive: runs then
    [InlineData(Change.DeactivateParent, 2)]
    [InlineData(Change.OffAndOn, 2)]
    [InlineData(Change.Disable, 2)]
    [InlineData(Change.Destroy, 0)]
    [InlineData(Change.DestroyParent, 0)]
    public void PendingCallsKeepTheirAppointmentUntilCancelledOrDestroyed(Change change, int pings)
    {
        var parent = new SceneObject("Parent", host.Root);
        // The object moves under a parent of its own so that the parent cases reach the probe only
        // through its ancestor.
        obj.SetParent(parent);
        probe.CallLater(nameof(Probe.Ping), 0.1f);
        probe.CallLater(nameof(Probe.Ping), 0.3f);

        switch (change)
        {
            // One cancel by name removes both pending calls, hence no pings.
            case Change.CancelByName: probe.CancelCall(nameof(Probe.Ping)); break;
            case Change.Deactivate: obj.SetActive(false); break;
            case Change.DeactivateParent: parent.SetActive(false); break;
            case Change.OffAndOn: obj.SetActive(false); obj.SetActive(true); break;
            case Change.Disable: probe.Enabled = false; break;
            case Change.Destroy: obj.Destroy(); break;
            case Change.DestroyParent: parent.Destroy(); break;
        }
        // Ten frames make 0.5 s, past both due times, so a call that has not run by now was
        // dropped.
        host.Step(10);

        Assert.Equal(pings, Pings);
        Assert.False(probe.IsCallPending(nameof(Probe.Ping)));
    }

    [Fact]
    public void ACallMadeWhileInactiveIsScheduledAndRunsInactive()
    {
        obj.SetActive(false);

        probe.CallLater(nameof(Probe.Ping), 0.1f);
        Assert.True(probe.IsCallPending(nameof(Probe.Ping)));
        host.Step(2);

        Assert.Equal(1, Pings);
        // Shows that the call ran without waking the object.
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void UnknownMethodIsLoggedNotScheduled()
    {
        probe.CallLater("NoSuchMethod", 0.1f);

        Assert.False(probe.IsCallPending("NoSuchMethod"));
        Assert.True(host.Platform.DebugLog.Contains("NoSuchMethod"));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Change
    {
        None,
        CancelByName,
        Deactivate,
        DeactivateParent,
        OffAndOn,
        Disable,
        Destroy,
        DestroyParent,
    }
}
