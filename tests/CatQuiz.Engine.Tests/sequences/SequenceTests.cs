/*
 * Checks how sequences are started, resumed and stopped. Most tests feed a list of waits to Steps,
 * which writes the frame number at its start and after each wait, so the journal shows on which
 * frame each wait ended. A sequence runs to its first yield inside StartSequence, and the host's
 * frames drive it from there. It ends by finishing, by being stopped, by its owner's deactivation
 * or by an exception.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tests.Scene;

namespace CatQuiz.Engine.Tests.Sequences;

public sealed class SequenceTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject obj;
    private readonly Probe owner;
    private readonly List<string> journal = [];

    public SequenceTests()
    {
        obj = new SceneObject("Owner", host.Root);
        // The owner gets a separate journal so that its lifecycle and frame entries do not mix
        // with those of Steps.
        owner = obj.AddComponent(new Probe { Journal = [] });
        host.Start();
    }

    /// <summary>
    /// As an iterator it does nothing until first advanced. A refused sequence therefore leaves no
    /// start entry.
    /// </summary>
    private IEnumerator<Wait?> Steps(params Wait?[] waits)
    {
        journal.Add($"start@{host.Engine.Time.FrameCount}");
        foreach (var w in waits)
        {
            yield return w;
            journal.Add($"resume@{host.Engine.Time.FrameCount}");
        }
    }

    [Theory]
    [InlineData(0.25f, 0.5f, 2)]   // exact frames: due at the second frame, not the third
    [InlineData(0.25f, 0.6f, 3)]
    [InlineData(0.1f, 0.3f, 3)]    // 0.1 is inexact in binary; the sum must still count as due
    [InlineData(1f / 59f, 10f, 590)]
    [InlineData(0.25f, 0f, 1)]     // a zero wait still yields to the next frame
    public void SecondsResumeOnTheFirstFrameWhoseClockReachesTheDueTime(float frame, float wait, int expectedFrame)
    {
        host.FrameTime = frame;
        owner.StartSequence(Steps(Wait.Seconds(wait)));

        // Stepping to just before the expected frame catches an early resume, and the next step
        // catches a late one. With 0.25 s frames and a 0.6 s wait, the clock reads 0.5 after two
        // frames and 0.75 after three.
        host.Step(expectedFrame - 1);
        Assert.Equal(["start@0"], journal);
        host.Step();
        Assert.Equal(["start@0", $"resume@{expectedFrame}"], journal);
    }

    [Fact]
    public void NullAndFrameWaitOneFrameAndEndOfFrameResumesAfterTheComponentsOfTheSameFrame()
    {
        // Sharing the journal here shows where each resume falls relative to the owner's frame
        // step.
        owner.Journal = journal;
        owner.Tag = "c";
        owner.StartSequence(Steps(null, Wait.Frame, Wait.EndOfFrame));

        host.Step(3);

        // In frame 2 the frame wait ends before c:frame and the end-of-frame wait after it, so the
        // same frame number appears on both sides. Frame 3 has no waits left.
        Assert.Equal(["start@0", "resume@1", "c:frame", "resume@2", "c:frame", "resume@2", "c:frame"], journal);
    }

    [Fact]
    public void UntilAndWebRequestWaitsResumeOnTheFrameTheyHold()
    {
        var flag = false;
        var request = new WebRequest("http://example.invalid/x");
        owner.StartSequence(Steps(Wait.Until(() => flag), Wait.For(request)));

        // The flag is false for frames 1 to 3 and seen on frame 4. The request stays open through
        // frames 5 and 6 and is seen on frame 7.
        host.Step(3);
        flag = true;
        host.Step();
        host.Step(2);
        request.Succeed(200, []);
        host.Step();

        Assert.Equal(["start@0", "resume@4", "resume@7"], journal);
    }

    [Fact]
    public void StoppingByHandleOrNameEndsTheSequenceWhereItIs()
    {
        var byHandle = owner.StartSequence(Steps(Wait.Seconds(1f)));
        owner.StartSequence(Steps(Wait.Seconds(1f)), "Motion");
        var other = owner.StartSequence(Steps(Wait.Seconds(0.1f)), "Other");

        owner.StopSequence(byHandle);
        owner.StopSequence("Motion");
        host.Advance(2f);

        Assert.False(byHandle.IsRunning);
        Assert.False(other.IsRunning);
        // All three sequences started, but only the one left alone resumed.
        Assert.Equal(["start@0", "start@0", "start@0", $"resume@{FramesFor(0.1f)}"], journal);
    }

    [Fact]
    public void DeactivatingTheOwnerStopsItsSequencesAndTheyDoNotComeBack()
    {
        var handle = owner.StartSequence(Steps(Wait.Seconds(0.5f)));

        obj.SetActive(false);
        obj.SetActive(true);
        host.Advance(1f);

        Assert.False(handle.IsRunning);
        Assert.Equal(["start@0"], journal);
    }

    [Fact]
    public void StartingOnAnInactiveOwnerIsLoggedAndDoesNothing()
    {
        obj.SetActive(false);

        var handle = owner.StartSequence(Steps(Wait.Frame));

        Assert.False(handle.IsRunning);
        Assert.Empty(journal);
        Assert.True(host.Platform.DebugLog.Contains("inactive"));
    }

    [Fact]
    public void AFailingSequenceIsLoggedAndEndsWhenErrorsAreLogged()
    {
        // The error policy is given when a host is built, so this test needs its own.
        var lenient = new HeadlessHost(errors: EngineErrors.LogAndContinue);
        var probe = new SceneObject("O", lenient.Root).AddComponent<Probe>();
        lenient.Start();

        var handle = probe.StartSequence(Failing());
        lenient.Step(2);

        Assert.False(handle.IsRunning);
        Assert.True(lenient.Platform.DebugLog.Contains("boom"));

        static IEnumerator<Wait?> Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void WaitForAnotherSequenceResumesWhenItEnds()
    {
        // The inner sequence is started first. The outer one must resume on the very frame the
        // inner one ends, after its last entry.
        var inner = owner.StartSequence(Steps(Wait.Seconds(0.5f)));
        owner.StartSequence(Outer());

        host.Advance(1f);

        Assert.Equal(["start@0", $"resume@{FramesFor(0.5f)}", $"outer@{FramesFor(0.5f)}"], journal);

        IEnumerator<Wait?> Outer()
        {
            yield return Wait.For(inner);
            journal.Add($"outer@{host.Engine.Time.FrameCount}");
        }
    }

    /// <summary>
    /// Rounds up to the first frame that reaches the time. The small subtraction absorbs float
    /// error: a quotient of 25.00001 gives 25 rather than 26, while 5.4 still gives 6.
    /// </summary>
    private int FramesFor(float seconds) => (int)Math.Ceiling(seconds / host.FrameTime - 1e-3);
}
