using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The splash: a cream page on which the logo and the cat fade in, the version at the bottom.</summary>
internal static class SplashBuilder
{
    private const string CanvasName = "SplashCanvas";
    private const int SortOrder = 3;

    /// <summary>
    /// Builds the splash on its own canvas under the root, at the window's canvas height, ready to be drawn before
    /// the engine starts (its version already written).
    /// </summary>
    public static SplashPage Build(GameEngine engine)
    {
        var scaler = Ui.Canvas(engine.Root, CanvasName, SortOrder);
        var canvas = scaler.Object;
        var screen = engine.Platform.Screen;
        if (AspectRatioClass.Of(screen.Width, screen.Height).CanvasHeight is { } height)
        {
            scaler.ReferenceResolution = new Vector2(AspectRatioClass.ReferenceWidth, height);
        }

        var splash = Build(canvas);
        splash.Version.Text = Splash.VersionText(engine.Platform);
        return new SplashPage(canvas, scaler, splash);
    }

    private static Splash Build(SceneObject canvas)
    {
        var root = Ui.Fill(canvas, "Splash");
        Ui.Tint(root, SceneArt.Cream);
        var splash = root.AddComponent<Splash>();

        var inBox = Ui.Fill(root, "InBox");
        var group = inBox.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        splash.InBox = group;
        Ui.Picture(Ui.Node(inBox, "Logo", Ui.Center, new Vector2(0, 360), new Vector2(1120, 607)), PictureNames.Logo, keepAspect: true);
        Ui.Picture(Ui.Node(inBox, "Cat", Ui.Center, new Vector2(0, -320), new Vector2(520, 520)), PictureNames.CatBody, keepAspect: true);
        splash.Hello = Ui.OneLine(Ui.Text(Ui.Node(inBox, "Hello", Ui.Center, new Vector2(0, -680), new Vector2(1200, 100)), CatNameTexts.SplashWithoutName, 60, SceneArt.InkSoft, title: true));

        splash.Version = Ui.Text(Ui.Node(root, "Version", Ui.Bottom, new Vector2(0, 80), new Vector2(800, 70)), "", 44, SceneArt.InkSoft);
        return splash;
    }
}
