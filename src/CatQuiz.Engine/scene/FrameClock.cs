namespace CatQuiz.Engine.Scene;

/// <summary>
/// A frame clock of the engine: the only time game code reads. It advances once per frame by the host's frame time,
/// so tests drive it with a fixed step; the game clock stands still (no time, no frame) while it is held.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Seconds since the engine started, as of the current frame.</summary>
    public float Now => (float)NowPrecise;

    /// <summary>The same instant in double precision; due times are compared in this unit to avoid drift.</summary>
    public double NowPrecise { get; private set; }

    /// <summary>Length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frames run so far; the first frame is frame 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Starts the next frame (changes state).</summary>
    internal void Advance(float deltaSeconds)
    {
        DeltaTime = deltaSeconds;
        NowPrecise += deltaSeconds;
        FrameCount++;
    }

    /// <summary>A frame in which this clock stands: no time passes and no frame is counted (changes state).</summary>
    internal void Stand() => DeltaTime = 0f;
}
