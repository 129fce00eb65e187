using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The achievements panel: a popup of striped lines, each a picture, a name with the day it was reached
/// beside it and the condition under them, and the close button at its foot.</summary>
internal static class AchievementPanelBuilder
{
    private const float Top = 250f;
    private const float Pitch = 138f;
    private const float RowWidth = 1140f;
    private static readonly Color Stripe = Color.TryParseHex("#FBEBD5", out var c) ? c : Color.White;

    /// <summary>Each achievement's picture, by its id.</summary>
    private static readonly Dictionary<string, string> PictureOf = new()
    {
        ["first-clear"] = PictureNames.IconStage,
        ["stages-10"] = PictureNames.MedalBronze,
        ["stages-30"] = PictureNames.MedalSilver,
        ["stages-60"] = PictureNames.MedalGold,
        ["no-hint-clear"] = PictureNames.StarFull,
        ["streak-3"] = PictureNames.IconCheck,
        ["streak-7"] = PictureNames.IconFire,
        ["streak-30"] = PictureNames.IconHeart,
        ["all-gifts"] = PictureNames.IconGift,
        ["all-places"] = PictureNames.IconPlace,
        ["problems-100"] = PictureNames.MarkO,
        ["first-past-day"] = PictureNames.IconUpdate,
    };

    public static AchievementPanel Build(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "AchievementPanel", new Vector2(1280, 2180), Global.AchievementTitle);
        var panel = shell.Root.AddComponent<AchievementPanel>();
        panel.NameInk = SceneArt.Ink;
        panel.Count = Ui.Text(Ui.Node(shell.Inner, "Count", Ui.TopRight, new Vector2(-90, -70), new Vector2(260, 110)), "", 54, SceneArt.InkSoft, title: true, TextAnchor.MiddleRight);
        // one layer per kind, the stripes under the pictures under the texts, so each is drawn in one go
        var stripes = Ui.Fill(shell.Inner, "Stripes");
        var pictures = Ui.Fill(shell.Inner, "Pictures");
        var texts = Ui.Fill(shell.Inner, "Texts");
        for (var i = 0; i < Achievements.All.Count; i++)
        {
            var achievement = Achievements.All[i];
            var name = "Line" + achievement.Number;
            var y = Top + i * Pitch;
            if (i % 2 == 0)
            {
                Ui.Tint(Line(stripes, name, y), Stripe).RaycastTarget = false;
            }

            var picture = Ui.Picture(Ui.Node(Line(pictures, name, y), "Picture", Ui.Left, new Vector2(20, 0), new Vector2(110, 110)), PictureOf[achievement.Id], keepAspect: true);
            picture.RaycastTarget = false;
            panel.Pictures.Add(picture);

            var line = Line(texts, name, y);
            var title = Ui.Text(Ui.Node(line, "Name", Ui.TopLeft, new Vector2(150, -6), new Vector2(700, 66)), achievement.Name, 50, SceneArt.Ink, title: true, TextAnchor.MiddleLeft);
            Ui.OneLine(title);
            panel.Names.Add(title);
            var condition = Ui.Text(Ui.Node(line, "Condition", Ui.BottomLeft, new Vector2(150, 6), new Vector2(970, 56)), achievement.Condition, 38, SceneArt.InkSoft, alignment: TextAnchor.MiddleLeft);
            Ui.OneLine(condition);
            var day = Ui.Text(Ui.Node(line, "Day", Ui.TopRight, new Vector2(-20, -6), new Vector2(280, 66)), "", 42, SceneArt.OrangeDark, title: true, TextAnchor.MiddleRight);
            panel.Days.Add(day);
        }

        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        return panel;
    }

    /// <summary>One line's place in a layer, <paramref name="y"/> below the panel's top.</summary>
    private static SceneObject Line(SceneObject layer, string name, float y) =>
        Ui.Node(layer, name, Ui.Top, new Vector2(0, -y), new Vector2(RowWidth, Pitch - 8));
}
