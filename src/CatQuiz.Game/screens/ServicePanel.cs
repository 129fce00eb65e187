using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The in-game panel of the leaderboard and the achievements: a title and lines of plain text (cat names are shown
/// as typed, never as markup). The back key or the close button closes it and does nothing else.
/// </summary>
public sealed class ServicePanel : Component
{
    public Label Title = null!;

    public Label Body = null!;

    /// <summary>Shows the panel with a title and its first text (changes state).</summary>
    public void Show(string title, string body)
    {
        Title.Text = title;
        Body.Text = body;
        Object.SetActive(true);
    }

    /// <summary>Replaces the text while the panel shows; a panel closed meanwhile stays closed (changes state).</summary>
    public void SetBody(string body) => Body.Text = body;

    /// <summary>The close button.</summary>
    public void Close()
    {
        SoundController.Click();
        Object.SetActive(false);
    }
}
