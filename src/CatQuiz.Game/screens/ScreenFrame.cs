using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// A full screen shown as its frame: the background layer, a title and the way back, while the screen's own
/// contents live elsewhere.
/// </summary>
public sealed class ScreenFrame : Component
{
    /// <summary>The background layer this screen shows (0 for the main-like screens, 1 for rooms and settings).</summary>
    public int BgIndex;

    /// <summary>Where the way back leads; the main screen when none is set.</summary>
    public SceneObject? BackTo;

    /// <summary>The way-back button: click, then back.</summary>
    public void BtnBack()
    {
        SoundController.Click();
        (BackTo ?? ScreenManager.Instance!.MainScreen).SetActive(true);
        Object.SetActive(false);
    }

    protected override void OnActivated() => ScreenManager.Instance!.BG_Changer(BgIndex);
}
