using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Scene;

/// <summary>The record panel: a popup of caption and value lines in four groups (stages, hints, daily problems,
/// days) on striped rows, with the close button at its foot.</summary>
internal static class RecordPanelBuilder
{
    public const string Title = "나의 기록";

    private const float Top = 220f;
    private const float Pitch = 112f;
    private const float GroupGap = 40f;
    private const float RowWidth = 1120f;
    private static readonly Color Stripe = Color.TryParseHex("#FBEBD5", out var c) ? c : Color.White;

    public static RecordPanel Build(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "RecordPanel", new Vector2(1280, 1900), Title);
        var panel = shell.Root.AddComponent<RecordPanel>();
        // three layers of lines, the stripes under all the captions and all the values, so each is drawn in one go
        var stripes = Ui.Fill(shell.Inner, "Stripes");
        var captions = Ui.Fill(shell.Inner, "Captions");
        var values = Ui.Fill(shell.Inner, "Values");
        var y = Top;
        for (var i = 0; i < RecordLines.Captions.Count; i++)
        {
            var name = "Line" + (i + 1);
            if (i % 2 == 0)
            {
                Ui.Tint(Line(stripes, name, y), Stripe).RaycastTarget = false;
            }

            Ui.Text(Ui.Node(Line(captions, name, y), "Caption", Ui.Left, new Vector2(40, 0), new Vector2(700, Pitch - 8)), RecordLines.Captions[i], 54, SceneArt.Ink, alignment: TextAnchor.MiddleLeft);
            var value = Ui.Text(Ui.Node(Line(values, name, y), "Value", Ui.Right, new Vector2(-40, 0), new Vector2(420, Pitch - 8)), "", 60, SceneArt.Ink, title: true, TextAnchor.MiddleRight);
            value.RichText = false;
            panel.Values.Add(value);
            y += Pitch + (RecordLines.GroupEnds.Contains(i) ? GroupGap : 0f);
        }

        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        return panel;
    }

    /// <summary>One line's place in a layer, <paramref name="y"/> below the panel's top.</summary>
    private static SceneObject Line(SceneObject layer, string name, float y) =>
        Ui.Node(layer, name, Ui.Top, new Vector2(0, -y), new Vector2(RowWidth, Pitch - 8));
}
