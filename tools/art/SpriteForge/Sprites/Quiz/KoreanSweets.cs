/*
 * Draws four traditional foods and lists them by name in All, whose entries hold drawing methods
 * that paint when given a canvas. The two bowl pictures get a surface path from Vessels.Bowl and
 * paint the contents onto it; the two plate pictures lay pieces from back to front. Pumpkin and
 * Flower are helpers that draw one item around a given centre. No state passes between the
 * pictures.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Traditional sweets and drinks: 호박죽, 식혜, 인절미, 약과.</summary>
internal static class KoreanSweets
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("pumpkin_porridge", PumpkinPorridge), new DrawnPicture("sikhye", Sikhye),
        new DrawnPicture("injeolmi", Injeolmi), new DrawnPicture("yakgwa", Yakgwa),
    ];

    private static void PumpkinPorridge(SKCanvas c)
    {
        // Comes before the bowl, so the bowl stands in front of the pumpkin.
        Pumpkin(c, 196, 92);
        // The returned path marks the opening to be filled. The caller disposes it, hence the
        // using.
        using var surface = Vessels.Bowl(c, 116, 128, 100, 36, 78, Vessels.Porcelain, 0.4f);
        Shade.Body(c, surface, SKColor.Parse("#F7AE2E"), 0.35f, 0.15f, 0);
        using var swirl = Draw.Stroke(SKColor.Parse("#FFD77A"), 3);
        c.DrawArc(new SKRect(86, 118, 146, 140), 180, 300, false, swirl);
        using var beans = Draw.Fill(SKColor.Parse("#8A2A2A"));
        c.DrawOval(150, 126, 4, 3, beans);
        c.DrawOval(94, 132, 4, 3, beans);
        c.DrawOval(130, 116, 4, 3, beans);
        using var seeds = Draw.Fill(SKColor.Parse("#FFF2D0"));
        c.DrawOval(116, 128, 4, 2.5f, seeds);
        c.DrawOval(140, 134, 4, 2.5f, seeds);
    }

    /// <summary>A ripe orange pumpkin: lobes and a stalk.</summary>
    private static void Pumpkin(SKCanvas c, float cx, float cy)
    {
        var orange = SKColor.Parse("#F08A24");
        // The middle lobe is last so that it overlaps both outer ones. With radius 30 and offset
        // 26 the pumpkin is 112 wide.
        foreach (var dx in new[] { -26f, 26f, 0f })
        {
            using var lobe = Shade.Oval(cx + dx, cy, 30, 36);
            Shade.Body(c, lobe, orange, 0.35f, 0.3f, 2);
        }
        using var stalk = Draw.Stroke(SKColor.Parse("#6B8E23"), 7);
        c.DrawLine(cx, cy - 34, cx + 6, cy - 48, stalk);
    }

    private static void Sikhye(SKCanvas c)
    {
        using var surface = Vessels.Bowl(c, 128, 112, 110, 40, 86, Vessels.Porcelain, 0.4f);
        Vessels.Liquid(c, surface, SKColor.Parse("#F1E4C2"));
        // Two speckle passes in different tones, with different counts, sizes and last arguments,
        // give the grains some variety.
        Shade.Speckle(c, surface, SKColor.Parse("#FFFFFF"), 70, 3, 21);
        Shade.Speckle(c, surface, SKColor.Parse("#D9C69C"), 30, 2.4f, 22);
        using var pine = Draw.Fill(SKColor.Parse("#F8EBC8"));
        using var pineRim = Draw.Stroke(SKColor.Parse("#C9A86A"), 1.2f);
        foreach (var (x, y) in new[] { (100f, 106f), (150f, 118f), (132f, 100f) })
        {
            c.DrawOval(x, y, 5, 3.4f, pine);
            c.DrawOval(x, y, 5, 3.4f, pineRim);
        }
        Shade.Gloss(c, new SKRect(60, 96, 120, 106), 120);
    }

    private static void Injeolmi(SKCanvas c)
    {
        Shade.Plate(c, 128, 164, 118, 54, SKColor.Parse("#F4F1EA"));
        var powder = SKColor.Parse("#E6C265");
        // The three back pieces come before the two front ones, which overlap their lower edges by
        // a few units: the first piece ends at y = 150 and the fourth begins at 144.
        var pieces = new (float X, float Y)[] { (82, 126), (134, 118), (184, 128), (102, 164), (156, 166) };
        foreach (var (x, y) in pieces)
        {
            // The side reaches y + 24 and the top covers it down to y + 10, leaving a darker front
            // face 14 high.
            using var side = Shade.Round(x - 26, y - 12, x + 26, y + 24, 9);
            Shade.Body(c, side, Shade.Darker(powder, 0.12f), 0.2f, 0.25f, 1.6f);
            using var top = Shade.Round(x - 26, y - 20, x + 26, y + 10, 9);
            Shade.Body(c, top, powder, 0.35f, 0.15f, 1.6f);
            Shade.Speckle(c, top, SKColor.Parse("#C99A3C"), 24, 1.3f, (int)x);
            Shade.Speckle(c, top, SKColor.Parse("#FFF0B8"), 16, 1.3f, (int)y);
        }
        using var dust = new SKPath();
        dust.AddOval(new SKRect(40, 150, 216, 204));
        // Scattered last, over an oval that takes in both the plate and the front pieces, so the
        // powder looks spilled.
        Shade.Speckle(c, dust, powder, 40, 1.5f, 3);
    }

    private static void Yakgwa(SKCanvas c)
    {
        Shade.Plate(c, 128, 168, 118, 52, SKColor.Parse("#F4F1EA"));
        Flower(c, 84, 128, 40);
        Flower(c, 172, 124, 40);
        Flower(c, 128, 164, 44);
    }

    /// <summary>One honey cookie: a scalloped flower, glossy brown, pressed rings and a pine nut in the middle.</summary>
    private static void Flower(SKCanvas c, float cx, float cy, float r)
    {
        var brown = SKColor.Parse("#A5541C");
        using var shape = new SKPath();
        const int petals = 8;
        // Seventeen points, 22.5 degrees apart, alternate between r and 0.8 r; the last repeats
        // the first, so the outline ends where it began. With r = 40 the first point is 40 right
        // of the centre and the second about 29.6 right and 7.6 down.
        for (var i = 0; i <= petals * 2; i++)
        {
            var a = i * Math.PI / petals;
            var rr = i % 2 == 0 ? r : r * 0.8f;
            var p = new SKPoint(cx + (float)Math.Cos(a) * rr, cy + (float)Math.Sin(a) * rr * 0.62f);
            // The control point lies half a step back at 1.08 r, outside both end points, so the
            // curve bulges outwards. Its factor 0.67 is 1.08 times the 0.62 that flattens the
            // flower.
            if (i == 0) shape.MoveTo(p); else shape.QuadTo(cx + (float)Math.Cos(a - Math.PI / petals / 2) * r * 1.08f,
                cy + (float)Math.Sin(a - Math.PI / petals / 2) * r * 0.67f, p.X, p.Y);
        }
        shape.Close();
        // A copy is needed because Offset moves the path itself. Painted first and 7 lower, it
        // shows as the cookie's thickness.
        using var edge = new SKPath(shape);
        edge.Offset(0, 7);
        Shade.Body(c, edge, Shade.Darker(brown, 0.3f), 0.1f, 0.3f, 1.6f);
        Shade.Body(c, shape, brown, 0.35f, 0.3f, 1.6f);
        using var ring = Draw.Stroke(Shade.Darker(brown, 0.35f).WithAlpha(170), 2);
        c.DrawOval(cx, cy, r * 0.55f, r * 0.34f, ring);
        Shade.Gloss(c, new SKRect(cx - r * 0.7f, cy - r * 0.5f, cx - r * 0.1f, cy - r * 0.3f), 150);
        using var nut = Draw.Fill(SKColor.Parse("#F8EBC8"));
        c.DrawOval(cx, cy, 4.5f, 3, nut);
    }
}
