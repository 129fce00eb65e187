using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;

namespace CatQuiz.Game.Scene;

/// <summary>The share card of a solved day: a cream page with the logo, the game and the date, the cat in its gift,
/// the check mark with the hints and the flame with the streak, and its two buttons at the foot.</summary>
internal static class DailyShareCardBuilder
{
    public static DailyShareCard Build(SceneObject canvas, GameConfig config)
    {
        var root = Ui.Fill(canvas, "DailyShareCard");
        Ui.Tint(root, SceneArt.Cream);
        var card = root.AddComponent<DailyShareCard>();

        var logo = Ui.Node(root, "Logo", Ui.Top, new Vector2(0, -120), new Vector2(820, 444));
        Ui.Picture(logo, PictureNames.Logo, keepAspect: true).RaycastTarget = false;
        card.Text_Game = Ui.Text(Ui.Node(root, "Text_Game", Ui.Top, new Vector2(0, -600), new Vector2(1200, 100)), "", 76, SceneArt.InkSoft, title: true);
        card.Text_Date = Ui.Text(Ui.Node(root, "Text_Date", Ui.Top, new Vector2(0, -710), new Vector2(1200, 140)), "", 120, SceneArt.OrangeDark, title: true);

        DailyScreenBuilder.CatPicture(root, new Vector2(0, 60), 640, config);

        Icon(root, "CheckIcon", new Vector2(-300, -1610), PictureNames.IconCheck);
        card.HintMark = Icon(root, "HintIcon", new Vector2(-170, -1610), PictureNames.IconHintText);
        card.Text_Hints = Line(root, "Text_Hints", -1610);
        Icon(root, "FireIcon", new Vector2(-300, -1770), PictureNames.IconFire);
        card.Text_Streak = Line(root, "Text_Streak", -1770);

        var buttons = Ui.Node(root, "Buttons", Ui.Bottom, new Vector2(0, 160), new Vector2(1200, 170));
        Ui.PillButton(buttons, "BtnCardShare", Ui.Left, Vector2.Zero, new Vector2(580, 170), PictureNames.ButtonOrange, PictureNames.IconShare, "공유하기", card.Share);
        Ui.PillButton(buttons, "BtnCardClose", Ui.Right, Vector2.Zero, new Vector2(580, 170), PictureNames.ButtonSky, PictureNames.IconClose, "닫기", card.Close);
        card.Buttons = buttons;
        root.SetActive(false);
        return card;
    }

    /// <summary>A mark drawn as a picture, on a line of the card.</summary>
    private static SceneObject Icon(SceneObject root, string name, Vector2 position, string icon)
    {
        var picture = Ui.Node(root, name, Ui.Top, position, new Vector2(120, 120));
        Ui.Picture(picture, icon, keepAspect: true).RaycastTarget = false;
        return picture;
    }

    /// <summary>The text of a line, to the right of its marks.</summary>
    private static Label Line(SceneObject root, string name, float top) =>
        Ui.Text(Ui.Node(root, name, Ui.Top, new Vector2(120, top), new Vector2(560, 120)), "", 88, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
}
