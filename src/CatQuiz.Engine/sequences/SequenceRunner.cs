using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Sequences;

/// <summary>
/// Advances the timed sequences of the scene once per frame and once more at the end of it. A sequence waits on its
/// owner's clock, so while the game clock is held the sequences on it stand where they are.
/// </summary>
internal sealed class SequenceRunner(GameEngine engine)
{
    /// <summary>Slack that absorbs float rounding of summed frame times when comparing with a due time.</summary>
    internal const double DueSlack = 1e-5;

    private readonly List<SequenceHandle> running = [];
    private readonly List<SequenceHandle> scratch = [];
    private bool endOfFramePhase;

    public int Count => running.Count;

    public SequenceHandle Start(Component owner, IEnumerator<Wait?> routine, string? name)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new SequenceHandle(owner, routine, name, engine.ClockOf(owner.Object));
        if (!owner.IsLive)
        {
            engine.Report($"sequence '{name ?? "?"}' not started: {owner.GetType().Name} on '{owner.Object.Path}' is inactive");
            handle.Finish();
            return handle;
        }
        running.Add(handle);
        Resume(handle);
        return handle;
    }

    public void StopAll(Component owner)
    {
        foreach (var h in running)
        {
            if (h.Owner == owner) h.Stop();
        }
    }

    public void StopNamed(Component owner, string name)
    {
        foreach (var h in running)
        {
            if (h.Owner == owner && h.Name == name) h.Stop();
        }
    }

    public bool IsRunning(Component owner, string name) =>
        running.Exists(h => h.IsRunning && h.Owner == owner && h.Name == name);

    /// <summary>The sequence step of the frame: resumes every sequence whose wait has ended.</summary>
    public void Step()
    {
        endOfFramePhase = false;
        RunDue(endOfFrame: false);
        running.RemoveAll(h => !h.IsRunning);
    }

    /// <summary>The end-of-frame step: resumes sequences that wait for the end of the frame.</summary>
    public void StepEndOfFrame()
    {
        endOfFramePhase = true;
        RunDue(endOfFrame: true);
        endOfFramePhase = false;
        running.RemoveAll(h => !h.IsRunning);
    }

    private void RunDue(bool endOfFrame)
    {
        scratch.Clear();
        scratch.AddRange(running);
        foreach (var h in scratch)
        {
            if (h.IsRunning && !h.InStep && IsDue(h, endOfFrame)) Resume(h);
        }
        scratch.Clear();
    }

    private bool IsDue(SequenceHandle h, long frame, double now, bool endOfFrame) => h.Current switch
    {
        Wait.EndOfFrameWait => endOfFrame && !(h.YieldFrame == frame && h.YieldAtEnd),
        _ when endOfFrame => false,
        null or Wait.FrameWait => frame > h.YieldFrame,
        Wait.SecondsWait => frame > h.YieldFrame && now >= h.Due - DueSlack,
        Wait.UntilWait until => frame > h.YieldFrame && until.Condition(),
        _ => true,
    };

    private bool IsDue(SequenceHandle h, bool endOfFrame)
    {
        try
        {
            return !engine.Stands(h.Clock) && IsDue(h, h.Clock.FrameCount, h.Clock.NowPrecise, endOfFrame);
        }
        catch (Exception e) when (engine.Errors == EngineErrors.LogAndContinue)
        {
            engine.Report($"sequence '{h.Name ?? "?"}' wait failed: {e}");
            h.Stop();
            return false;
        }
    }

    private void Resume(SequenceHandle h)
    {
        h.InStep = true;
        bool more;
        try
        {
            more = h.Routine.MoveNext();
        }
        catch (Exception e) when (engine.Errors == EngineErrors.LogAndContinue)
        {
            engine.Report($"sequence '{h.Name ?? "?"}' of {h.Owner.GetType().Name} failed: {e}");
            more = false;
        }
        finally
        {
            h.InStep = false;
        }
        if (!h.IsRunning)
        {
            h.Routine.Dispose();
            return;
        }
        if (!more)
        {
            h.Finish();
            return;
        }
        var wait = h.Routine.Current;
        h.Current = wait;
        h.YieldFrame = h.Clock.FrameCount;
        h.YieldAtEnd = endOfFramePhase;
        if (wait is Wait.SecondsWait seconds) h.Due = h.Clock.NowPrecise + seconds.Duration;
    }
}
