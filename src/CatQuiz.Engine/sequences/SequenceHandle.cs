using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Sequences;

/// <summary>A running timed sequence; keep it to stop the sequence later.</summary>
public sealed class SequenceHandle
{
    internal SequenceHandle(Component owner, IEnumerator<Wait?> routine, string? name, FrameClock clock)
    {
        Owner = owner;
        Routine = routine;
        Name = name;
        Clock = clock;
    }

    public Component Owner { get; }

    public string? Name { get; }

    /// <summary>True until the sequence finishes or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator<Wait?> Routine { get; }

    /// <summary>The clock its waits count on: its owner's, taken when it started.</summary>
    internal FrameClock Clock { get; }

    internal Wait? Current { get; set; }

    internal double Due { get; set; }

    internal long YieldFrame { get; set; }

    /// <summary>True when the last wait was yielded during an end-of-frame step.</summary>
    internal bool YieldAtEnd { get; set; }

    /// <summary>True while the sequence is itself running a step (a step never re-enters itself).</summary>
    internal bool InStep { get; set; }

    /// <summary>Stops the sequence where it is (changes state).</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!InStep) Routine.Dispose();
    }

    internal void Finish() => IsRunning = false;
}
