using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The first-run explanation: a tall panel whose text rolls up through a window, the cat on top.</summary>
internal static class WarningPopupBuilder
{
    /// <summary>
    /// Where the text block starts: its first line just under the window's top edge, so the popup opens on words,
    /// not on an empty window; the popup spreads the text over the whole scroll, so it also ends on words.
    /// </summary>
    public const float TextStartY = -40f;

    public static SceneObject Build(SceneObject canvas)
    {
        var root = Ui.Fill(canvas, "WarningPopup");
        Ui.Tint(root, SceneArt.Shade);
        var warning = root.AddComponent<WarningPopup>();

        var inner = Ui.Node(root, "InnerBox", Ui.Center, new Vector2(0, -40), new Vector2(1240, 1900));
        Ui.Shadow(inner, PictureNames.PanelPopup, inner.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(inner, "Panel"), PictureNames.PanelPopup, sliced: true);

        var cat = Ui.Node(inner, "Cat", Ui.Top, new Vector2(0, 150), new Vector2(330, 330));
        cat.Rect.Pivot = Ui.Center;
        Ui.Picture(cat, PictureNames.CatFaceSmile, keepAspect: true);
        warning.Cat = cat.Rect;

        Ui.Text(Ui.Node(inner, "Title", Ui.Top, new Vector2(0, -60), new Vector2(1000, 110)), Global.Title, 84, SceneArt.OrangeDark, title: true);

        var window = Ui.Fill(inner, "Window");
        window.Rect.OffsetMin = new Vector2(70, 300);
        window.Rect.OffsetMax = new Vector2(-70, -200);
        window.AddComponent<RectMask>();

        var movement = Ui.Node(window, "Movement", Ui.Top, new Vector2(0, TextStartY), new Vector2(1060, 4300));
        var text = Ui.Text(movement, ExplanationText.Body, 54, SceneArt.Ink, alignment: TextAnchor.UpperCenter);
        warning.Text = text;
        warning.Movement = movement.Rect;

        var buttons = Ui.Node(inner, "Buttons", Ui.Bottom, new Vector2(0, 70), new Vector2(1100, 170));
        Ui.PillButton(buttons, "BtnNeverAgain", Ui.Left, Vector2.Zero, new Vector2(520, 170), PictureNames.ButtonSky, null, "다시 보지 않기", warning.NeverAgain);
        Ui.PillButton(buttons, "BtnSkip", Ui.Right, Vector2.Zero, new Vector2(520, 170), PictureNames.ButtonOrange, null, "건너뛰기", warning.Skip);

        root.SetActive(false);
        return root;
    }
}
