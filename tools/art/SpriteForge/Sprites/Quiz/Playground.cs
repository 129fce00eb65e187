/*
 * Paints four playground pictures with SkiaSharp straight onto a canvas, in coordinates that run
 * from about 0 to 256 with y growing downwards. The list pairs a name with a private painting
 * method, so adding a picture takes a method and an entry. Nothing is layered afterwards: what is
 * drawn later covers what came before, so the order of the calls decides which joints and line
 * ends stay hidden. The methods share the three colour fields and keep no state between calls.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Games of the playground and the yard: 시소, 그네, 줄넘기, 제기.</summary>
internal static class Playground
{
    private static readonly SKColor Red = SKColor.Parse("#E8503A");
    private static readonly SKColor Blue = SKColor.Parse("#4FAEDD");
    private static readonly SKColor Yellow = SKColor.Parse("#FFC83A");

    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("seesaw", Seesaw), new DrawnPicture("swing", Swing), new DrawnPicture("jump_rope", JumpRope),
        new DrawnPicture("jegi", Jegi),
    ];

    private static void Seesaw(SKCanvas c)
    {
        Shade.Ground(c, 128, 214, 116, 12);
        using var pivot = new SKPath();
        pivot.MoveTo(104, 206);
        pivot.LineTo(128, 140);
        pivot.LineTo(152, 206);
        pivot.Close();
        Shade.Body(c, pivot, Blue, 0.35f, 0.3f, 2);
        // The turn has to be undone before the bolt, so the state is saved here and the plank,
        // seats and handles can use level coordinates in between.
        c.Save();
        // A negative angle turns anticlockwise and lifts the right end: a point 114 to the right
        // of the pivot's tip rises by 114 × sin 16°, about 31. Turning about the tip itself keeps
        // the plank resting on it.
        c.RotateDegrees(-16, 128, 140);
        using var plank = Shade.Round(14, 128, 242, 148, 10);
        Shade.Body(c, plank, Yellow, 0.4f, 0.3f, 2);
        foreach (var x in new[] { 40f, 216f })
        {
            using var seat = Shade.Round(x - 20, 118, x + 20, 132, 6);
            Shade.Body(c, seat, Red, 0.35f, 0.3f, 1.6f);
        }
        using var handle = Draw.Stroke(Red, 7);
        c.DrawLine(66, 128, 66, 98, handle);
        c.DrawLine(56, 98, 76, 98, handle);
        c.DrawLine(190, 128, 190, 98, handle);
        c.DrawLine(180, 98, 200, 98, handle);
        c.Restore();
        // Centred on the point of rotation, the bolt fits the joint at whatever angle the plank
        // has.
        using var bolt = Shade.Oval(128, 140, 8, 8);
        Shade.Body(c, bolt, SKColor.Parse("#C4CBD6"), 0.4f, 0.3f, 1.4f);
    }

    private static void Swing(SKCanvas c)
    {
        Shade.Ground(c, 128, 226, 120, 10);
        using var frame = Draw.Stroke(Blue, 12);
        c.DrawLine(30, 224, 62, 36, frame);
        c.DrawLine(94, 224, 62, 36, frame);
        c.DrawLine(226, 224, 194, 36, frame);
        c.DrawLine(162, 224, 194, 36, frame);
        using var beam = Shade.Round(44, 26, 212, 46, 10);
        Shade.Body(c, beam, Red, 0.35f, 0.3f, 2);
        using var chain = Draw.Stroke(SKColor.Parse("#8C939C"), 3.4f);
        chain.PathEffect = SKPathEffect.CreateDash([7, 3], 0);
        c.DrawLine(100, 44, 92, 170, chain);
        c.DrawLine(156, 44, 164, 170, chain);
        // Drawn after the chains, whose ends at y 170 lie inside the seat's 166 to 182 and so
        // disappear behind it.
        using var seat = Shade.Round(80, 166, 176, 182, 6);
        Shade.Body(c, seat, Yellow, 0.4f, 0.3f, 2);
    }

    private static void JumpRope(SKCanvas c)
    {
        using var rope = Draw.Stroke(SKColor.Parse("#FF8FAB"), 6);
        using var path = new SKPath();
        path.MoveTo(60, 60);
        // The control points pull the rope down to y 210 at its middle, (60 + 3 × 260 + 3 × 260 +
        // 60) / 8, not to 260.
        path.CubicTo(0, 260, 256, 260, 196, 60);
        using var shadow = Draw.Stroke(SKColor.Parse("#C0506C"), 8);
        // The wider dark line must go first; the 6 wide rope on top leaves 1 unit of it showing on
        // either side.
        c.DrawPath(path, shadow);
        c.DrawPath(path, rope);
        foreach (var (x, turn) in new[] { (60f, 18f), (196f, -18f) })
        {
            c.Save();
            // Turning about the rope's end keeps rope and handle joined. The 18 degrees nearly
            // match the rope's direction there, 60 across for 200 down, or about 17 degrees.
            c.RotateDegrees(turn, x, 60);
            using var handle = Shade.Round(x - 13, 6, x + 13, 70, 12);
            Shade.Body(c, handle, Yellow, 0.4f, 0.3f, 2);
            Shade.Gloss(c, new SKRect(x - 8, 12, x - 2, 50), 160);
            using var cap = Shade.Round(x - 15, 62, x + 15, 74, 5);
            Shade.Body(c, cap, Red, 0.3f, 0.3f, 1.4f);
            c.Restore();
        }
    }

    /// <summary>A jegi: an old coin with a square hole, wrapped in paper whose cut fringe fans upwards.</summary>
    private static void Jegi(SKCanvas c)
    {
        var colours = new[] { Red, Blue, Yellow, SKColor.Parse("#63D2A1"), SKColor.Parse("#FF8FAB") };
        for (var i = 0; i < 15; i++)
        {
            // Runs from -1 at i = 0 through 0 at i = 7 to 1 at i = 14. The float divisor matters,
            // as whole-number division would leave just -1, 0 and 1.
            var spread = (i - 7) / 7f;
            using var strip = new SKPath();
            strip.MoveTo(128, 170);
            // The strips share one root and end lower the further out they go: the middle one at
            // (128, 70), the outermost right one at (238, 120).
            strip.CubicTo(128 + spread * 30, 60, 128 + spread * 90, 30, 128 + spread * 110, 70 + Math.Abs(spread) * 50);
            using var shadow = Draw.Stroke(Shade.Darker(colours[i % colours.Length], 0.3f), 8);
            using var paper = Draw.Stroke(colours[i % colours.Length], 5.5f);
            c.DrawPath(strip, shadow);
            c.DrawPath(strip, paper);
        }
        Shade.Ground(c, 128, 224, 50, 8);
        using var coin = Shade.Oval(128, 192, 46, 26);
        Shade.Body(c, coin, SKColor.Parse("#C9A04A"), 0.4f, 0.3f, 2);
        using var hole = Shade.Round(118, 184, 138, 198, 2);
        Shade.Flat(c, hole, SKColor.Parse("#5A3E2B"));
        // Comes last to cover the strips' common root at y 170 and the coin's upper edge, and
        // stops at 182, just above the hole at 184.
        using var wrap = Shade.Round(108, 160, 148, 182, 8);
        Shade.Body(c, wrap, SKColor.Parse("#FFFDF7"), 0.3f, 0.2f, 1.4f);
    }
}
