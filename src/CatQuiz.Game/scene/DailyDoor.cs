using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The round "BtnDaily" in the look of the room buttons, with its mark, opening the daily screen in place
/// of <c>screen</c>.</summary>
internal static class DailyDoor
{
    public const string Name = "BtnDaily";

    public static SceneObject Add(SceneObject parent, SceneObject screen, Vector2 anchor, Vector2 position, float diameter, string caption)
    {
        DailyButton? door = null;
        var button = Ui.RoundButton(parent, Name, anchor, position, diameter, PictureNames.RoundButter, PictureNames.IconDaily, caption, () => door!.Go());
        door = button.AddComponent<DailyButton>();
        door.Screen = screen;
        door.Mark = Ui.NewMark(button);
        return button;
    }
}
