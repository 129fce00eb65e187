using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// A door to the daily problem (the main screen's "BtnDaily", the stage map's top-bar button): its mark shows while
/// today's problem is unsolved, checked when the button is shown and again when the date changes (looked at once a
/// second), so it comes back at local midnight.
/// </summary>
public sealed class DailyButton : Component
{
    /// <summary>The mark on the button.</summary>
    public SceneObject Mark = null!;

    /// <summary>The screen the button sits on; the daily screen's way back returns there.</summary>
    public SceneObject Screen = null!;

    private float sinceCheck;
    private DateOnly checkedDay;

    /// <summary>The click: opens the daily screen in place of <see cref="Screen"/>.</summary>
    public void Go()
    {
        SoundController.Click();
        ScreenManager.Instance!.Daily.Open(Screen);
    }

    /// <summary>Shows the mark when today's problem is unsolved (changes state).</summary>
    public void Refresh()
    {
        checkedDay = this.Today;
        Mark.SetActive(!this.Progress.IsDailySolved(checkedDay));
        sinceCheck = 0f;
    }

    protected override void OnActivated() => Refresh();

    protected override void OnFrame()
    {
        sinceCheck += Time.DeltaTime;
        if (sinceCheck < 1f)
        {
            return;
        }

        // the store is read only on a new day: reading it names the day's key, a new string each time
        sinceCheck = 0f;
        if (this.Today != checkedDay)
        {
            Refresh();
        }
    }
}
