using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>The bowls and pots the drawn dishes are served in, and what floats in them.</summary>
internal static class Vessels
{
    public static readonly SKColor Earthen = SKColor.Parse("#3C302B");
    public static readonly SKColor Porcelain = SKColor.Parse("#F3F1EC");

    /// <summary>
    /// A bowl seen from slightly above: its shadow, a body as deep as <paramref name="depth"/> under a rim ellipse
    /// centred on (cx, rimY), and the rim. Returns the surface of what it holds, for the caller to fill.
    /// </summary>
    public static SKPath Bowl(SKCanvas c, float cx, float rimY, float rx, float ry, float depth, SKColor colour,
        float rimLight = 0.25f)
    {
        Shade.Ground(c, cx, rimY + depth + 4, rx * 0.86f, 15);
        using var body = new SKPath();
        body.MoveTo(cx - rx, rimY);
        body.CubicTo(cx - rx + 2, rimY + depth * 0.75f, cx - rx * 0.6f, rimY + depth, cx, rimY + depth);
        body.CubicTo(cx + rx * 0.6f, rimY + depth, cx + rx - 2, rimY + depth * 0.75f, cx + rx, rimY);
        body.Close();
        Shade.Body(c, body, colour, 0.35f, 0.4f, 2);
        Shade.Gloss(c, new SKRect(cx - rx * 0.84f, rimY + depth * 0.22f, cx - rx * 0.5f, rimY + depth * 0.62f), 60);
        using var rim = Shade.Oval(cx, rimY, rx, ry);
        Shade.Body(c, rim, Shade.Lighter(colour, 0.08f), rimLight, 0.3f, 2);
        return Shade.Oval(cx, rimY + 2, rx * 0.89f, ry * 0.78f);
    }

    /// <summary>Fills a bowl's surface with a liquid, lighter towards the far side.</summary>
    public static void Liquid(SKCanvas c, SKPath surface, SKColor colour) => Shade.Flat(c, surface, colour);

    /// <summary>Wavy noodle strands across a surface, clipped to it.</summary>
    public static void Noodles(SKCanvas c, SKPath surface, SKColor colour, int count, int seed, float width = 4.5f)
    {
        var b = surface.Bounds;
        var random = new Random(seed);
        c.Save();
        c.ClipPath(surface, antialias: true);
        using var shadow = Draw.Stroke(Shade.Darker(colour, 0.3f), width + 1.5f);
        using var strand = Draw.Stroke(colour, width);
        for (var i = 0; i < count; i++)
        {
            var y = b.Top + (float)random.NextDouble() * b.Height;
            var phase = (float)random.NextDouble() * 20;
            using var path = new SKPath();
            path.MoveTo(b.Left, y);
            for (var x = b.Left; x < b.Right; x += 16)
                path.QuadTo(x + 8, y + (float)Math.Sin((x + phase) * 0.15) * 7, x + 16, y + (float)Math.Sin((x + phase) * 0.05) * 4);
            c.DrawPath(path, shadow);
            c.DrawPath(path, strand);
        }
        c.Restore();
    }

    /// <summary>Rising steam: three soft wisps starting at <paramref name="y"/>.</summary>
    public static void Steam(SKCanvas c, float cx, float y)
    {
        using var paint = Draw.Stroke(SKColors.White.WithAlpha(170), 6);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
        foreach (var x in new[] { cx - 36, cx, cx + 36 })
        {
            using var wisp = new SKPath();
            wisp.MoveTo(x, y);
            wisp.CubicTo(x - 12, y - 14, x + 12, y - 26, x, y - 42);
            c.DrawPath(wisp, paint);
        }
    }

    /// <summary>A small rounded cube (tofu, rice cake) lying in a dish, lit from the top left.</summary>
    public static void Cube(SKCanvas c, float cx, float cy, float size, SKColor colour, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, cx, cy);
        using var side = Shade.Round(cx - size / 2, cy - size / 2 + 4, cx + size / 2, cy + size / 2 + 4, size * 0.2f);
        Shade.Body(c, side, Shade.Darker(colour, 0.2f), 0.1f, 0.2f, 1.2f);
        using var top = Shade.Round(cx - size / 2, cy - size / 2, cx + size / 2, cy + size / 2 - 2, size * 0.2f);
        Shade.Body(c, top, colour, 0.35f, 0.15f, 1.2f);
        c.Restore();
    }
}
