/*
 * Draws two animals, each in its own method that All pairs with a name. The dragonfly is laid out
 * flat along y = 128 and tilted as a whole by a rotation of the canvas. The mackerel is a single
 * outline, tail fin included, that serves in turn as gradient fill, clip for the stripes and rim.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Creatures the emoji set lacks: 고추잠자리 (the red dragonfly) and 고등어 (mackerel, striped blue back).</summary>
internal static class Creatures
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("red_dragonfly", Dragonfly), new DrawnPicture("mackerel", Mackerel),
    ];

    private static void Dragonfly(SKCanvas c)
    {
        c.Save();
        // Everything up to the last Restore is drawn level, head to the left, and this turn raises
        // the tail end. Coordinates below are therefore in the untilted frame.
        c.RotateDegrees(-30, 128, 128);
        var wing = SKColor.Parse("#DDF1FB").WithAlpha(190);
        // Each row gives a root offset along the body, a length and a lean, and is drawn once per
        // side, so four rows give eight ovals.
        foreach (var (dx, dy, len, turn) in new[] { (-4f, -6f, 96f, -12f), (-4f, 6f, 90f, 12f), (10f, -6f, 84f, -30f), (10f, 6f, 80f, 30f) })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                c.Save();
                // Turns about the wing root. A lean of -12 gives 78 and -78 degrees, a mirrored
                // pair slanting towards the tail; a lean of 12 gives 102 and -102, slanting
                // towards the head.
                c.RotateDegrees(side * (90 + turn), 96 + dx, 128);
                using var w = Shade.Oval(96 + dx + len / 2, 128 + dy * 0, len / 2, 14);
                Shade.Body(c, w, wing, 0.4f, 0.2f, 1.4f);
                using var vein = Draw.Stroke(SKColor.Parse("#9CB8C8").WithAlpha(160), 1);
                c.DrawLine(96 + dx + 6, 128, 96 + dx + len - 6, 128, vein);
                c.Restore();
            }
        }
        var red = SKColor.Parse("#E8302A");
        using var tail = Shade.Round(104, 122, 236, 134, 6);
        Shade.Body(c, tail, red, 0.35f, 0.3f, 1.4f);
        using var ring = Draw.Stroke(Shade.Darker(red, 0.35f), 1.4f);
        // Eight rings, from x = 120 to 218, kept one pixel inside the tail's upper and lower
        // edges.
        for (var x = 120; x < 232; x += 14)
            c.DrawLine(x, 123, x, 133, ring);
        // Painted after the wings so that it covers their roots at x = 92 and 106.
        using var thorax = Shade.Oval(96, 128, 16, 12);
        Shade.Body(c, thorax, Shade.Darker(red, 0.15f), 0.3f, 0.3f, 1.4f);
        foreach (var dy in new[] { -9f, 9f })
        {
            using var eye = Shade.Oval(74, 128 + dy, 10, 10);
            Shade.Body(c, eye, SKColor.Parse("#B3221E"), 0.45f, 0.3f, 1.4f);
            Shade.Gloss(c, new SKRect(68, 122 + dy, 76, 126 + dy), 200);
        }
        c.Restore();
    }

    private static void Mackerel(SKCanvas c)
    {
        Shade.Ground(c, 128, 200, 104, 10);
        using var body = new SKPath();
        body.MoveTo(22, 128);
        body.CubicTo(50, 78, 150, 76, 206, 122);
        body.LineTo(244, 92);
        body.LineTo(232, 128);
        body.LineTo(244, 164);
        body.LineTo(206, 134);
        body.CubicTo(150, 176, 50, 172, 22, 128);
        body.Close();
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The stops turn the dark back into the pale belly over a short band, from about y =
            // 119 (0.4) to y = 131 (0.55).
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 86), new SKPoint(0, 168),
                [SKColor.Parse("#2F7E8A"), SKColor.Parse("#5FB0B8"), SKColor.Parse("#E8EEF2"), SKColor.Parse("#F6F8FA")],
                [0, 0.4f, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(body, paint);
        }
        c.Save();
        // The stripes start at y = 84, above the curve of the back, and the clip trims them to it.
        // The rim waits until after Restore, since the clip would cut away its outer half.
        c.ClipPath(body, antialias: true);
        using var stripe = Draw.Stroke(SKColor.Parse("#1D3F4A"), 3.2f);
        for (var x = 60; x < 210; x += 15)
        {
            using var wave = new SKPath();
            wave.MoveTo(x, 84);
            wave.QuadTo(x + 10, 96, x, 104);
            wave.QuadTo(x - 8, 112, x + 4, 120);
            c.DrawPath(wave, stripe);
        }
        c.Restore();
        using var rim = Draw.Stroke(SKColor.Parse("#244A55").WithAlpha(200), 2.2f);
        c.DrawPath(body, rim);
        Shade.Gloss(c, new SKRect(44, 100, 120, 112), 120);
        using var eye = Shade.Oval(50, 122, 8, 8);
        Shade.Body(c, eye, SKColor.Parse("#FFFFFF"), 0.1f, 0.2f, 1.4f);
        using var pupil = Draw.Fill(SKColor.Parse("#1A1A1A"));
        c.DrawCircle(51, 122, 4, pupil);
        using var gill = Draw.Stroke(SKColor.Parse("#8AA0A8"), 2.4f);
        c.DrawArc(new SKRect(64, 104, 84, 148), -70, 140, false, gill);
    }
}
