using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The round "BtnDaily" in the look of the room buttons, with its mark (and, with <c>streak</c>, the
/// streak's flame and number at its upper left), opening the daily screen in place of <c>screen</c>.</summary>
internal static class DailyButtonBuilder
{
    public const string Name = "BtnDaily";

    public static SceneObject Add(SceneObject parent, SceneObject screen, Vector2 anchor, Vector2 position, float diameter, string caption, bool streak = false)
    {
        DailyButton? daily = null;
        var button = Ui.RoundButton(parent, Name, anchor, position, diameter, PictureNames.RoundButter, PictureNames.IconDaily, caption, () => daily!.Go());
        daily = button.AddComponent<DailyButton>();
        daily.Screen = screen;
        daily.Mark = Ui.NewMark(button);
        if (streak)
        {
            daily.Streak = StreakBadge(button, out daily.Text_Streak);
        }

        return button;
    }

    /// <summary>A cream pill with the flame and the streak's number, hidden until there is a streak.</summary>
    private static SceneObject StreakBadge(SceneObject button, out Label number)
    {
        var badge = Ui.Node(button, "Streak", Ui.TopLeft, new Vector2(-40, 16), new Vector2(150, 80));
        Ui.Picture(badge, PictureNames.Panel, sliced: true).RaycastTarget = false;
        Ui.Picture(Ui.Node(badge, "Fire", Ui.Left, new Vector2(6, 0), new Vector2(64, 64)), PictureNames.IconFire, keepAspect: true).RaycastTarget = false;
        number = Ui.OneLine(Ui.Text(Ui.Node(badge, "Text_Streak", Ui.Right, new Vector2(-10, 0), new Vector2(76, 70)), "", 50, SceneArt.OrangeDark, title: true));
        badge.SetActive(false);
        return badge;
    }
}
