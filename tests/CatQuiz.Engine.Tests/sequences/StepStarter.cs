using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;

namespace CatQuiz.Engine.Tests.Sequences;

/// <summary>The lifecycle step a <see cref="StepStarter"/> starts its work from.</summary>
public enum StartStep
{
    Create,
    FirstRun,
    Activated,
}

/// <summary>Starts a 0.2 s timed sequence or delayed call from one chosen lifecycle step and notes when it ends.</summary>
public sealed class StepStarter : Component
{
    public const float Delay = 0.2f;

    public StartStep Step { get; init; }

    public bool UseDelayedCall { get; init; }

    public bool Finished { get; private set; }

    protected internal override void OnCreate() => BeginIf(StartStep.Create);

    protected internal override void OnFirstRun() => BeginIf(StartStep.FirstRun);

    protected internal override void OnActivated() => BeginIf(StartStep.Activated);

    private void BeginIf(StartStep step)
    {
        if (step != Step) return;
        if (UseDelayedCall) CallLater(nameof(Finish), Delay);
        else StartSequence(Run(), nameof(Run));
    }

    private IEnumerator<Wait?> Run()
    {
        yield return Wait.Seconds(Delay);
        Finish();
    }

    private void Finish() => Finished = true;
}
