/*
 * Paints three quiz pictures, listed as strings paired with drawing methods. Each scene is stacked
 * from back to front at fixed coordinates, and tuple arrays hold the parts that repeat. The sticks
 * go through a helper that draws one horizontally and turns it about its own centre, restoring the
 * canvas afterwards so that turns do not add up. The candy joins its circles into one outline
 * before shading, then returns to the separate circles for highlights.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Folk games and sweets of the fair: 팽이, 윷놀이, 솜사탕.</summary>
internal static class PlayThings
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("spinning_top", SpinningTop), new DrawnPicture("yut", Yut),
        new DrawnPicture("cotton_candy", CottonCandy),
    ];

    private static void SpinningTop(SKCanvas c)
    {
        Shade.Ground(c, 128, 226, 50, 8);
        using var motion = Draw.Stroke(SKColor.Parse("#B3A493").WithAlpha(160), 3);
        c.DrawArc(new SKRect(28, 96, 228, 150), 200, 60, false, motion);
        // Mirrors the arc above: -20 is the reflection of 200 degrees, and the negative sweep runs
        // anticlockwise up to -80.
        c.DrawArc(new SKRect(28, 96, 228, 150), -20, -60, false, motion);
        using var body = new SKPath();
        body.MoveTo(46, 96);
        body.CubicTo(50, 150, 110, 196, 128, 222);
        body.CubicTo(146, 196, 206, 150, 210, 96);
        body.Close();
        Shade.Body(c, body, SKColor.Parse("#D9A25E"), 0.35f, 0.35f, 2);
        var bands = new[] { SKColor.Parse("#E8503A"), SKColor.Parse("#4FAEDD"), SKColor.Parse("#63D2A1") };
        c.Save();
        // The arcs are wider than the tapering body, so the clip trims each band to its outline.
        // Each box lies 26 lower than the last, which puts the lowest points at y = 132, 158 and
        // 184.
        c.ClipPath(body, antialias: true);
        for (var i = 0; i < bands.Length; i++)
        {
            using var band = Draw.Stroke(bands[i], 9);
            c.DrawArc(new SKRect(36, 60 + i * 26, 220, 132 + i * 26), 20, 140, false, band);
        }
        c.Restore();
        // The oval matches the body's straight upper edge, y = 96 from x = 46 to 210, and has to
        // follow the bands in order to cover that edge.
        using var top = Shade.Oval(128, 96, 82, 26);
        Shade.Body(c, top, SKColor.Parse("#E8B672"), 0.35f, 0.25f, 2);
        using var knob = Shade.Round(120, 62, 136, 96, 6);
        Shade.Body(c, knob, SKColor.Parse("#A8743C"), 0.3f, 0.3f, 1.6f);
        using var tip = Draw.Stroke(SKColor.Parse("#8C939C"), 4);
        c.DrawLine(128, 218, 128, 228, tip);
    }

    /// <summary>The four yut sticks thrown on a round straw mat: two show their marked flat side, two their round back.</summary>
    private static void Yut(SKCanvas c)
    {
        using var mat = Shade.Oval(128, 160, 120, 60);
        Shade.Body(c, mat, SKColor.Parse("#E3C27E"), 0.3f, 0.25f, 2);
        using var weave = Draw.Stroke(SKColor.Parse("#C9A35C").WithAlpha(160), 1.6f);
        // Rings grow from 20 to 118 and keep the mat's two-to-one shape, so the last stays just
        // inside its radius of 120.
        for (var r = 20; r < 120; r += 14)
            c.DrawOval(128, 160, r, r * 0.5f, weave);
        // Turns step by -18 around the vertical, fanning the sticks, and later entries lie on top
        // where they overlap. The loop adds 30 to each Y, so the first centre is (92, 140).
        var sticks = new (float X, float Y, float Turn, bool Flat)[]
        {
            (92, 110, -62, true), (128, 102, -80, false), (164, 108, -98, true), (200, 120, -116, false),
        };
        foreach (var (x, y, turn, flat) in sticks)
            Stick(c, x, y + 30, turn, flat);
    }

    private static void Stick(SKCanvas c, float x, float y, float turn, bool flat)
    {
        c.Save();
        c.RotateDegrees(turn, x, y);
        // The shadow lies inside the rotation and turns with the stick. At turns near -90 the
        // stick's own downward direction points right, so the shadow appears on that side.
        Shade.Ground(c, x, y + 12, 62, 8, 80);
        // The corner radius of 13 is half the stick's thickness, which makes the ends fully round.
        using var stick = Shade.Round(x - 64, y - 13, x + 64, y + 13, 13);
        Shade.Body(c, stick, flat ? SKColor.Parse("#F3D9A6") : SKColor.Parse("#B97A3E"), 0.35f, 0.3f, 2);
        if (flat)
        {
            using var mark = Draw.Stroke(SKColor.Parse("#5A3E2B"), 3);
            foreach (var dx in new[] { -30f, 0f, 30f })
            {
                c.DrawLine(x + dx - 6, y - 6, x + dx + 6, y + 6, mark);
                c.DrawLine(x + dx - 6, y + 6, x + dx + 6, y - 6, mark);
            }
        }
        Shade.Gloss(c, new SKRect(x - 50, y - 10, x + 30, y - 4), 120);
        c.Restore();
    }

    private static void CottonCandy(SKCanvas c)
    {
        using var stick = Draw.Stroke(SKColor.Parse("#E9D6B0"), 9);
        // The stick comes first so that the lowest puff, which reaches y = 166, hides its upper
        // end.
        c.DrawLine(128, 130, 128, 236, stick);
        var pink = SKColor.Parse("#FFB3CF");
        var puffs = new (float X, float Y, float R)[]
        {
            (92, 110, 40), (164, 110, 40), (128, 76, 44), (96, 64, 32), (162, 62, 32), (128, 128, 38), (128, 40, 30),
        };
        using var cloud = new SKPath();
        foreach (var (x, y, r) in puffs)
            cloud.AddCircle(x, y, r);
        // Simplify merges the overlapping circles into the outline of their union, so Body shades
        // one cloud instead of seven discs with edges crossing inside it.
        using var merged = cloud.Simplify();
        Shade.Body(c, merged, pink, 0.5f, 0.2f, 2);
        // Uses the original circles because the merged path no longer tells them apart. Each
        // highlight scales with its puff: r = 40 gives a box 28 wide and 14 high at the upper
        // left.
        foreach (var (x, y, r) in puffs)
            Shade.Gloss(c, new SKRect(x - r * 0.6f, y - r * 0.7f, x + r * 0.1f, y - r * 0.35f), 110);
        Shade.Speckle(c, merged, SKColors.White.WithAlpha(150), 40, 2, 5);
    }
}
