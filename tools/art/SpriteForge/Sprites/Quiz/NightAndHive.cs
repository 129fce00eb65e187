/*
 * Paints three quiz pictures, exposed as a list of strings paired with drawing methods. Each
 * method builds its scene from the back to the front with fixed coordinates, and one of them hands
 * its last figure to a helper that draws relative to a given point. Clips and rotations are
 * wrapped in Save and Restore, so whatever follows is drawn unclipped and upright again. The
 * honeycomb is computed from a hexagon's geometry, while the other scenes rest mainly on literal
 * points.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>별자리 (the Big Dipper joined up in a night sky), 벌집 (a honeycomb dripping honey, a bee on it) and 치약 (a
/// tube squeezed onto a toothbrush).</summary>
internal static class NightAndHive
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("constellation", Constellation), new DrawnPicture("honeycomb", Honeycomb),
        new DrawnPicture("toothpaste", Toothpaste),
    ];

    private static void Constellation(SKCanvas c)
    {
        using var tile = Shade.Round(14, 14, 242, 242, 36);
        // The inner scope disposes the paint as soon as the sky is drawn. Both gradient points
        // have x = 0, so colour changes only downwards, from the tile's top edge at 14 to its
        // bottom edge at 242.
        using (var night = new SKPaint { IsAntialias = true })
        {
            night.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 242),
                [SKColor.Parse("#16204A"), SKColor.Parse("#3A3C88")], SKShaderTileMode.Clamp);
            c.DrawPath(tile, night);
        }
        c.Save();
        // The clip holds the speckles inside the rounded tile and is lifted before the lines and
        // stars are drawn.
        c.ClipPath(tile, antialias: true);
        Shade.Speckle(c, tile, SKColors.White.WithAlpha(150), 50, 1, 9);
        c.Restore();
        // The order matters, because neighbours in this array are joined. Points 0 to 3 form the
        // handle and points 3 to 6 the bowl.
        var stars = new SKPoint[] { new(40, 86), new(82, 74), new(118, 92), new(150, 118), new(154, 170), new(214, 178), new(222, 124) };
        using var line = Draw.Stroke(SKColor.Parse("#9CC8FF").WithAlpha(200), 2.6f);
        for (var i = 0; i + 1 < stars.Length; i++)
            c.DrawLine(stars[i], stars[i + 1], line);
        // The loop leaves the bowl open between its last star and the handle's end, so this line
        // closes it. Adding or reordering stars means revisiting these two indices.
        c.DrawLine(stars[6], stars[3], line);
        var gold = SKColor.Parse("#FFD65C");
        // Stars come after the lines so that they cover the joints, and each halo comes before its
        // own star so that the blur stays behind it.
        foreach (var s in stars)
        {
            using var halo = Draw.Fill(gold.WithAlpha(90));
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawCircle(s, 12, halo);
            using var star = Draw.Star(s.X, s.Y, 12, 5);
            Shade.Body(c, star, gold, 0.4f, 0.2f, 1);
        }
    }

    private static void Honeycomb(SKCanvas c)
    {
        var wax = SKColor.Parse("#F5B72E");
        const float r = 24;
        // Height of a hexagon with corner radius r, from flat top to flat bottom: about 41.6 for r
        // = 24.
        var h = (float)(Math.Sqrt(3) * r);
        for (var row = 0; row < 4; row++)
        for (var col = 0; col < 5; col++)
        {
            // Columns of touching hexagons would be 1.5 r apart; the factor 1.12 widens that to
            // about 40.3 and leaves a gap. Rows are spread by 1.06 in the same way, and odd
            // columns drop by 0.53 h, half a row, so that the cells interlock.
            var x = 44 + col * r * 1.5f * 1.12f;
            var y = 52 + row * h * 1.06f + (col % 2) * h * 0.53f;
            if (y > 230 || x > 232)
                continue;
            using var cell = new SKPath();
            for (var k = 0; k < 6; k++)
            {
                // Corners lie every 60 degrees starting at the right, which gives flat tops and
                // bottoms. Close supplies the sixth side.
                var a = k * Math.PI / 3;
                var p = new SKPoint(x + (float)Math.Cos(a) * r, y + (float)Math.Sin(a) * r);
                if (k == 0) cell.MoveTo(p); else cell.LineTo(p);
            }
            cell.Close();
            // Lighter cells fall on diagonals: row 1, column 2 sums to 3 and is light, while row
            // 1, column 1 sums to 2 and is plain wax.
            Shade.Body(c, cell, (row + col) % 3 == 0 ? Shade.Lighter(wax, 0.3f) : wax, 0.4f, 0.3f, 2.4f);
            Shade.Gloss(c, new SKRect(x - r * 0.5f, y - r * 0.6f, x + r * 0.1f, y - r * 0.25f), 150);
        }
        using var drip = new SKPath();
        drip.MoveTo(96, 200);
        drip.QuadTo(108, 236, 100, 244);
        drip.QuadTo(88, 236, 96, 200);
        Shade.Body(c, drip, SKColor.Parse("#F0A020"), 0.5f, 0.2f, 0);
        Bee(c, 178, 70);
    }

    /// <summary>
    /// Draws a bee facing left around (x, y), with every part offset from that point. The wing goes
    /// first so that the body overlaps its lower edge.
    /// </summary>
    private static void Bee(SKCanvas c, float x, float y)
    {
        using var wing = Shade.Oval(x + 4, y - 20, 14, 10);
        Shade.Body(c, wing, SKColor.Parse("#E4F2F8").WithAlpha(220), 0.3f, 0.2f, 1.2f);
        using var body = Shade.Oval(x, y, 24, 17);
        Shade.Body(c, body, SKColor.Parse("#FFD23E"), 0.4f, 0.3f, 1.6f);
        using var stripe = Draw.Stroke(SKColor.Parse("#2A2420"), 6);
        c.Save();
        // The stripes run from y - 18 to y + 18, slightly past the body, and the clip trims them
        // to its curve. Restore must come before the eye, which is not meant to depend on the
        // clip.
        c.ClipPath(body, antialias: true);
        c.DrawLine(x - 4, y - 18, x - 4, y + 18, stripe);
        c.DrawLine(x + 10, y - 18, x + 10, y + 18, stripe);
        c.Restore();
        using var eye = Draw.Fill(SKColor.Parse("#2A2420"));
        c.DrawCircle(x - 16, y - 3, 3, eye);
    }

    private static void Toothpaste(SKCanvas c)
    {
        Shade.Ground(c, 128, 222, 110, 10);
        using var brush = Shade.Round(20, 186, 236, 204, 9);
        Shade.Body(c, brush, SKColor.Parse("#4FAEDD"), 0.4f, 0.3f, 2);
        using var bristles = Shade.Round(150, 164, 226, 190, 4);
        Shade.Body(c, bristles, SKColors.White, 0.2f, 0.25f, 1.6f);
        using var paste = new SKPath();
        // The paste's base at y = 166 sits 2 below the top of the bristles, so no gap shows
        // between them.
        paste.MoveTo(152, 164);
        paste.CubicTo(160, 140, 176, 168, 190, 148);
        paste.CubicTo(204, 166, 218, 144, 226, 162);
        paste.LineTo(226, 166);
        paste.LineTo(152, 166);
        paste.Close();
        Shade.Body(c, paste, SKColor.Parse("#FFFFFF"), 0.2f, 0.2f, 1.6f);
        using var mint = Draw.Stroke(SKColor.Parse("#63D2A1"), 4);
        c.DrawLine(160, 158, 218, 156, mint);
        c.Save();
        // The tube is laid out lying flat, then turned anticlockwise about (110, 96), which lifts
        // the nozzle on the right and lowers the crimped end on the left.
        c.RotateDegrees(-28, 110, 96);
        using var tube = new SKPath();
        tube.MoveTo(20, 70);
        tube.LineTo(160, 80);
        tube.LineTo(180, 96);
        tube.LineTo(160, 112);
        tube.LineTo(20, 122);
        tube.Close();
        Shade.Body(c, tube, SKColor.Parse("#FFFDF7"), 0.3f, 0.25f, 2);
        using var band = Draw.Fill(SKColor.Parse("#E8503A"));
        // The band needs no clip: at its right edge, x = 110, the tapering tube still spans about
        // 76 to 116, and the band covers only 78 to 114.
        c.DrawRect(50, 78, 60, 36, band);
        using var wave = Draw.Stroke(SKColors.White, 4);
        c.DrawLine(58, 96, 102, 96, wave);
        using var crimp = Shade.Round(10, 66, 26, 126, 3);
        Shade.Body(c, crimp, SKColor.Parse("#C4CBD6"), 0.3f, 0.3f, 1.6f);
        using var cap = Shade.Round(178, 88, 196, 104, 3);
        Shade.Body(c, cap, SKColor.Parse("#63D2A1"), 0.3f, 0.3f, 1.4f);
        c.Restore();
    }
}
