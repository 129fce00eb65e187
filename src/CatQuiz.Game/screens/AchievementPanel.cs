using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The achievements panel: one line per achievement with its picture, name, condition and the day it was reached;
/// the ones not reached yet are greyed. It reads the progress on this device only, so it opens offline, and follows
/// a cloud load while open.
/// </summary>
public sealed class AchievementPanel : Component
{
    /// <summary>What a line not reached yet is drawn with over its picture and its name.</summary>
    public static readonly Color Locked = new(0.62f, 0.6f, 0.58f, 0.55f);

    /// <summary>One picture, name and day label per achievement, in <see cref="Achievements.All"/>'s order.</summary>
    public List<Image> Pictures = [];

    public List<Label> Names = [];

    public List<Label> Days = [];

    /// <summary>"N / M" over the lines: how many are reached.</summary>
    public Label Count = null!;

    /// <summary>What the panel covers whole when it opens over the leaderboard panel (that panel's box, the same
    /// size as this one's): not drawn while the panel is open, and back as it was when it closes.</summary>
    public SceneObject Covered = null!;

    private bool coveredWasActive;

    /// <summary>The ink of a reached achievement's name.</summary>
    public Color NameInk;

    /// <summary>Shows the achievements as they are now (changes the labels).</summary>
    public void Show()
    {
        SoundController.Click();
        Refresh();
        Object.SetActive(true);
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }

    /// <summary>The day a reached achievement shows, as "2027.01.05". Pure.</summary>
    public static string DayText(DateOnly day) => day.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);

    protected override void OnCreate() => this.Progress.Changed += OnProgressChanged;

    protected override void OnActivated()
    {
        coveredWasActive = Covered.ActiveSelf;
        Covered.SetActive(false);
    }

    protected override void OnDeactivated() => Covered.SetActive(coveredWasActive);

    protected override void OnDestroyed() => this.Progress.Changed -= OnProgressChanged;

    private void OnProgressChanged(ProgressChange change)
    {
        if (change.Key == PreferenceKeys.AchievementReached && Object.ActiveInHierarchy)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var reached = 0;
        for (var i = 0; i < Achievements.All.Count && i < Pictures.Count; i++)
        {
            var day = this.Progress.AchievementDate(Achievements.All[i].Number);
            Pictures[i].Color = day is null ? Locked : Color.White;
            Names[i].Color = day is null ? Locked with { A = 1f } : NameInk;
            Days[i].Text = day is { } d ? DayText(d) : "";
            reached += day is null ? 0 : 1;
        }

        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{reached} / {Achievements.All.Count}");
    }
}
