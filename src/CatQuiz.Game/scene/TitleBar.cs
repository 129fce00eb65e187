using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Scene;

/// <summary>A full screen's title bar: a panel at the top with the screen's icon and title, and the way back.</summary>
internal static class TitleBar
{
    /// <summary>Canvas units the bar takes from the top of the screen (its margin included).</summary>
    public const float Height = 280f;

    public static SceneObject Build(SceneObject screen, string title, string icon, Action back)
    {
        var bar = Ui.Node(screen, "TitleBar", Ui.Top, new Vector2(0, -60), new Vector2(1320, 200));
        Ui.Shadow(bar, PictureNames.Panel, bar.Rect.SizeDelta, sliced: true);
        Ui.Picture(Ui.Fill(bar, "Panel"), PictureNames.Panel, sliced: true);
        Ui.Picture(Ui.Node(bar, "Icon", Ui.Center, new Vector2(-260, 0), new Vector2(130, 130)), icon, keepAspect: true);
        Ui.Text(Ui.Node(bar, "Title", Ui.Center, new Vector2(60, 0), new Vector2(700, 130)), title, 84, SceneArt.Ink, title: true);

        var button = Ui.RoundButton(bar, "BtnBack", Ui.Left, new Vector2(30, 0), 160, PictureNames.RoundSky, PictureNames.IconBack, "", back);
        button.Rect.Pivot = Ui.Left;
        return bar;
    }
}
