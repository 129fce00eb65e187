/*
 * Draws a harmonica and a triangle with its beater, listed by name in All. The list holds the
 * drawing methods, which run when they are handed a canvas. Both methods build their object in
 * layers and share the silver colour; the harmonica is laid out level and tilted as a whole by a
 * canvas rotation.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Small instruments the emoji set lacks: 하모니카, 트라이앵글.</summary>
internal static class Instruments
{
    private static readonly SKColor Silver = SKColor.Parse("#C4CBD6");

    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("harmonica", Harmonica), new DrawnPicture("triangle", Triangle),
    ];

    private static void Harmonica(SKCanvas c)
    {
        c.Save();
        // A negative angle raises the right end. The shadow is drawn inside the rotation too, so
        // it stays parallel to the instrument.
        c.RotateDegrees(-14, 128, 128);
        Shade.Ground(c, 128, 176, 112, 10);
        using var comb = Shade.Round(20, 108, 236, 160, 8);
        Shade.Body(c, comb, SKColor.Parse("#E8503A"), 0.3f, 0.3f, 2);
        using var hole = Draw.Fill(SKColor.Parse("#3A2A24"));
        // Ten holes, 12 wide and 20.5 apart, run from x = 30 to 226.5 on a comb spanning 20 to
        // 236. Their height, 124 to 144, stays clear of the cover plates, which leave 116 to 152
        // open.
        for (var i = 0; i < 10; i++)
            c.DrawRoundRect(new SKRect(30 + i * 20.5f, 124, 42 + i * 20.5f, 144), 3, 3, hole);
        using var upper = Shade.Round(14, 74, 242, 116, 14);
        Shade.Body(c, upper, Silver, 0.5f, 0.3f, 2);
        using var lower = Shade.Round(14, 152, 242, 186, 12);
        Shade.Body(c, lower, Shade.Darker(Silver, 0.1f), 0.4f, 0.3f, 2);
        Shade.Gloss(c, new SKRect(30, 80, 200, 94), 190);
        using var screws = Draw.Fill(Shade.Darker(Silver, 0.35f));
        c.DrawCircle(26, 95, 3, screws);
        c.DrawCircle(230, 95, 3, screws);
        c.Restore();
    }

    private static void Triangle(SKCanvas c)
    {
        using var cord = Draw.Stroke(SKColor.Parse("#E8503A"), 3);
        c.DrawLine(118, 20, 118, 56, cord);
        // Left open on purpose of shape: the path stops at (104, 96) instead of returning to (126,
        // 52), which gives the gap at the upper left corner.
        using var bar = new SKPath();
        bar.MoveTo(126, 52);
        bar.LineTo(214, 206);
        bar.LineTo(42, 206);
        bar.LineTo(104, 96);
        Shade.Ground(c, 128, 222, 92, 8);
        // Same path stroked wider beneath the metal: 13 against 9 leaves a dark outline 2 wide on
        // both sides.
        using var shadow = Draw.Stroke(Shade.Darker(Silver, 0.45f), 13);
        c.DrawPath(bar, shadow);
        using var metal = Draw.Stroke(Silver, 9);
        c.DrawPath(bar, metal);
        using var shine = Draw.Stroke(SKColors.White.WithAlpha(200), 3);
        c.DrawLine(130, 64, 200, 190, shine);
        using var beater = Draw.Stroke(Shade.Darker(Silver, 0.2f), 7);
        c.DrawLine(150, 140, 236, 92, beater);
        using var grip = Draw.Stroke(SKColor.Parse("#3A3A48"), 10);
        // Lies on the beater's own line and runs 4 beyond its end, so both lines must be moved
        // together.
        c.DrawLine(216, 103, 240, 90, grip);
        using var ring = Draw.Stroke(SKColor.Parse("#FFD65C"), 2.4f);
        c.DrawArc(new SKRect(150, 150, 190, 190), 250, 60, false, ring);
        c.DrawArc(new SKRect(140, 140, 200, 200), 250, 60, false, ring);
    }
}
