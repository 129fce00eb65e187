using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The record panel: a popup of caption and value lines in four groups (stages, hints, daily problems,
/// days) on striped rows, the daily problems by the hints they took as bars under them, and the close button at
/// its foot.</summary>
internal static class RecordPanelBuilder
{
    public const string Title = "나의 기록";

    private const float Top = 210f;
    private const float Pitch = 98f;
    private const float GroupGap = 28f;
    private const float RowWidth = 1120f;
    private const float BarPitch = 250f;
    private static readonly Color Stripe = Color.TryParseHex("#FBEBD5", out var c) ? c : Color.White;
    private static readonly Color Bar = Color.TryParseHex("#8FCBEA", out var b) ? b : Color.White;

    /// <summary>The bars' labels, one per entry of <see cref="DailyHintSpread.Days"/>.</summary>
    private static readonly string[] BarNames = ["힌트 없이", "1개", "2개", "3개 이상"];

    public static RecordPanel Build(SceneObject canvas)
    {
        var shell = PopupShell.Build(canvas, "RecordPanel", new Vector2(1280, 2200), Title);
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

            Ui.Text(Ui.Node(Line(captions, name, y), "Caption", Ui.Left, new Vector2(40, 0), new Vector2(700, Pitch - 8)), RecordLines.Captions[i], 50, SceneArt.Ink, alignment: TextAnchor.MiddleLeft);
            var value = Ui.Text(Ui.Node(Line(values, name, y), "Value", Ui.Right, new Vector2(-40, 0), new Vector2(420, Pitch - 8)), "", 56, SceneArt.Ink, title: true, TextAnchor.MiddleRight);
            value.RichText = false;
            panel.Values.Add(value);
            y += Pitch + (RecordLines.GroupEnds.Contains(i) ? GroupGap : 0f);
        }

        Bars(stripes, captions, values, panel, y + 20f);
        shell.Buttons(("닫기", PictureNames.ButtonSky, panel.Close));
        return panel;
    }

    /// <summary>
    /// The daily problems by the hints they took, <paramref name="top"/> below the panel's top: a caption, then per
    /// entry a bar standing on one base line with its count of days over it and its name under it; today's bar is
    /// marked. The bars go with the stripes and the texts with the lines' texts, so they cost no draw call of their own.
    /// </summary>
    private static void Bars(SceneObject shapes, SceneObject captions, SceneObject values, RecordPanel panel, float top)
    {
        Ui.Text(Ui.Node(captions, "SpreadCaption", Ui.Top, new Vector2(0, -top), new Vector2(RowWidth, 70)), "오늘의 초성을 푼 날 (쓴 힌트별로)", 46, SceneArt.InkSoft);
        var baseLine = top + 130f + RecordPanel.BarHeight + 60f;
        var first = -(DailyHintSpread.Most * BarPitch / 2f);
        for (var i = 0; i <= DailyHintSpread.Most; i++)
        {
            var x = first + i * BarPitch;
            var bar = Ui.Tint(Ui.Node(shapes, "Bar" + i, Ui.Top, new Vector2(x, -baseLine), new Vector2(150, 0)), Bar);
            bar.Rect.Pivot = Ui.Bottom;
            bar.RaycastTarget = false;
            panel.Bars.Add(bar);
            var days = Ui.Text(Ui.Node(values, "BarDays" + i, Ui.Top, new Vector2(x, -baseLine), new Vector2(220, 56)), "", 44, SceneArt.Ink, title: true);
            days.Rect.Pivot = Ui.Bottom;
            panel.BarDays.Add(days);
            Ui.Text(Ui.Node(captions, "BarName" + i, Ui.Top, new Vector2(x, -(baseLine + 14f)), new Vector2(240, 56)), BarNames[i], 40, SceneArt.Ink);
        }

        panel.BarColour = Bar;
        panel.TodayColour = SceneArt.Orange;
        panel.TodayMark = Ui.Text(Ui.Node(values, "Today", Ui.Top, new Vector2(first, -baseLine), new Vector2(220, 50)), "오늘", 40, SceneArt.OrangeDark, title: true);
        panel.TodayMark.Rect.Pivot = Ui.Bottom;
        Ui.Tint(Ui.Node(shapes, "BaseLine", Ui.Top, new Vector2(0, -baseLine), new Vector2(DailyHintSpread.Most * BarPitch + 200f, 4)), SceneArt.InkSoft).RaycastTarget = false;
    }

    /// <summary>One line's place in a layer, <paramref name="y"/> below the panel's top.</summary>
    private static SceneObject Line(SceneObject layer, string name, float y) =>
        Ui.Node(layer, name, Ui.Top, new Vector2(0, -y), new Vector2(RowWidth, Pitch - 8));
}
