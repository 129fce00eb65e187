using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>
/// Keeps the wrapped label on its object inside its rectangle: whenever the text or the text size changes, the font size becomes
/// <see cref="MaxSize"/>, or the largest size below it at which every word fits a line whole (wrapping then
/// breaks only between words) and all the lines fit the height, so a long name never splits inside a word or
/// runs into the buttons below. Words joined by no-break spaces count as one.
/// </summary>
public sealed class FitWrapped : Component
{
    private const float Step = 0.95f;
    private const float Smallest = 0.4f;

    /// <summary>The font size of a text that fits.</summary>
    public float MaxSize;

    private Label? label;
    private string? fitted;
    private float fittedScale;

    /// <summary>The size at which <paramref name="label"/>'s text fits a box of that size, at most <paramref name="maxSize"/>; pure.</summary>
    public static float SizeFor(Label label, IFontMetrics metrics, float maxSize, float width, float height)
    {
        var size = maxSize;
        while (size > maxSize * Smallest && !Fits(label, metrics, size, width, height))
        {
            size *= Step;
        }

        return size;
    }

    protected override void OnFrame()
    {
        label ??= Object.GetComponent<Label>();
        var scale = Engine.TextScale;
        if (label is null || (ReferenceEquals(label.Text, fitted) && fittedScale == scale))
        {
            return;
        }

        fitted = label.Text;
        fittedScale = scale;
        // sizes are fitted as drawn, at the text size, and stored as set, before it
        label.FontSize = SizeFor(label, Platform.Fonts, MaxSize * scale, Rect.Width, Rect.Height) / scale;
    }

    private static bool Fits(Label label, IFontMetrics metrics, float size, float width, float height)
    {
        foreach (var run in label.Runs)
        {
            foreach (var word in run.Text.Split(' ', '\n'))
            {
                if (metrics.Measure(label.Font, size, word).X > width)
                {
                    return false;
                }
            }
        }

        var lines = TextLayout.Lines(label.Runs, metrics, label.Font, size, width, wrap: true);
        return lines.Count * metrics.LineHeight(label.Font, size) * label.LineSpacing <= height;
    }
}
