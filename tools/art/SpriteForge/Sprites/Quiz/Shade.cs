using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>
/// The soft 3D look of the emoji art for drawn quiz pictures: a body lit from the top left (light face, darker
/// turn-away edge, a thin darker outline of its own hue), a blurred gloss and a soft shadow on the ground.
/// </summary>
internal static class Shade
{
    /// <summary>Fills a shape with <paramref name="colour"/> lit from the top left and rims it with a darker line.</summary>
    public static void Body(SKCanvas c, SKPath shape, SKColor colour, float light = 0.45f, float dark = 0.35f,
        float outline = 2.5f)
    {
        var b = shape.Bounds;
        var centre = new SKPoint(b.Left + b.Width * 0.34f, b.Top + b.Height * 0.28f);
        var radius = Math.Max(b.Width, b.Height) * 0.95f;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateRadialGradient(centre, radius,
                [Lighter(colour, light), colour, Darker(colour, dark)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(shape, fill);
        }
        if (outline > 0)
        {
            using var rim = Draw.Stroke(Darker(colour, dark + 0.2f).WithAlpha(200), outline);
            c.DrawPath(shape, rim);
        }
    }

    /// <summary>A flat fill with a vertical fade from lighter to darker, for small parts.</summary>
    public static void Flat(SKCanvas c, SKPath shape, SKColor colour, float outline = 0)
    {
        var b = shape.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left, b.Bottom),
                [Lighter(colour, 0.25f), Darker(colour, 0.15f)], SKShaderTileMode.Clamp);
            c.DrawPath(shape, fill);
        }
        if (outline > 0)
        {
            using var rim = Draw.Stroke(Darker(colour, 0.45f).WithAlpha(200), outline);
            c.DrawPath(shape, rim);
        }
    }

    /// <summary>A soft white highlight in the ellipse bounded by <paramref name="rect"/>.</summary>
    public static void Gloss(SKCanvas c, SKRect rect, byte alpha = 120)
    {
        using var paint = Draw.Fill(SKColors.White.WithAlpha(alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(1, rect.Height * 0.25f));
        c.DrawOval(rect, paint);
    }

    /// <summary>The soft shadow an object casts on the ground under it.</summary>
    public static void Ground(SKCanvas c, float cx, float cy, float rx, float ry, byte alpha = 70)
    {
        using var paint = Draw.Fill(new SKColor(90, 55, 30, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Min(ry * 0.5f, 8));
        c.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>A plate seen from the front: its shadow, rim and well, centred on (cx, cy).</summary>
    public static void Plate(SKCanvas c, float cx, float cy, float rx, float ry, SKColor colour)
    {
        Ground(c, cx, cy + ry * 0.3f, rx * 0.96f, ry * 0.7f);
        using var rim = Oval(cx, cy, rx, ry);
        Body(c, rim, colour, 0.5f, 0.22f, 2);
        using var well = Oval(cx, cy - ry * 0.06f, rx * 0.74f, ry * 0.68f);
        using var paint = Draw.Fill(Darker(colour, 0.08f));
        c.DrawPath(well, paint);
    }

    /// <summary>Small dots of a colour scattered over a shape (grains, flakes, seeds), the same on every build.</summary>
    public static void Speckle(SKCanvas c, SKPath area, SKColor colour, int count, float size, int seed)
    {
        var random = new Random(seed);
        var b = area.Bounds;
        using var paint = Draw.Fill(colour);
        for (var placed = 0; placed < count * 4 && count > 0; placed++)
        {
            var x = b.Left + (float)random.NextDouble() * b.Width;
            var y = b.Top + (float)random.NextDouble() * b.Height;
            if (!area.Contains(x, y))
                continue;
            var r = size * (0.6f + (float)random.NextDouble() * 0.6f);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees((float)random.NextDouble() * 180);
            c.DrawOval(0, 0, r * 1.6f, r, paint);
            c.Restore();
            count--;
        }
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Round(float left, float top, float right, float bottom, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
        return p;
    }

    public static SKColor Lighter(SKColor c, float t) => Draw.Mix(c, SKColors.White, t);

    public static SKColor Darker(SKColor c, float t) => Draw.Mix(c, new SKColor(40, 20, 10, c.Alpha), t);
}
