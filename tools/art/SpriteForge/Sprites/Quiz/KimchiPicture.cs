/*
 * Paints a stack of cabbage leaves on a plate, then scatters pepper flakes and chives over it.
 * Paint calls Leafs five times, from the lowest layer to the highest, and adds the loose seasoning
 * afterwards so that it lies across the whole stack. Leafs builds one leaf outline and paints it
 * in two gradient passes, one for colour along the leaf and one for light from top to bottom.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>김치: a quarter of napa cabbage kimchi on a plate, pale stalks and green leaf tips under red pepper paste.</summary>
internal sealed class KimchiPicture : IQuizPicture
{
    private static readonly SKColor Stalk = SKColor.Parse("#F6E2BC");
    private static readonly SKColor Paste = SKColor.Parse("#CF3A1E");
    private static readonly SKColor Leaf = SKColor.Parse("#5E9E34");

    public string Name => "kimchi";

    public void Paint(SKCanvas c)
    {
        Shade.Plate(c, 128, 168, 120, 52, SKColor.Parse("#F4F1EA"));
        // Layers sit at y = 150, 135, 120, 105 and 90. Each is drawn over the one before, so the
        // lower edges of the earlier leaves stay visible as a stack.
        for (var layer = 0; layer < 5; layer++)
            Leafs(c, 150 - layer * 15, layer);
        using var flakes = new SKPath();
        flakes.AddOval(new SKRect(30, 70, 230, 170));
        Shade.Speckle(c, flakes, SKColor.Parse("#9E1B12"), 60, 2.2f, 5);
        using var chive = Draw.Stroke(SKColor.Parse("#3E9A3A"), 3);
        // The fixed seed gives the same chive positions on every run. Each pass takes x first and
        // then y, so an extra draw in the loop would move the chives.
        var random = new Random(9);
        for (var i = 0; i < 9; i++)
        {
            var x = 50 + (float)random.NextDouble() * 150;
            var y = 90 + (float)random.NextDouble() * 70;
            c.DrawLine(x, y, x + 12, y - 4, chive);
        }
    }

    /// <summary>One layer of leaves: the white stalk on the right fading into red paste, a ruffled green tip on the left.</summary>
    private static void Leafs(SKCanvas c, float y, int layer)
    {
        // Higher layers are shorter at both ends: 34 to 214 for the first, 58 to 198 for the last.
        var right = 214 - layer * 4f;
        var left = 34 + layer * 6f;
        using var shape = new SKPath();
        shape.MoveTo(right, y - 6);
        shape.CubicTo(right + 8, y + 10, right - 10, y + 26, right - 30, y + 24);
        shape.LineTo(left + 40, y + 20);
        // Four ruffles walk left along the tip, each starting where the previous one ended. With
        // left = 34 and y = 150 they go from x = 74 to 26 and end at heights 164, 158, 152 and
        // 146.
        for (var i = 0; i < 4; i++)
        {
            var x = left + 40 - i * 12;
            shape.QuadTo(x - 6, y + 26 - i * 2, x - 12, y + 14 - i * 6);
        }
        shape.QuadTo(left - 10, y - 24, left + 30, y - 26);
        shape.CubicTo(right - 80, y - 30, right - 20, y - 24, right, y - 6);
        shape.Close();
        // Bounds also counts the curves' control points, so the gradients reach a little past the
        // painted edge.
        var b = shape.Bounds;
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // Six colours need six positions, in rising order. For the first layer the bounds run
            // from 24 to 222, so plain paste covers about x = 71.5 to 158.6, with green to the
            // left and stalk to the right.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
                [Leaf, Draw.Mix(Leaf, Paste, 0.7f), Paste, Paste, Draw.Mix(Paste, Stalk, 0.55f), Stalk], [0, 0.1f, 0.24f, 0.68f, 0.84f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(shape, fill);
        }
        using (var shading = new SKPaint { IsAntialias = true })
        {
            // A second pass over the same shape lightens the upper edge and darkens the lower one,
            // leaving the middle unchanged, so the colours beneath still show.
            shading.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                [SKColors.White.WithAlpha(70), SKColors.Transparent, new SKColor(60, 10, 0, 70)], SKShaderTileMode.Clamp);
            c.DrawPath(shape, shading);
        }
        using var rim = Draw.Stroke(SKColor.Parse("#8E2212").WithAlpha(180), 2);
        c.DrawPath(shape, rim);
        using var rib = Draw.Stroke(SKColors.White.WithAlpha(170), 2.4f);
        c.DrawLine(right - 60, y - 8, right - 6, y - 4, rib);
        using var streak = Draw.Stroke(Paste.WithAlpha(150), 2.6f);
        c.DrawLine(right - 58, y + 6, right - 20, y + 10, streak);
    }
}
