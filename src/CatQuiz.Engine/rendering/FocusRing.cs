using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>The ring around the button that has the keyboard focus: a white band round it and an orange one outside, seen on any background.</summary>
internal static class FocusRing
{
    private static readonly Color Inner = Color.White;
    private static readonly Color Outer = new(0.95f, 0.42f, 0.05f, 1f);

    /// <summary>The width of each band in screen pixels (a 1080-pixel-wide screen).</summary>
    private const float Band = 9f;

    /// <summary>Draws the ring around a window rectangle, its bands scaled with the screen (at least 2 window pixels).</summary>
    public static void Draw(IRenderer renderer, RectF button, float scale)
    {
        var band = MathF.Max(2f, MathF.Round(Band * scale));
        Frame(renderer, Grown(button, band), band, Inner);
        Frame(renderer, Grown(button, 2f * band), band, Outer);
    }

    private static RectF Grown(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2f * by, r.Height + 2f * by);

    private static void Frame(IRenderer renderer, RectF r, float band, Color color)
    {
        renderer.FillRect(new RectF(r.X, r.Y, r.Width, band), color);
        renderer.FillRect(new RectF(r.X, r.Y + r.Height - band, r.Width, band), color);
        renderer.FillRect(new RectF(r.X, r.Y + band, band, r.Height - 2f * band), color);
        renderer.FillRect(new RectF(r.X + r.Width - band, r.Y + band, band, r.Height - 2f * band), color);
    }
}
