using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// A door to the daily problem (the main screen's "BtnDaily", the stage map's top-bar button): its mark shows while
/// today's problem is unsolved, and the main screen's shows the streak once it is above 0; both are checked when
/// the button is shown, when a solve or a load changes the solved days, and when the date changes (looked at once a
/// second), so the mark comes back at local midnight. Nothing is read or made between those.
/// </summary>
public sealed class DailyButton : Component
{
    /// <summary>The mark on the button.</summary>
    public SceneObject Mark = null!;

    /// <summary>The streak's flame and number, or null for a door that does not show it.</summary>
    public SceneObject? Streak;

    public Label? Text_Streak;

    /// <summary>The screen the button sits on; the daily screen's way back returns there.</summary>
    public SceneObject Screen = null!;

    /// <summary>Opens the daily screen in place of the screen given (handed over once the daily screen is built).</summary>
    public Action<SceneObject> OpenDaily = null!;

    private float sinceCheck;
    private DateOnly checkedDay;

    /// <summary>The click: opens the daily screen in place of <see cref="Screen"/>.</summary>
    public void Go()
    {
        SoundController.Click();
        OpenDaily(Screen);
    }

    /// <summary>Shows the mark when today's problem is unsolved (changes state).</summary>
    public void Refresh()
    {
        checkedDay = this.Today;
        Mark.SetActive(!this.Progress.IsDailySolved(checkedDay));
        sinceCheck = 0f;
        if (Streak is not null && Text_Streak is not null)
        {
            var streak = this.Progress.Daily(checkedDay).Streak;
            Streak.SetActive(streak > 0);
            Text_Streak.Text = streak.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate() => this.Progress.Changed += OnProgressChanged;

    protected override void OnDestroyed() => this.Progress.Changed -= OnProgressChanged;

    protected override void OnActivated() => Refresh();

    private void OnProgressChanged(ProgressChange change)
    {
        if (change.Key == PreferenceKeys.DailySolved && Object.ActiveInHierarchy)
        {
            Refresh();
        }
    }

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
