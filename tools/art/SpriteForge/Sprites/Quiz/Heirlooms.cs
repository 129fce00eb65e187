/*
 * Draws three unrelated pictures and offers them as one list. Each entry of All pairs a name with
 * a private drawing method that takes the canvas, so building the list paints nothing. The methods
 * share no state and use fixed coordinates on the 256 x 256 canvas. Within each, shapes go from
 * back to front, and the eclipse depends on this most, since its moon is what turns filled light
 * into a ring.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>이불 (thick quilts folded in a pile, a pillow on top), 풍경 (the temple eave's bronze bell with its fish) and
/// 일식 (the sun hidden by the moon, its ring of light).</summary>
internal static class Heirlooms
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("quilt", Quilt), new DrawnPicture("wind_bell", WindBell), new DrawnPicture("eclipse", Eclipse),
    ];

    private static void Quilt(SKCanvas c)
    {
        var colours = new[] { SKColor.Parse("#4FAEDD"), SKColor.Parse("#FF8FAB"), SKColor.Parse("#FFD65C") };
        Shade.Ground(c, 128, 226, 116, 12);
        for (var i = 0; i < colours.Length; i++)
        {
            // Quilts are stacked from the bottom up: tops fall at 160, 114 and 68, and at 62 high
            // each one covers the upper 16 of the quilt below. Changing the step or the height
            // changes that overlap.
            var top = 160 - i * 46f;
            using var quilt = Shade.Round(16, top, 240, top + 62, 26);
            Shade.Body(c, quilt, colours[i], 0.4f, 0.3f, 2);
            using var stitch = Draw.Stroke(SKColors.White.WithAlpha(170), 1.8f);
            stitch.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
            c.DrawLine(40, top + 14, 216, top + 14, stitch);
            // Flowers sit at top + 36, which on a covered quilt is inside the strip left visible:
            // 196 on the lowest, between 176 and 222. Their colour is the next quilt's, lightened;
            // the modulo wraps the top quilt back to the first colour.
            foreach (var x in new[] { 70f, 128f, 186f })
                Peony(c, x, top + 36, Shade.Lighter(colours[(i + 1) % colours.Length], 0.2f));
        }
        using var pillow = Shade.Round(70, 36, 186, 80, 20);
        Shade.Body(c, pillow, SKColor.Parse("#FFFDF7"), 0.3f, 0.25f, 2);
        using var end = Draw.Stroke(SKColor.Parse("#E8503A"), 6);
        c.DrawLine(76, 44, 76, 72, end);
        c.DrawLine(180, 44, 180, 72, end);
    }

    private static void Peony(SKCanvas c, float x, float y, SKColor colour)
    {
        using var petal = Draw.Fill(colour);
        // Five petals 72 degrees apart on an ellipse 7 wide and 5 high, which makes the flower
        // look laid flat on the cloth.
        for (var k = 0; k < 5; k++)
        {
            var a = k * Math.PI * 2 / 5;
            c.DrawCircle(x + (float)Math.Cos(a) * 7, y + (float)Math.Sin(a) * 5, 6, petal);
        }
        using var heart = Draw.Fill(SKColors.White.WithAlpha(200));
        c.DrawCircle(x, y, 3.5f, heart);
    }

    private static void WindBell(SKCanvas c)
    {
        using var eave = new SKPath();
        eave.MoveTo(0, 40);
        eave.QuadTo(128, 56, 256, 20);
        eave.LineTo(256, 0);
        eave.LineTo(0, 0);
        eave.Close();
        Shade.Flat(c, eave, SKColor.Parse("#5A4A48"), 2);
        using var rafter = Draw.Stroke(SKColor.Parse("#3E9A7A"), 8);
        c.DrawLine(0, 44, 256, 26, rafter);
        using var hook = Draw.Stroke(SKColor.Parse("#6E5A3A"), 3);
        // Ends at y = 62, just inside the bell's crown, whose curve peaks at 61; the bell is
        // painted later and covers the end.
        c.DrawLine(128, 40, 128, 62, hook);
        var bronze = SKColor.Parse("#4E8A78");
        using var bell = new SKPath();
        bell.MoveTo(104, 68);
        bell.QuadTo(128, 54, 152, 68);
        bell.CubicTo(156, 100, 160, 124, 172, 140);
        bell.LineTo(84, 140);
        bell.CubicTo(96, 124, 100, 100, 104, 68);
        bell.Close();
        Shade.Body(c, bell, bronze, 0.4f, 0.35f, 2);
        using var band = Draw.Stroke(Shade.Darker(bronze, 0.3f), 3);
        c.DrawLine(96, 112, 160, 112, band);
        using var clapper = Draw.Stroke(SKColor.Parse("#6E5A3A"), 2.4f);
        c.DrawLine(128, 140, 128, 164, clapper);
        using var fish = new SKPath();
        // The outline passes through (128, 214) on the way down and again on the way back, which
        // pinches the body to a point before the tail flares out.
        fish.MoveTo(128, 164);
        fish.CubicTo(150, 170, 150, 200, 128, 214);
        fish.LineTo(142, 236);
        fish.LineTo(114, 236);
        fish.LineTo(128, 214);
        fish.CubicTo(106, 200, 106, 170, 128, 164);
        fish.Close();
        Shade.Body(c, fish, SKColor.Parse("#C9A04A"), 0.4f, 0.3f, 2);
        using var eye = Draw.Fill(SKColor.Parse("#5A3E2B"));
        c.DrawCircle(122, 176, 2.6f, eye);
        c.DrawCircle(134, 176, 2.6f, eye);
        using var sound = Draw.Stroke(SKColor.Parse("#B3A493"), 3);
        // The arcs are mirrored around the bell: the left one is centred on 180 degrees and the
        // right one on 0, so both bulge away from it.
        c.DrawArc(new SKRect(40, 90, 80, 150), 120, 120, false, sound);
        c.DrawArc(new SKRect(176, 90, 216, 150), -60, 120, false, sound);
    }

    private static void Eclipse(SKCanvas c)
    {
        using var tile = Shade.Round(14, 14, 242, 242, 36);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 242),
                [SKColor.Parse("#101632"), SKColor.Parse("#2A2E5C")], SKShaderTileMode.Clamp);
            c.DrawPath(tile, sky);
        }
        using var corona = Draw.Fill(SKColor.Parse("#FFD65C").WithAlpha(200));
        corona.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        // A full blurred disc, wider than the moon; the moon drawn later covers its middle and
        // leaves the glow outside.
        c.DrawCircle(128, 128, 78, corona);
        using var ring = Draw.Stroke(SKColor.Parse("#FFF2B0"), 6);
        // The stroke covers radii 63 to 69. The moon, of radius 64, is painted over it and leaves
        // a bright rim about 5 wide.
        c.DrawCircle(128, 128, 66, ring);
        using var moon = Shade.Oval(128, 128, 64, 64);
        using var dark = new SKPaint { IsAntialias = true };
        // The light centre is up and left of the moon's. The farthest edge of the moon is about
        // 89.5 from it, so a radius of 90 carries the fade right across the disc.
        dark.Shader = SKShader.CreateRadialGradient(new SKPoint(110, 110), 90,
            [SKColor.Parse("#3A3A4A"), SKColor.Parse("#14141E")], SKShaderTileMode.Clamp);
        c.DrawPath(moon, dark);
        using var bead = Draw.Fill(SKColors.White);
        bead.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        // Lies about 65 from the centre, on the bright rim, and comes last so that the moon does
        // not cut into it.
        c.DrawCircle(176, 84, 7, bead);
    }
}
