using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tests.Sequences;

/// <summary>
/// Which lifecycle steps may start timed sequences and delayed calls. Creation comes before the component is live,
/// so a sequence started there is refused with a log line (never deferred); from the first run on it runs, and it
/// is stopped when the object deactivates. A delayed call is scheduled from any step and keeps its appointment
/// while the object is inactive.
/// </summary>
public sealed class SequenceLifecycleTests
{
    public static TheoryData<StartStep, bool, bool, bool> Cases => new()
    {
        // step, delayed call (else sequence), object active at start-up, refused
        { StartStep.Create, false, false, true },
        { StartStep.Create, false, true, true },
        { StartStep.FirstRun, false, true, false },
        { StartStep.FirstRun, false, false, false },
        { StartStep.Activated, false, false, false },
        { StartStep.Create, true, false, false },
        { StartStep.Create, true, true, false },
        { StartStep.FirstRun, true, true, false },
        { StartStep.FirstRun, true, false, false },
        { StartStep.Activated, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WorkStartedInAStepRunsToItsEndWhileTheObjectStaysActive(StartStep step, bool call, bool activeAtStart, bool refused)
    {
        var (host, _, starter) = Scene(step, call, activeAtStart);

        host.Advance(StepStarter.Delay + 0.1f);

        Assert.Equal(!refused, starter.Finished);
        Assert.Equal(refused, host.Platform.DebugLog.Contains("inactive"));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASequenceStopsWhenTheObjectDeactivatesADelayedCallRunsWhenDue(StartStep step, bool call, bool activeAtStart, bool refused)
    {
        var (host, obj, starter) = Scene(step, call, activeAtStart);

        host.Advance(StepStarter.Delay / 2);
        obj.SetActive(false);
        host.Advance(StepStarter.Delay);

        Assert.Equal(call, starter.Finished);
        Assert.Equal(refused, host.Platform.DebugLog.Contains("inactive"));
    }

    private static (HeadlessHost Host, SceneObject Obj, StepStarter Starter) Scene(StartStep step, bool call, bool activeAtStart)
    {
        var host = new HeadlessHost { FrameTime = 0.05f };
        var obj = new SceneObject("O", host.Root);
        obj.SetActive(activeAtStart);
        var starter = obj.AddComponent(new StepStarter { Step = step, UseDelayedCall = call });
        host.Start();
        obj.SetActive(true);
        return (host, obj, starter);
    }
}
