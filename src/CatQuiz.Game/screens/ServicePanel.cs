using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;

using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The in-game panel of the leaderboard: a title over the leaderboard's rows, with buttons to the achievements and
/// the player's record. The back key or the close button closes it and does nothing else.
/// </summary>
public sealed class ServicePanel : Component
{
    public Label Title = null!;

    public LeaderboardBoard Leaderboard = null!;

    /// <summary>Shows the panel with the leaderboard, loading until <see cref="LeaderboardBoard.ShowPage"/> (changes state).</summary>
    public void ShowLeaderboard(string title)
    {
        Title.Text = title;
        Leaderboard.Object.SetActive(true);
        Leaderboard.ShowLoading();
        Object.SetActive(true);
    }

    /// <summary>The offline state's button: loads the leaderboard again, with the same network test as the
    /// main screen's button.</summary>
    public void Leaderboard_Retry()
    {
        SoundController.Click();
        this.Global.ShowLeaderboard();
    }

    /// <summary>The achievements button: the achievements over the panel.</summary>
    public void OpenAchievements() => this.Global.ShowAchievement();

    /// <summary>The record button: the player's record over the panel.</summary>
    public void OpenRecord() => PopupManager.Instance!.RecordPanel.Show();

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
