/*
 * Creates the finish and stage screens as framed roots and hands them to the ScreenManager. Build
 * calls Frame once per screen, then adds a start button to the stage screen and links the finish
 * screen back to it. Both roots are left inactive, so showing them is up to other code.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Play;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The full screens shown as frames (background, title bar, way back) until their rooms fill them.</summary>
internal static class FramedScreensBuilder
{
    public static void Build(SceneObject canvas, ScreenManager screens)
    {
        screens.FinishScreen = Frame(canvas, "FinishScreen", "스테이지 클리어", "review", bgIndex: 1, out var finish);
        screens.StageScreen = Frame(canvas, "StageScreen", "스테이지", "stage", bgIndex: 0, out var stage);

        var starter = screens.StageScreen.AddComponent<StageStarter>();
        var start = Ui.PillButton(screens.StageScreen, "BtnStageStart", Ui.Bottom, new Vector2(0, 420), new Vector2(720, 230), "orange", "play", "다음 스테이지", starter.GoFirstOpenStage);
        start.Rect.Pivot = Ui.Bottom;

        // This link needs both frames, so it can only be set once the stage screen exists.
        finish.BackTo = screens.StageScreen;
        screens.Finish = finish;
        screens.StageMap = stage;
    }

    private static SceneObject Frame(SceneObject canvas, string name, string title, string icon, int bgIndex, out ScreenFrame frame)
    {
        var root = Ui.Fill(canvas, name);
        frame = root.AddComponent<ScreenFrame>();
        frame.BgIndex = bgIndex;

        TitleBar.Build(root, title, icon, frame.BtnBack);
        // Deactivated last, after the title bar has been attached under the root.
        root.SetActive(false);
        return root;
    }
}
