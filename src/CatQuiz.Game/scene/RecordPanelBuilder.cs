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
        var y = Top;
        var captions = RecordLines.Captions;
        for (var i = 0; i < captions.Count; i++)
        {
            var row = Ui.Node(shell.Inner, "Line" + (i + 1), Ui.Top, new Vector2(0, -y), new Vector2(RowWidth, Pitch - 8));
            if (i % 2 == 0)
            {
                Ui.Tint(Ui.Fill(row, "Stripe"), Stripe).RaycastTarget = false;
            }

            Ui.Text(Ui.Node(row, "Caption", Ui.Left, new Vector2(40, 0), new Vector2(700, Pitch - 8)), captions[i], 54, SceneArt.Ink, alignment: TextAnchor.MiddleLeft);
            var value = Ui.Text(Ui.Node(row, "Value", Ui.Right, new Vector2(-40, 0), new Vector2(420, Pitch - 8)), "", 60, SceneArt.Ink, title: true, TextAnchor.MiddleRight);
            value.RichText = false;
            panel.Values.Add(value);
            y += Pitch + (RecordLines.GroupEnds.Contains(i) ? GroupGap : 0f);
        }

        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        return panel;
    }
}
