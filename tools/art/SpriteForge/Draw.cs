using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>Shared strokes of the kit: candy shapes with a darker lip and a gloss, stars, ticks, text and pictures.</summary>
internal static class Draw
{
    public static readonly SKSamplingOptions Smooth = new(SKCubicResampler.Mitchell);

    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A white tick: a short stroke down from <paramref name="start"/> to <paramref name="corner"/>, a long one up
    /// to <paramref name="end"/>.</summary>
    public static void Tick(SKCanvas canvas, SKPoint start, SKPoint corner, SKPoint end, float width)
    {
        using var paint = Stroke(SKColors.White, width);
        using var path = new SKPath();
        path.MoveTo(start);
        path.LineTo(corner);
        path.LineTo(end);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft drop shadow under whatever the paint draws.</summary>
    public static SKImageFilter Shadow(float dy, float blur, byte alpha = 60) =>
        SKImageFilter.CreateDropShadow(0, dy, blur, blur, new SKColor(90, 55, 30, alpha));

    /// <summary>
    /// A raised candy shape: a darker lip under the face, the face, and a gloss on its upper half.
    /// <paramref name="rect"/> is the whole shape including the lip.
    /// </summary>
    public static void Candy(SKCanvas canvas, SKRect rect, float radius, SKColor face, SKColor lip, float lipHeight,
        bool gloss = true, float shadow = 0)
    {
        using (var lipPaint = Fill(lip))
        {
            if (shadow > 0)
                lipPaint.ImageFilter = Shadow(shadow * 0.5f, shadow);
            canvas.DrawRoundRect(rect, radius, radius, lipPaint);
        }
        var top = new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom - lipHeight);
        using (var facePaint = Fill(face))
            canvas.DrawRoundRect(top, radius, radius, facePaint);
        if (!gloss)
            return;
        var inset = Math.Min(radius * 0.45f, top.Height * 0.18f);
        var shine = new SKRect(top.Left + inset, top.Top + inset * 0.6f, top.Right - inset, top.MidY);
        using var shinePaint = Fill(SKColors.White.WithAlpha(70));
        var r = Math.Max(2, radius - inset);
        canvas.DrawRoundRect(shine, r, r * 0.8f, shinePaint);
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -Math.PI / 2 + i * Math.PI / points;
            var p = new SKPoint(cx + (float)(Math.Cos(a) * r), cy + (float)(Math.Sin(a) * r));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    /// <summary>Text centred on (x, baseline-free centre y), with an optional outline drawn beneath it.</summary>
    public static void Text(SKCanvas canvas, string text, float x, float y, SKTypeface face, float size, SKColor colour,
        SKColor? outline = null, float outlineWidth = 0)
    {
        using var font = new SKFont(face, size) { Edging = SKFontEdging.Antialias };
        font.MeasureText(text, out var bounds);
        var baseline = y - bounds.MidY;
        if (outline is { } o)
        {
            using var stroke = Stroke(o, outlineWidth);
            canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, stroke);
        }
        using var fill = Fill(colour);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    /// <summary>Draws a picture fitted into a square of side <paramref name="size"/> centred on (cx, cy).</summary>
    public static void Picture(SKCanvas canvas, SKBitmap picture, float cx, float cy, float size, SKPaint? paint = null,
        float rotation = 0)
    {
        using var image = SKImage.FromBitmap(picture);
        var scale = size / Math.Max(picture.Width, picture.Height);
        var w = picture.Width * scale;
        var h = picture.Height * scale;
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(rotation);
        canvas.DrawImage(image, new SKRect(-w / 2, -h / 2, w / 2, h / 2), Smooth, paint);
        canvas.Restore();
    }

    /// <summary>The bounds of the pixels whose alpha is above a small threshold.</summary>
    public static SKRectI OpaqueBounds(SKBitmap bitmap, byte threshold = 24)
    {
        int minX = bitmap.Width, minY = bitmap.Height, maxX = -1, maxY = -1;
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            if (bitmap.GetPixel(x, y).Alpha <= threshold)
                continue;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
        }
        return maxX < 0 ? SKRectI.Empty : new SKRectI(minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>The average colour of the visible pixels, for crumbs and tints.</summary>
    public static SKColor AverageColour(SKBitmap bitmap)
    {
        double r = 0, g = 0, b = 0, n = 0;
        for (var y = 0; y < bitmap.Height; y += 2)
        for (var x = 0; x < bitmap.Width; x += 2)
        {
            var c = bitmap.GetPixel(x, y);
            if (c.Alpha < 200)
                continue;
            r += c.Red; g += c.Green; b += c.Blue; n++;
        }
        return n == 0 ? Palette.InkSoft : new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
