using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Daily;

/// <summary>
/// The share card of a solved day, drawn by the game over the whole screen: the game's logo, the date, the cat in its
/// gift, the hints (after a bulb), the streak (after a flame; a past day's "지난 문제" after a tick) and the invitation, the marks drawn as pictures. Its share button
/// saves the card as every share's picture is saved and copies the result text, emoji, invitation and all.
/// </summary>
public sealed class DailyShareCard : Component
{
    public Label Text_Date = null!;
    public Label Text_Hints = null!;
    public Label Text_Streak = null!;
    public Label Text_Invitation = null!;

    /// <summary>The hints' line (its mark and text), hidden when the hints are not known.</summary>
    public SceneObject HintLine = null!;

    /// <summary>The streak's flame, and the past day's tick in its place.</summary>
    public SceneObject StreakMark = null!;

    public SceneObject PastMark = null!;

    /// <summary>The card's buttons, hidden while it is captured.</summary>
    public SceneObject Buttons = null!;

    private DailyShareText? shown;

    /// <summary>The result the card shows; null before the first; does not change state.</summary>
    public DailyShareText? Shown => shown;

    /// <summary>Shows the card of <paramref name="share"/> (changes state).</summary>
    public void Show(DailyShareText share)
    {
        shown = share;
        Text_Date.Text = share.Date;
        Text_Hints.Text = share.Hints;
        Text_Streak.Text = share.Streak;
        Text_Invitation.Text = share.Invitation;
        HintLine.SetActive(share.Hints.Length > 0);
        StreakMark.SetActive(!share.Past);
        PastMark.SetActive(share.Past);
        Buttons.SetActive(true);
        Object.SetActive(true);
    }

    /// <summary>The share button: the card without its buttons is captured and shared with the result text.</summary>
    public void Share()
    {
        SoundController.Click();
        if (shown is not { } share)
        {
            return;
        }

        Buttons.SetActive(false);
        this.Global.ShareDrawnCard(share.Text, () => Buttons.SetActive(true));
    }

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
