/*
 * Paints three pictures of small objects, two of which are made by calling a helper twice: Boot
 * for the pair of boots and Acorn for the two acorns. The helpers place their parts relative to
 * the position they are given, so an object moves as a whole. Later calls cover earlier ones,
 * which puts the right-hand boot and acorn in front. Shading, shadows and highlights come from
 * Shade, and the methods keep no state.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Small things to wear and to find: 장화, 귀마개, 도토리.</summary>
internal static class SmallThings
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("rain_boots", RainBoots), new DrawnPicture("earmuffs", Earmuffs),
        new DrawnPicture("acorn", Acorns),
    ];

    private static void RainBoots(SKCanvas c)
    {
        Boot(c, 70, SKColor.Parse("#FFC83A"));
        // Only 70 to the right of the first, while a boot is over 100 wide, so this one covers the
        // first boot's toe.
        Boot(c, 140, SKColor.Parse("#FFC83A"));
        using var drops = Draw.Fill(SKColor.Parse("#8CD3F5"));
        foreach (var (x, y) in new[] { (40f, 60f), (226f, 90f), (214f, 40f) })
        {
            using var drop = new SKPath();
            // A drop is two mirrored curves from a point 12 above y to a rounded foot 6 below it.
            drop.MoveTo(x, y - 12);
            drop.QuadTo(x + 9, y, x, y + 6);
            drop.QuadTo(x - 9, y, x, y - 12);
            c.DrawPath(drop, drops);
        }
    }

    /// <summary>One tall boot with its toe to the right, its left edge at <paramref name="x"/>.</summary>
    private static void Boot(SKCanvas c, float x, SKColor colour)
    {
        Shade.Ground(c, x + 46, 228, 54, 8);
        using var boot = new SKPath();
        boot.MoveTo(x, 40);
        boot.LineTo(x + 58, 40);
        boot.LineTo(x + 58, 168);
        boot.CubicTo(x + 66, 176, x + 100, 182, x + 102, 206);
        boot.LineTo(x + 102, 222);
        boot.LineTo(x - 2, 222);
        boot.Close();
        Shade.Body(c, boot, colour, 0.4f, 0.3f, 2.4f);
        // Sole and cuff come after the body because they cover its straight lower edge at 222 and
        // upper edge at 40.
        using var sole = Shade.Round(x - 4, 212, x + 104, 226, 6);
        Shade.Body(c, sole, SKColor.Parse("#6E4A2E"), 0.2f, 0.3f, 1.6f);
        using var cuff = Shade.Round(x - 4, 34, x + 62, 52, 7);
        Shade.Body(c, cuff, Shade.Darker(colour, 0.12f), 0.3f, 0.3f, 2);
        Shade.Gloss(c, new SKRect(x + 10, 60, x + 22, 160), 150);
    }

    private static void Earmuffs(SKCanvas c)
    {
        using var band = Draw.Stroke(SKColor.Parse("#9A8CE0"), 16);
        // Angles run clockwise from the right, so 185 plus 170 goes from just above the left end
        // over the top to the same height on the right. The ends lie under the muffs painted next.
        c.DrawArc(new SKRect(46, 34, 210, 220), 185, 170, false, band);
        using var bandLight = Draw.Stroke(SKColor.Parse("#C3B9F2"), 5);
        // The same oval but 15 degrees shorter at either end, which keeps the light strip within
        // the band.
        c.DrawArc(new SKRect(46, 34, 210, 220), 200, 140, false, bandLight);
        foreach (var x in new[] { 54f, 202f })
        {
            Shade.Ground(c, x, 206, 40, 8);
            using var muff = Shade.Oval(x, 150, 44, 52);
            Shade.Body(c, muff, SKColor.Parse("#FF9EBC"), 0.5f, 0.25f, 2);
            // The position doubles as the seed, 54 or 202, so the two muffs get different fluff
            // that stays the same from run to run.
            Shade.Speckle(c, muff, SKColors.White.WithAlpha(160), 50, 2.4f, (int)x);
            Shade.Gloss(c, new SKRect(x - 30, 108, x, 126), 140);
        }
    }

    private static void Acorns(SKCanvas c)
    {
        Acorn(c, 92, 130, -14);
        Acorn(c, 168, 142, 16);
    }

    private static void Acorn(SKCanvas c, float cx, float cy, float turn)
    {
        c.Save();
        // Set before the shadow is drawn, so shadow, nut and cap lean together. The angles passed
        // in, -14 and 16, tip the two stems away from each other.
        c.RotateDegrees(turn, cx, cy);
        Shade.Ground(c, cx, cy + 74, 34, 7);
        using var nut = new SKPath();
        nut.MoveTo(cx - 36, cy - 10);
        nut.CubicTo(cx - 40, cy + 40, cx - 10, cy + 70, cx, cy + 74);
        nut.CubicTo(cx + 10, cy + 70, cx + 40, cy + 40, cx + 36, cy - 10);
        nut.Close();
        Shade.Body(c, nut, SKColor.Parse("#C4803E"), 0.4f, 0.3f, 2);
        Shade.Gloss(c, new SKRect(cx - 24, cy + 4, cx - 10, cy + 40), 150);
        using var cap = new SKPath();
        cap.AddArc(new SKRect(cx - 44, cy - 44, cx + 44, cy + 8), 180, 180);
        cap.Close();
        // The cap reaches down to cy + 2 and hides the nut's flat top at cy - 10.
        using var capShape = Shade.Round(cx - 44, cy - 40, cx + 44, cy + 2, 20);
        Shade.Body(c, capShape, SKColor.Parse("#7A5230"), 0.25f, 0.3f, 2);
        using var scale = Draw.Stroke(SKColor.Parse("#5C3A20").WithAlpha(170), 1.6f);
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 7; i++)
            c.DrawArc(new SKRect(cx - 40 + i * 11 + row * 5, cy - 34 + row * 11, cx - 28 + i * 11 + row * 5, cy - 24 + row * 11), 0, 180, false, scale);
        using var stem = Draw.Stroke(SKColor.Parse("#5C3A20"), 6);
        c.DrawLine(cx, cy - 40, cx + 4, cy - 56, stem);
        c.Restore();
    }
}
