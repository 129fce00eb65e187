/*
 * Draws a plate and then four identical slices from left to right. Slice builds each one around
 * its own centre: a shadow, the rounded body, then a spiral and flecks clipped to that body, and a
 * gloss on top.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>계란말이: slices of rolled omelette standing on a plate, each showing its spiral of egg layers flecked with
/// carrot and spring onion.</summary>
internal sealed class EggRollPicture : IQuizPicture
{
    private static readonly SKColor Egg = SKColor.Parse("#F9D35A");

    public string Name => "egg_roll";

    public void Paint(SKCanvas c)
    {
        Shade.Plate(c, 128, 168, 120, 50, SKColor.Parse("#F4F1EA"));
        // Centres are 44 apart, exactly a slice's width, so neighbours touch; odd slices sit 6
        // lower.
        for (var i = 0; i < 4; i++)
            Slice(c, 62 + i * 44, 138 + (i % 2) * 6);
    }

    private static void Slice(SKCanvas c, float cx, float cy)
    {
        Shade.Ground(c, cx, cy + 30, 24, 6, 90);
        using var shape = Shade.Round(cx - 22, cy - 32, cx + 22, cy + 32, 16);
        Shade.Body(c, shape, Egg, 0.4f, 0.25f, 2);
        using var layer = Draw.Stroke(Shade.Darker(Egg, 0.2f), 2.2f);
        using var spiral = new SKPath();
        // Runs two and a half turns while the radius grows from 2 to about 19. Stretched by 1.1
        // and 1.6, that is about 21 by 31, just inside the slice's half size of 22 by 32.
        for (var t = 0f; t < Math.PI * 5; t += 0.2f)
        {
            var r = 2 + t * 1.1f;
            var p = new SKPoint(cx + (float)Math.Cos(t) * r * 1.1f, cy + (float)Math.Sin(t) * r * 1.6f);
            if (t == 0) spiral.MoveTo(p); else spiral.LineTo(p);
        }
        c.Save();
        c.ClipPath(shape, antialias: true);
        c.DrawPath(spiral, layer);
        Shade.Speckle(c, shape, SKColor.Parse("#F0782C"), 6, 1.8f, (int)cx);
        Shade.Speckle(c, shape, SKColor.Parse("#4FA83A"), 6, 1.8f, (int)cx + 1);
        c.Restore();
        Shade.Gloss(c, new SKRect(cx - 16, cy - 28, cx - 2, cy - 10), 120);
    }
}
