using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Logging;

/// <summary>
/// Log lines of one kind that may come in a flood (links handed over by a script, say): the first line of a quiet
/// spell is written, the lines of the next second are only counted, and the count is written as one line once
/// that second is over, so a flood costs the log one line a second and never pushes its history out.
/// Times are seconds on any steady clock; <see cref="Tick"/> is called now and then (each frame) to write a count.
/// </summary>
public sealed class FoldedLines(IDebugLog log, string kind)
{
    private double _windowStart = double.NegativeInfinity;
    private int _held;

    /// <summary>Writes <paramref name="line"/>, or counts it when a line of this kind was written less than a second ago (changes state).</summary>
    public void Log(string line, double now)
    {
        Tick(now);
        if (now - _windowStart < 1)
        {
            _held++;
            return;
        }

        log.Log(line);
        _windowStart = now;
    }

    /// <summary>Writes the count of the lines held back once their second is over (changes state).</summary>
    public void Tick(double now)
    {
        if (_held == 0 || now - _windowStart < 1)
        {
            return;
        }

        log.Log($"… and {_held} more {kind} in that second");
        _held = 0;
        _windowStart = now;
    }
}
