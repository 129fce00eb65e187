using System.Numerics;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// Finds the shown labels under a root whose text, laid out as the renderer lays it out (its lines, its alignment in
/// its box, overflowing where it is wider), overlaps a shown button under the same root. A label inside a button is
/// that button's caption and does not count; hidden objects and empty labels are not looked at.
/// </summary>
internal static class LabelsOverButtons
{
    /// <summary>One line per overlap: the label's path and text, and the button's path; pure.</summary>
    public static List<string> Find(SceneObject root, IFontMetrics metrics)
    {
        var labels = new List<(string Path, string Text, RectF Ink)>();
        var buttons = new List<(string Path, RectF Area)>();
        Walk(root, root.Name, insideButton: false, labels, buttons, metrics);
        return [.. from label in labels
                   from button in buttons
                   where label.Ink.Overlaps(button.Area)
                   select $"{label.Path} \"{label.Text}\" over {button.Path}"];
    }

    private static void Walk(SceneObject obj, string path, bool insideButton, List<(string, string, RectF)> labels, List<(string, RectF)> buttons, IFontMetrics metrics)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        if (obj.GetComponent<Button>() is { Enabled: true })
        {
            buttons.Add((path, obj.Rect.WorldRect));
            insideButton = true;
        }
        else if (!insideButton && obj.GetComponent<Label>() is { Enabled: true } label && label.PlainText.Trim().Length > 0)
        {
            labels.Add((path, label.PlainText, Ink(label, metrics)));
        }

        foreach (var child in obj.Children)
        {
            Walk(child, path + "/" + child.Name, insideButton, labels, buttons, metrics);
        }
    }

    /// <summary>The laid-out text block of a label in world space.</summary>
    private static RectF Ink(Label label, IFontMetrics metrics)
    {
        var rect = label.Object.Rect.LocalRect;
        var size = TextLayout.Measure(label, metrics, rect.Width);
        var (hx, vy) = ((int)label.Alignment % 3 * 0.5f, (int)label.Alignment / 3 * 0.5f);
        var left = rect.X + (rect.Width - size.X) * hx;
        var top = rect.Y + rect.Height - (rect.Height - size.Y) * vy;
        var world = label.Object.Rect.WorldMatrix;
        var a = Vector2.Transform(new Vector2(left, top - size.Y), world);
        var b = Vector2.Transform(new Vector2(left + size.X, top), world);
        return RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
