using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>The give-up popup's 그만두기: back to the main screen from the stage being played.</summary>
public sealed class GiveUpExit : Component
{
    /// <summary>The main screen, where giving up leads (handed over by the scene's builder).</summary>
    public SceneObject MainScreen = null!;

    /// <summary>The play screen being left.</summary>
    public SceneObject PlayScreen = null!;

    public void GoMain()
    {
        SoundController.Click();
        MainScreen.SetActive(true);
        PlayScreen.SetActive(false);
        this.Outside.Ads.ShowAd();
        Object.SetActive(false);
    }
}
