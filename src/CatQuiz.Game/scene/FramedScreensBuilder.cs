using CatQuiz.Engine.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The full screens shown as frames (background, title bar, way back) until their rooms fill them.</summary>
internal static class FramedScreensBuilder
{
    public static void Build(SceneObject canvas, ScreenManager screens)
    {
        screens.PlayScreen = Frame(canvas, "PlayScreen", "퀴즈", "stage", bgIndex: 0, out _);
    }

    private static SceneObject Frame(SceneObject canvas, string name, string title, string icon, int bgIndex, out ScreenFrame frame)
    {
        var root = Ui.Fill(canvas, name);
        frame = root.AddComponent<ScreenFrame>();
        frame.BgIndex = bgIndex;

        TitleBar.Build(root, title, icon, frame.BtnBack);
        root.SetActive(false);
        return root;
    }
}
