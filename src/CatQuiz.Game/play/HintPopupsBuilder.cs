/*
 * Builds the two hint popups on a canvas and hands back each one's root object. Both start from
 * the same popup shell, put a HintPopup on its root, link it to the play screen and wire the
 * confirm button to BtnADConfirm. They differ in the parts they fill in, so one HintPopup class
 * serves both.
 */
using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Play;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>The text-hint popup (a bouncing ball over the hint text) and the picture-hint popup.</summary>
internal static class HintPopupsBuilder
{
    public static SceneObject TextHint(SceneObject canvas, PlayScreen play)
    {
        var shell = PopupShell.Build(canvas, HintPopup.TextPopupName, new Vector2(1160, 960), "글 힌트");
        var popup = shell.Root.AddComponent<HintPopup>();
        popup.Play = play;

        var ball = Ui.Node(shell.Inner, "Ball", Ui.Top, new Vector2(0, 190), new Vector2(200, 200));
        // The ball's clips move this child by name, so the parent node keeps its place at the top
        // while the picture bounces.
        var body = Ui.Fill(ball, PlayAnimations.Body);
        Ui.Picture(body, PictureNames.RoundButter);
        Ui.Picture(Ui.Node(body, "Icon", Ui.Center, new Vector2(0, 6), new Vector2(130, 130)), PictureNames.IconHintText, keepAspect: true);
        popup.Ball = PlayAnimations.AddBallStates(ball.AddComponent<Animator>());

        popup.Text_Hint = shell.Message("", top: 230, bottom: 290, size: 60);
        // Hint text is shown literally, so markup characters in it are not read as formatting.
        popup.Text_Hint!.RichText = false;
        shell.Buttons(("확인", PictureNames.ButtonMint, popup.BtnADConfirm));
        return shell.Root;
    }

    /// <summary>
    /// Sets only HintImage and leaves Ball and Text_Hint unset.
    /// </summary>
    public static SceneObject PictureHint(SceneObject canvas, PlayScreen play)
    {
        var shell = PopupShell.Build(canvas, HintPopup.PicturePopupName, new Vector2(1160, 1160), "그림 힌트");
        var popup = shell.Root.AddComponent<HintPopup>();
        popup.Play = play;
        var frame = Ui.Node(shell.Inner, "Frame", Ui.Center, new Vector2(0, 40), new Vector2(680, 680));
        Ui.Picture(frame, PictureNames.PanelInset, sliced: true);
        popup.HintImage = Ui.Picture(Ui.Node(frame, "HintImage", Ui.Center, Vector2.Zero, new Vector2(560, 560)), PictureNames.White, keepAspect: true);
        shell.Buttons(("확인", PictureNames.ButtonMint, popup.BtnADConfirm));
        return shell.Root;
    }
}
