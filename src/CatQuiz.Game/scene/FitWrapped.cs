using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Game.Scene;

/// <summary>
/// Keeps the wrapped label on its object inside its rectangle: the font size becomes <see cref="FitLabel.MaxSize"/>,
/// or the largest size below it at which every word fits a line whole (wrapping then breaks only between words) and
/// all the lines fit the height, so a long name never splits inside a word or runs into the buttons below. Words
/// joined by no-break spaces count as one.
/// </summary>
public sealed class FitWrapped : FitLabel
{
    private const float Step = 0.95f;
    private const float Smallest = 0.4f;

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

    // sizes are fitted as drawn, at the text size, and stored as set, before it
    protected override float Fit(Label label, float textScale) =>
        SizeFor(label, Platform.Fonts, MaxSize * textScale, Rect.Width, Rect.Height) / textScale;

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
