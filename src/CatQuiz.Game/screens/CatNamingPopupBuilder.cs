using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The cat naming popup: the cat's face beside the name field, a line of advice, save and cancel. Its focus layer
/// dims the popup and holds the typing field just above the on-screen keyboard, where the player sees every letter.
/// </summary>
internal static class CatNamingPopupBuilder
{
    public static CatNamingPopup Build(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "CatNamingPopup", new Vector2(1200, 1000), "고양이 이름 짓기");
        var naming = shell.Root.AddComponent<CatNamingPopup>();

        Ui.Picture(Ui.Node(shell.Inner, "Face", Ui.Top, new Vector2(-400, -240), new Vector2(220, 220)), PictureNames.CatFaceSmile, keepAspect: true);
        var box = Ui.Node(shell.Inner, "IF", Ui.Top, new Vector2(110, -250), new Vector2(780, 200));
        Ui.Picture(box, PictureNames.PanelInset, sliced: true);
        naming.IF = Field(box, 80);
        naming.IF.TextLabel!.Rect.OffsetMin = new Vector2(30, 0);
        naming.IF.TextLabel.Rect.OffsetMax = new Vector2(-130, 0);
        naming.IF.ReadOnly = true;
        naming.IF.Selected += naming.OnFocus;
        Ui.Picture(Ui.Node(box, "Pencil", Ui.Right, new Vector2(-30, 0), new Vector2(90, 90)), PictureNames.IconRename, keepAspect: true).RaycastTarget = false;

        var advice = Ui.Node(shell.Inner, "Advice", Ui.Top, new Vector2(0, -520), new Vector2(1040, 160));
        var adviceText = Ui.Text(advice, "이름 칸을 눌러 새 이름을 지어 주세요.\n" + CatNameRules.MaxLength + "자까지 지을 수 있어요.", 48, SceneArt.InkSoft);
        adviceText.LineSpacing = 1.25f;
        Ui.Fitted(adviceText);
        shell.Buttons(("저장", PictureNames.ButtonMint, naming.SaveName), ("취소", PictureNames.ButtonSky, shell.Common.BtnClose));

        naming.Focus_Outer = BuildFocus(shell.Root, naming);
        return naming;
    }

    /// <summary>Hands the popup the keyboard, built after it so that the keyboard draws above it.</summary>
    public static void Connect(CatNamingPopup naming, VirtualKeyboard keyboard)
    {
        naming.Keyboard = keyboard;
        naming.Focus_IF.Object.GetComponent<VirtualTextInputBox>()!.KeyboradObj = keyboard;
    }

    private static SceneObject BuildFocus(SceneObject root, CatNamingPopup naming)
    {
        var focus = Ui.Fill(root, "Focus_Outer");
        Ui.Tint(focus, SceneArt.Shade);

        var card = Ui.Node(focus, "Card", Ui.Bottom, new Vector2(0, KeyboardBuilder.Height + 40), new Vector2(1340, 330));
        Ui.Shadow(card, PictureNames.Panel, card.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(card, "Panel"), PictureNames.Panel, sliced: true);
        Ui.Text(Ui.Node(card, "Caption", Ui.Top, new Vector2(0, -20), new Vector2(1200, 70)), "새 이름", 48, SceneArt.InkSoft, title: true);

        var box = Ui.Node(card, "Focus_IF", Ui.Bottom, new Vector2(0, 30), new Vector2(1260, 200));
        Ui.Picture(box, PictureNames.PanelPopup, sliced: true);
        box.AddComponent<VirtualTextInputBox>();
        naming.Focus_IF = Field(box, 90);
        focus.SetActive(false);
        return focus;
    }

    /// <summary>An input field on <paramref name="box"/> whose label shows the text as typed (no markup).</summary>
    private static InputField Field(SceneObject box, float size)
    {
        var text = Ui.Text(Ui.Fill(box, "Text"), "", size, SceneArt.Ink, title: true);
        text.RichText = false;
        Ui.OneLine(text);
        var field = box.AddComponent<InputField>();
        field.TextLabel = text;
        return field;
    }
}
