using CatQuiz.Engine.Scene;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;

namespace CatQuiz.Game;

/// <summary>The built scene: the engine and the game's main components, as the host and the tests reach them.</summary>
public sealed record GameScene(
    GameEngine Engine,
    Global Global,
    ScreenManager Screens,
    PopupManager Popups,
    MainScreen Main,
    Splash Splash,
    ToastMassage Toast,
    SoundController Sound,
    BGMController Music,
    AdMob_Open AppOpenAd,
    AppCross Cross,
    AdUnits Ads)
{
    /// <summary>The picture behind the window's letterbox bars: the chosen place's background.</summary>
    public string? LetterboxSprite => Screens.BGPlace.Sprite;

    /// <summary>The play screen's component.</summary>
    public PlayScreen Play => Screens.PlayScreen.GetComponent<PlayScreen>()!;
}
