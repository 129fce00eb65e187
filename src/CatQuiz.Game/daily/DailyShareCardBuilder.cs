using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Daily;

/// <summary>The share card of a solved day: a cream page with the game's logo and the date, the cat in its gift, the
/// bulb with the hints and the flame with the streak (a tick with "지난 문제" for a past day), the invitation, and its two buttons at the foot.</summary>
internal static class DailyShareCardBuilder
{
    public static DailyShareCard Build(SceneObject canvas, GameConfig config)
    {
        var root = Ui.Fill(canvas, "DailyShareCard");
        Ui.Tint(root, SceneArt.Cream);
        var card = root.AddComponent<DailyShareCard>();

        var logo = Ui.Node(root, "Logo", Ui.Top, new Vector2(0, -120), new Vector2(820, 444));
        Ui.Picture(logo, PictureNames.Logo, keepAspect: true).RaycastTarget = false;
        card.Text_Date = Ui.Text(Ui.Node(root, "Text_Date", Ui.Top, new Vector2(0, -610), new Vector2(1200, 140)), "", 120, SceneArt.OrangeDark, title: true);

        DailyScreenBuilder.CatPicture(root, new Vector2(0, 60), 640, config);

        var hintLine = Ui.Fill(root, "HintLine");
        card.HintLine = hintLine;
        Icon(hintLine, "HintIcon", -1600, PictureNames.IconHintText);
        card.Text_Hints = Line(hintLine, "Text_Hints", -1600);
        card.StreakMark = Icon(root, "FireIcon", -1770, PictureNames.IconFire);
        card.PastMark = Icon(root, "PastIcon", -1770, PictureNames.Check);
        card.Text_Streak = Line(root, "Text_Streak", -1770);
        card.Text_Invitation = Ui.Text(Ui.Node(root, "Text_Invitation", Ui.Top, new Vector2(0, -1950), new Vector2(1200, 100)), "", 64, SceneArt.InkSoft, title: true);

        var buttons = Ui.Node(root, "Buttons", Ui.Bottom, new Vector2(0, 160), new Vector2(1200, 170));
        Ui.PillButton(buttons, "BtnCardShare", Ui.Left, Vector2.Zero, new Vector2(580, 170), PictureNames.ButtonOrange, PictureNames.IconShare, "공유하기", card.Share);
        Ui.PillButton(buttons, "BtnCardClose", Ui.Right, Vector2.Zero, new Vector2(580, 170), PictureNames.ButtonSky, PictureNames.IconClose, "닫기", card.Close);
        card.Buttons = buttons;
        root.SetActive(false);
        return card;
    }

    /// <summary>Where a line's mark stands; its text starts to the right of it.</summary>
    private const float MarkX = -200f;

    /// <summary>The mark of a line, drawn as a picture.</summary>
    private static SceneObject Icon(SceneObject root, string name, float top, string icon)
    {
        var mark = Ui.Node(root, name, Ui.Top, new Vector2(MarkX, top), new Vector2(130, 130));
        Ui.Picture(mark, icon, keepAspect: true).RaycastTarget = false;
        return mark;
    }

    /// <summary>The text of a line, to the right of its mark.</summary>
    private static Label Line(SceneObject root, string name, float top) =>
        Ui.Text(Ui.Node(root, name, Ui.Top, new Vector2(MarkX + 100f + 330f, top), new Vector2(660, 130)), "", 88, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
}
