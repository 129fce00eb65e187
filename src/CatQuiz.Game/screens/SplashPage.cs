using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The splash on its own canvas, built before the rest of the game so the window can show it while the rest is
/// built. The game's build takes it over: it moves the canvas to its place above the popups.
/// </summary>
public sealed class SplashPage
{
    internal SplashPage(SceneObject canvas, CanvasScaler scaler, Splash splash)
    {
        Canvas = canvas;
        Scaler = scaler;
        Splash = splash;
    }

    internal SceneObject Canvas { get; }

    internal CanvasScaler Scaler { get; }

    internal Splash Splash { get; }
}
