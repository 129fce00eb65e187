using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The common look of a popup: a dimmed backdrop that swallows touches and a rounded panel ("InnerBox") with a
/// title, popped in by <see cref="PopCommon"/>. Popups start hidden.
/// </summary>
internal sealed class PopupShell
{
    private PopupShell(SceneObject root, SceneObject inner, PopCommon common)
    {
        Root = root;
        Inner = inner;
        Common = common;
    }

    public SceneObject Root { get; }

    public SceneObject Inner { get; }

    public PopCommon Common { get; }

    public static PopupShell Build(SceneObject canvas, string name, Vector2 size, string title)
    {
        var root = Ui.Fill(canvas, name);
        Ui.Tint(root, SceneArt.Shade);

        var inner = Ui.Node(root, "InnerBox", Ui.Center, Vector2.Zero, size);
        Ui.Shadow(inner, PictureNames.PanelPopup, size, sliced: true);
        Ui.Picture(Ui.Fill(inner, "Panel"), PictureNames.PanelPopup, sliced: true);
        if (title.Length > 0)
        {
            Ui.Text(Ui.Node(inner, "Title", Ui.Top, new Vector2(0, -70), new Vector2(size.X - 160, 110)), title, 80, SceneArt.Ink, title: true);
        }

        var common = root.AddComponent<PopCommon>();
        common.InnerBox = inner.Rect;
        root.SetActive(false);
        return new PopupShell(root, inner, common);
    }

    /// <summary>A message in the panel's middle.</summary>
    public Label Message(string text, float top = 200f, float bottom = 260f, float size = 56f)
    {
        var box = Ui.Fill(Inner, "Message");
        box.Rect.OffsetMin = new Vector2(90, bottom);
        box.Rect.OffsetMax = new Vector2(-90, -top);
        var label = Ui.Text(box, text, size, SceneArt.Ink);
        label.LineSpacing = 1.25f;
        return Ui.Fitted(label);
    }

    /// <summary>One or two buttons along the panel's bottom edge, the first on the left.</summary>
    public void Buttons(params (string Caption, string Picture, Action Click)[] buttons)
    {
        var width = buttons.Length == 1 ? 560f : (Inner.Rect.SizeDelta.X - 260f) / 2f;
        for (var i = 0; i < buttons.Length; i++)
        {
            var x = buttons.Length == 1 ? 0f : (i == 0 ? -1 : 1) * (width / 2f + 20f);
            var (caption, picture, click) = buttons[i];
            Ui.PillButton(Inner, "Btn" + (i + 1), Ui.Bottom, new Vector2(x, 70), new Vector2(width, 170), picture, null, caption, click)
                .Rect.Pivot = Ui.Bottom;
        }
    }

    /// <summary>The round close button at the panel's upper right corner.</summary>
    public SceneObject CloseButton(Action click)
    {
        var close = Ui.RoundButton(Inner, "BtnClose", Ui.TopRight, new Vector2(40, 40), 150, PictureNames.RoundPink, PictureNames.IconClose, "", click);
        close.Rect.Pivot = Ui.TopRight;
        return close;
    }
}
