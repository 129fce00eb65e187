using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Services;

/// <summary>The popup that offers a newer release of the game: 받으러 가기 opens its download address (leaving the
/// game), 나중에 closes it.</summary>
public sealed class ReleasePopup : Component
{
    public Label Message = null!;

    /// <summary>The download address of the release on offer.</summary>
    public string URL = "";

    /// <summary>The message for a release of <paramref name="version"/>; pure.</summary>
    public static string MessageFor(string version) => Global.Title + " " + version + " 버전을\n지금 받을 수 있어요.";

    /// <summary>Shows the popup for <paramref name="release"/>.</summary>
    public void Offer(Release release)
    {
        Message.Text = MessageFor(release.Version);
        URL = release.Url;
        Object.GetComponent<IPopup>()!.Show();
    }

    /// <summary>받으러 가기: the click, the download address in the browser, and the popup closes.</summary>
    public void GoDownload()
    {
        SoundController.Click();
        this.Global.OpenLink(URL);
        Object.GetComponent<IPopup>()!.PopClose();
    }
}
