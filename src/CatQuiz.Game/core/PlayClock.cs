using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Keeps the player's record of days and time played: the first run counts today as a day played; each whole second
/// of the game clock is added to the time played (pending, so the flush at quitting keeps it), and every
/// <see cref="FlushEvery"/> seconds today is counted again (a game left running past midnight plays a second day) and
/// the store flushed, so a crash loses at most that much. Going to the background flushes too.
/// </summary>
public sealed class PlayClock : Component
{
    /// <summary>How often the time played is made durable, in seconds of play.</summary>
    public const int FlushEvery = 30;

    /// <summary>The longest frame counted in full: a frame after the machine slept counts this much.</summary>
    private const float LongestFrame = 1f;

    private float gathered;
    private int sinceFlush;

    protected override void OnFirstRun()
    {
        if (this.Progress.CountPlayDay(this.Today))
        {
            this.Progress.Flush();
        }
    }

    protected override void OnFrame()
    {
        gathered += Math.Min(Time.DeltaTime, LongestFrame);
        if (gathered < 1f)
        {
            return;
        }

        var seconds = (int)gathered;
        gathered -= seconds;
        this.Progress.AddPlayTime(seconds);
        sinceFlush += seconds;
        if (sinceFlush >= FlushEvery)
        {
            Keep();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Keep();
        }
    }

    /// <summary>Counts today and flushes the time played with everything else pending (changes state).</summary>
    private void Keep()
    {
        sinceFlush = 0;
        var progress = this.Progress;
        progress.CountPlayDay(this.Today);
        progress.Flush();
    }
}
