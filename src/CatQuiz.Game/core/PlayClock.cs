using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// Keeps the player's record of days and time played: the first run counts today as a day played, and every
/// <see cref="StoreEvery"/> seconds of the game clock the time is added to the store with today counted again (a
/// game left running past midnight plays a second day), then flushed, so a crash loses at most that much. Going to
/// the background stores the seconds gathered so far.
/// </summary>
public sealed class PlayClock : Component
{
    /// <summary>How often the time played is stored, in seconds of play.</summary>
    public const int StoreEvery = 30;

    /// <summary>The longest frame counted in full: a frame after the machine slept counts this much.</summary>
    private const float LongestFrame = 1f;

    private float gathered;

    /// <summary>Seconds played since the time played was last stored; does not change state.</summary>
    public float Gathered => gathered;

    protected override void OnFirstRun()
    {
        var global = Global.Instance!;
        if (global.Progress.CountPlayDay(global.Today))
        {
            global.Progress.Flush();
        }
    }

    protected override void OnFrame()
    {
        gathered += Math.Min(Time.DeltaTime, LongestFrame);
        if (gathered >= StoreEvery)
        {
            Store();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Store();
        }
    }

    /// <summary>Adds the whole seconds gathered to the time played, counts today and flushes (changes state).</summary>
    private void Store()
    {
        var seconds = (int)gathered;
        gathered -= seconds;
        var progress = Global.Instance!.Progress;
        progress.AddPlayTime(seconds);
        progress.CountPlayDay(Global.Instance.Today);
        progress.Flush();
    }
}
