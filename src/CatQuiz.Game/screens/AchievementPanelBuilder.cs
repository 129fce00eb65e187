using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The achievements panel: a popup of striped lines, each a picture, a name with the day it was reached
/// beside it and the condition under them, and the close button at its foot.</summary>
internal static class AchievementPanelBuilder
{
    private const float Top = 250f;
    private const float Pitch = 138f;
    private const float RowWidth = 1140f;
    private static readonly Color Stripe = Color.TryParseHex("#FBEBD5", out var c) ? c : Color.White;

    /// <summary>Each achievement's picture, by its number, in the order they are drawn: those of one picture page
    /// together (the stripes' page first), so the whole column costs a draw call per page.</summary>
    private static readonly (int Number, string Picture)[] Pictures =
    [
        (1, PictureNames.IconStage),
        (2, PictureNames.MedalBronze),
        (3, PictureNames.MedalSilver),
        (4, PictureNames.MedalGold),
        (5, PictureNames.StarFull),
        (6, PictureNames.Check),
        (8, PictureNames.IconHeart),
        (9, PictureNames.IconGift),
        (10, PictureNames.IconPlace),
        (12, PictureNames.IconDaily),
        (7, PictureNames.IconFire),
        (11, PictureNames.MarkO),
    ];

    public static AchievementPanel Build(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "AchievementPanel", new Vector2(1280, 2180), Global.AchievementTitle);
        var panel = shell.Root.AddComponent<AchievementPanel>();
        panel.NameInk = SceneArt.Ink;
        panel.Count = Ui.Text(Ui.Node(shell.Inner, "Count", Ui.TopRight, new Vector2(-90, -70), new Vector2(260, 110)), "", 54, SceneArt.InkSoft, title: true, TextAnchor.MiddleRight);
        // one layer per kind, the stripes under the pictures under the names and days under the conditions, so
        // each is drawn in as few calls as its pictures and fonts allow
        var stripes = Ui.Fill(shell.Inner, "Stripes");
        var pictures = Ui.Fill(shell.Inner, "Pictures");
        var titles = Ui.Fill(shell.Inner, "Titles");
        var conditions = Ui.Fill(shell.Inner, "Conditions");
        var all = Achievements.All;
        var images = new Image[all.Count];
        foreach (var (number, sprite) in Pictures)
        {
            var i = number - 1;
            var picture = Ui.Picture(Ui.Node(Line(pictures, "Line" + all[i].Number, i), "Picture", Ui.Left, new Vector2(20, 0), new Vector2(110, 110)), sprite, keepAspect: true);
            picture.RaycastTarget = false;
            images[i] = picture;
        }

        panel.Pictures.AddRange(images);
        for (var i = 0; i < all.Count; i++)
        {
            var achievement = all[i];
            var name = "Line" + achievement.Number;
            if (i % 2 == 0)
            {
                Ui.Tint(Line(stripes, name, i), Stripe).RaycastTarget = false;
            }

            var line = Line(titles, name, i);
            var title = Ui.Text(Ui.Node(line, "Name", Ui.TopLeft, new Vector2(150, -6), new Vector2(700, 66)), achievement.Name, 50, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
            Ui.OneLine(title);
            panel.Names.Add(title);
            panel.Days.Add(Ui.Text(Ui.Node(line, "Day", Ui.TopRight, new Vector2(-20, -6), new Vector2(280, 66)), "", 42, SceneArt.OrangeDark, title: true, TextAnchor.MiddleRight));
            var condition = Ui.Text(Ui.Node(Line(conditions, name, i), "Condition", Ui.BottomLeft, new Vector2(150, 6), new Vector2(970, 56)), achievement.Condition, 38, SceneArt.InkSoft, alignment: TextAnchor.MiddleLeft);
            Ui.OneLine(condition);
        }

        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        return panel;
    }

    /// <summary>Line <paramref name="index"/>'s place in a layer.</summary>
    private static SceneObject Line(SceneObject layer, string name, int index) =>
        Ui.Node(layer, name, Ui.Top, new Vector2(0, -(Top + index * Pitch)), new Vector2(RowWidth, Pitch - 8));
}
