/*
 * Paints a bowl in layers: ground, body, band, rim and broth, then the slices and garnish, clipped
 * to the broth. Paint creates one seeded Random and hands it to Garnish after the slices have
 * drawn from it, so the picture is repeatable but depends on the number and order of draws.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>떡국: a white bowl of clear broth full of oval rice cake slices, with egg strips, laver and spring onion.</summary>
internal sealed class TteokgukPicture : IQuizPicture
{
    public string Name => "tteokguk";

    public void Paint(SKCanvas c)
    {
        Shade.Ground(c, 128, 212, 96, 16);
        using var bowl = new SKPath();
        bowl.MoveTo(18, 112);
        bowl.CubicTo(22, 176, 62, 206, 128, 206);
        bowl.CubicTo(194, 206, 234, 176, 238, 112);
        bowl.Close();
        Shade.Body(c, bowl, SKColor.Parse("#F3F1EC"), 0.5f, 0.3f, 2);
        using var band = Draw.Stroke(SKColor.Parse("#5C8FC9"), 4);
        c.DrawArc(new SKRect(30, 108, 226, 196), 20, 140, false, band);
        using var rim = Shade.Oval(128, 112, 110, 40);
        Shade.Body(c, rim, SKColor.Parse("#FAF9F6"), 0.3f, 0.18f, 2);
        using var broth = Shade.Oval(128, 114, 98, 32);
        Shade.Flat(c, broth, SKColor.Parse("#EFDDB4"));
        c.Save();
        // Slice centres come from a rectangle whose corners, such as (46, 92), lie outside the
        // broth ellipse, so without this clip slices would spill onto the rim.
        c.ClipPath(broth, antialias: true);
        var random = new Random(11);
        for (var i = 0; i < 16; i++)
        {
            var x = 46 + (float)random.NextDouble() * 164;
            var y = 92 + (float)random.NextDouble() * 40;
            // Turns range from -35 to 35 degrees. Each slice takes three draws, so changing the
            // slice count also moves the garnish.
            Slice(c, x, y, (float)random.NextDouble() * 70 - 35);
        }
        Garnish(c, random);
        c.Restore();
    }

    private static void Slice(SKCanvas c, float x, float y, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, x, y);
        using var cake = Shade.Oval(x, y, 20, 10);
        Shade.Body(c, cake, SKColor.Parse("#FFFDF8"), 0.2f, 0.14f, 1.6f);
        Shade.Gloss(c, new SKRect(x - 12, y - 7, x + 2, y - 2), 200);
        c.Restore();
    }

    private static void Garnish(SKCanvas c, Random random)
    {
        var colours = new[] { SKColor.Parse("#FFCB2E"), SKColor.Parse("#FFF6DA"), SKColor.Parse("#22281F"), SKColor.Parse("#5DAF3C") };
        for (var i = 0; i < 26; i++)
        {
            var x = 70 + (float)random.NextDouble() * 116;
            var y = 96 + (float)random.NextDouble() * 28;
            var colour = colours[i % colours.Length];
            // The fourth colour makes short, thick bits, 3 long and 4 wide; the others make strips
            // 14 long and 3 wide.
            using var strip = Draw.Stroke(colour, colour == colours[3] ? 4 : 3);
            var a = random.NextDouble() * Math.PI;
            var len = colour == colours[3] ? 3 : 14;
            // Halving the vertical part lays the strips flat in the tilted surface: at a = π/2 a
            // 14-unit strip spans only 7.
            c.DrawLine(x, y, x + (float)Math.Cos(a) * len, y + (float)Math.Sin(a) * len * 0.5f, strip);
        }
    }
}
