/*
 * Offers two quiz pictures through a static list that pairs a string with a private drawing
 * method. Each method takes a canvas and paints back to front, so a shape drawn later covers what
 * lies under it and the order of calls is part of the picture. Positions are fixed numbers in
 * canvas units, and the only state carried between steps is the canvas itself, whose transform is
 * saved and restored around rotated parts. Paths and paints are local and disposed when their
 * scope ends.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>새해 (a 복주머니, the silk lucky pouch given at the new year, with its knotted cord) and 숙제 (an open
/// workbook with a page of sums half done, a pencil and an eraser).</summary>
internal static class NewYearAndSchool
{
    /// <summary>
    /// The methods are handed over as delegates, so this initialiser draws nothing itself.
    /// </summary>
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("lucky_pouch", LuckyPouch), new DrawnPicture("homework", Homework),
    ];

    private static void LuckyPouch(SKCanvas c)
    {
        Shade.Ground(c, 128, 232, 84, 10);
        var silk = SKColor.Parse("#E8405A");
        using var pouch = new SKPath();
        pouch.MoveTo(96, 92);
        pouch.CubicTo(40, 120, 30, 226, 128, 228);
        pouch.CubicTo(226, 226, 216, 120, 160, 92);
        pouch.Close();
        Shade.Body(c, pouch, silk, 0.4f, 0.3f, 2.4f);
        using var frill = new SKPath();
        frill.MoveTo(92, 92);
        frill.QuadTo(100, 58, 86, 40);
        frill.QuadTo(128, 52, 170, 40);
        frill.QuadTo(156, 58, 164, 92);
        frill.Close();
        Shade.Body(c, frill, SKColor.Parse("#F46A80"), 0.4f, 0.3f, 2);
        using var pleat = Draw.Stroke(Shade.Darker(silk, 0.25f).WithAlpha(160), 2);
        // The five pleats fan out from the neck: their tops are 14 apart and their feet 22 apart,
        // so i = -2 runs from x = 100 to x = 84, while i = 0 stays upright at 128.
        for (var i = -2; i <= 2; i++)
            c.DrawLine(128 + i * 14, 96, 128 + i * 22, 130, pleat);
        using var cord = Draw.Stroke(SKColor.Parse("#FFC83A"), 7);
        c.DrawLine(90, 94, 166, 94, cord);
        using var knot = Shade.Oval(128, 96, 10, 9);
        Shade.Body(c, knot, SKColor.Parse("#FFC83A"), 0.4f, 0.3f, 1.4f);
        using var tassel = Draw.Stroke(SKColor.Parse("#F0A92A"), 4);
        c.DrawLine(124, 104, 112, 150, tassel);
        c.DrawLine(132, 104, 144, 150, tassel);
        using var medal = Shade.Oval(128, 170, 34, 34);
        Shade.Body(c, medal, SKColor.Parse("#FFD65C"), 0.45f, 0.3f, 2);
        using var pattern = Draw.Stroke(SKColor.Parse("#C8781A"), 3);
        c.DrawCircle(128, 170, 24, pattern);
        using var petal = Draw.Fill(SKColor.Parse("#E8405A"));
        for (var k = 0; k < 4; k++)
        {
            // The quarter-pi offset puts the petals on the diagonals. For k = 0 the centre is
            // about 6.4 right of and below the medal's centre; petals reach 9 + 7 = 16 out, inside
            // the ring of radius 24.
            var a = k * Math.PI / 2 + Math.PI / 4;
            c.DrawCircle(128 + (float)Math.Cos(a) * 9, 170 + (float)Math.Sin(a) * 9, 7, petal);
        }
        using var heart = Draw.Fill(SKColor.Parse("#FFF2B0"));
        c.DrawCircle(128, 170, 4, heart);
        using var cloudy = Draw.Stroke(SKColor.Parse("#FFE08A"), 3);
        // Skia measures angles clockwise from three o'clock, so 180 plus a sweep of 180 gives the
        // upper half of the oval.
        c.DrawArc(new SKRect(58, 196, 88, 214), 180, 180, false, cloudy);
        c.DrawArc(new SKRect(168, 196, 198, 214), 180, 180, false, cloudy);
        Shade.Gloss(c, new SKRect(62, 128, 92, 176), 130);
    }

    private static void Homework(SKCanvas c)
    {
        Shade.Ground(c, 128, 218, 116, 12);
        // The pages share the edge x = 128 and turn in opposite directions about their own
        // centres, (71, 140) and (185, 140). Both inner edges therefore sink and both outer edges
        // rise, like a book lying open.
        foreach (var (left, right, turn) in new[] { (14f, 128f, 4f), (128f, 242f, -4f) })
        {
            c.Save();
            c.RotateDegrees(turn, (left + right) / 2, 140);
            using var page = Shade.Round(left, 56, right, 212, 8);
            Shade.Body(c, page, SKColor.Parse("#FFFDF7"), 0.2f, 0.2f, 2);
            using var rule = Draw.Stroke(SKColor.Parse("#9CC8F0"), 1.6f);
            for (var y = 80; y < 206; y += 16)
                c.DrawLine(left + 10, y, right - 10, y, rule);
            c.Restore();
        }
        // Drawn after both pages so that it covers the seam where their tilted inner edges meet.
        using var spine = Draw.Stroke(SKColor.Parse("#E8503A"), 6);
        c.DrawLine(128, 54, 128, 214, spine);
        using var ink = Draw.Stroke(SKColor.Parse("#5A3E2B"), 3);
        // The sums are drawn after the page rotation has been restored, so they stay level in
        // plain canvas coordinates. Each row is a plus sign, two bars and a ring, centred near y -
        // 6.
        foreach (var y in new[] { 88f, 120f, 152f })
        {
            c.DrawLine(28, y - 6, 44, y - 6, ink);
            c.DrawLine(36, y - 14, 36, y + 2, ink);
            c.DrawLine(54, y - 10, 70, y - 10, ink);
            c.DrawLine(54, y - 3, 70, y - 3, ink);
            c.DrawCircle(88, y - 6, 6, ink);
        }
        using var mark = Draw.Stroke(SKColor.Parse("#FF5E5E"), 4);
        c.DrawCircle(60, 86, 22, mark);
        c.Save();
        // The pencil is laid out flat with its point to the left, then turned 40 degrees
        // anticlockwise as one piece. The point at (88, 150) lands near (109, 207), so the parts
        // up to Restore must keep their flat coordinates.
        c.RotateDegrees(-40, 176, 150);
        using var pencil = Shade.Round(110, 140, 230, 160, 4);
        Shade.Body(c, pencil, SKColor.Parse("#FFC83A"), 0.4f, 0.3f, 1.6f);
        using var tip = new SKPath();
        tip.MoveTo(110, 140);
        tip.LineTo(88, 150);
        tip.LineTo(110, 160);
        tip.Close();
        Shade.Body(c, tip, SKColor.Parse("#F2D6A8"), 0.3f, 0.3f, 1.4f);
        using var lead = Draw.Fill(SKColor.Parse("#3A3A3A"));
        c.DrawCircle(91, 150, 3, lead);
        using var eraser = Shade.Round(230, 140, 246, 160, 4);
        Shade.Body(c, eraser, SKColor.Parse("#FF8FAB"), 0.3f, 0.3f, 1.4f);
        c.Restore();
    }
}
