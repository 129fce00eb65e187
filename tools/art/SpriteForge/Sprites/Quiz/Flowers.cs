/*
 * Draws four plants, each in its own method that All pairs with a name. Stems and twigs go down
 * first and flower heads follow, so the heads hide the stem ends. Nearly all the flowers come from
 * Blossom, which varies petal count, width, colour and turn; only the dandelion's seed head is
 * drawn by hand. Quad finds points on a twig so that forsythia flowers sit on the line itself.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Korean spring and autumn flowers: 개나리 on arching twigs, 진달래 on a bare branch, 코스모스 on thin stems,
/// and 민들레 in flower and gone to seed.</summary>
internal static class Flowers
{
    private static readonly SKColor Twig = SKColor.Parse("#7A5A3A");

    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("forsythia", Forsythia), new DrawnPicture("azalea", Azalea),
        new DrawnPicture("cosmos", Cosmos), new DrawnPicture("dandelion", Dandelion),
    ];

    private static void Forsythia(SKCanvas c)
    {
        // Each row holds the start, control point and end of one curved twig.
        var twigs = new[]
        {
            (new SKPoint(40, 236), new SKPoint(60, 100), new SKPoint(200, 40)),
            (new SKPoint(70, 236), new SKPoint(120, 130), new SKPoint(236, 120)),
            (new SKPoint(30, 236), new SKPoint(20, 150), new SKPoint(90, 30)),
        };
        var yellow = SKColor.Parse("#FFD21F");
        foreach (var (a, b, e) in twigs)
        {
            using var twig = Draw.Stroke(Shade.Darker(SKColor.Parse("#8A9A3A"), 0.2f), 4);
            using var path = new SKPath();
            path.MoveTo(a);
            path.QuadTo(b, e);
            c.DrawPath(path, twig);
            // Gives six flowers per twig, at t = 0.25, 0.38 and so on to 0.90, leaving the lowest
            // part bare.
            for (var t = 0.25f; t <= 1.0f; t += 0.13f)
            {
                var p = Quad(a, b, e, t);
                // The seed changes with t so neighbouring flowers are turned differently: t = 0.25
                // gives 25 * 7 = 175, which Blossom reduces to 85 degrees.
                Blossom(c, p.X, p.Y, 13, 4, yellow, (int)(t * 100) * 7, SKColor.Parse("#F08A1C"));
            }
        }
    }

    private static void Azalea(SKCanvas c)
    {
        using var branch = Draw.Stroke(Twig, 6);
        using var path = new SKPath();
        path.MoveTo(30, 236);
        path.QuadTo(90, 150, 226, 60);
        // A second MoveTo starts the side shoot as a separate line in the same path, so one
        // DrawPath strokes both.
        path.MoveTo(100, 160);
        path.QuadTo(90, 100, 60, 50);
        c.DrawPath(path, branch);
        var pink = SKColor.Parse("#F06AB0");
        foreach (var (x, y, r) in new[] { (200f, 74f, 30f), (150f, 110f, 34f), (64f, 60f, 30f), (92f, 112f, 28f), (176f, 150f, 26f), (60f, 180f, 24f) })
            Blossom(c, x, y, r, 5, pink, (int)x, SKColor.Parse("#B8246E"));
    }

    private static void Cosmos(SKCanvas c)
    {
        using var stem = Draw.Stroke(SKColor.Parse("#4E9A3A"), 3);
        var heads = new (float X, float Y, float R, SKColor Colour)[]
        {
            (80, 84, 40, SKColor.Parse("#FF8FC2")), (176, 66, 36, SKColor.Parse("#FFFFFF")),
            (150, 156, 34, SKColor.Parse("#E2489A")),
        };
        // The stems have a loop of their own: drawn together with the heads, a later stem could
        // cross an earlier flower. They all meet at (128, 240).
        foreach (var (x, y, _, _) in heads)
        {
            using var path = new SKPath();
            path.MoveTo(x, y);
            path.QuadTo(x + 10, y + 80, 128, 240);
            c.DrawPath(path, stem);
        }
        foreach (var (x, y, r, colour) in heads)
            Blossom(c, x, y, r, 8, colour, (int)y, SKColor.Parse("#F5B800"), narrow: true);
    }

    private static void Dandelion(SKCanvas c)
    {
        using var stem = Draw.Stroke(SKColor.Parse("#5DAF3C"), 5);
        c.DrawLine(84, 140, 96, 240, stem);
        c.DrawLine(168, 110, 150, 240, stem);
        using var leaf = new SKPath();
        leaf.MoveTo(40, 240);
        leaf.QuadTo(60, 200, 110, 190);
        leaf.QuadTo(96, 220, 130, 240);
        leaf.Close();
        Shade.Body(c, leaf, SKColor.Parse("#4E9A3A"), 0.3f, 0.3f, 1.4f);
        var yellow = SKColor.Parse("#FFC61A");
        // Counts down so the widest ring is laid first. Radii are 36, 24 and 12, and the colour
        // darkens by 0, 0.05 and 0.10 towards the middle.
        for (var ring = 3; ring >= 1; ring--)
            Blossom(c, 84, 140, ring * 12f, 18, Shade.Darker(yellow, (3 - ring) * 0.05f), ring, Shade.Darker(yellow, 0.2f), narrow: true);
        using var seed = Draw.Stroke(SKColors.White, 1.4f);
        using var seedTip = Draw.Fill(SKColor.Parse("#B3A493"));
        using var puff = Shade.Oval(168, 84, 46, 46);
        Shade.Body(c, puff, SKColor.Parse("#F4F4F0").WithAlpha(160), 0.3f, 0.1f, 0);
        for (var i = 0; i < 36; i++)
        {
            // Spokes are 10 degrees apart and end 44 from the centre, just within the puff's
            // radius of 46.
            var a = i * Math.PI * 2 / 36;
            var x = 168 + (float)Math.Cos(a) * 44;
            var y = 84 + (float)Math.Sin(a) * 44;
            c.DrawLine(168, 84, x, y, seed);
            // The stroke paint is used here too, so each tip is a small open ring and not a disc.
            c.DrawCircle(x, y, 3, seed);
        }
        c.DrawCircle(168, 84, 6, seedTip);
        // Three loose seeds drift off to the upper right, each a short stalk with the same ring.
        foreach (var (x, y) in new[] { (226f, 40f), (236f, 70f), (214f, 20f) })
        {
            c.DrawLine(x - 8, y + 8, x, y, seed);
            c.DrawCircle(x, y, 3, seed);
        }
    }

    /// <summary>One flower of <paramref name="petals"/> petals round a centre of <paramref name="heart"/>.</summary>
    private static void Blossom(SKCanvas c, float x, float y, float r, int petals, SKColor colour, int seed,
        SKColor heart, bool narrow = false)
    {
        // The seed only picks the starting angle, 0 to 89 degrees for the non-negative values
        // passed here; nothing is random.
        var turn = seed % 90;
        for (var i = 0; i < petals; i++)
        {
            c.Save();
            // Turning the canvas about the flower's centre lets each petal be drawn pointing
            // straight up. Save and Restore around each one keep the turns from adding up: five
            // petals stand 72 degrees apart.
            c.RotateDegrees(turn + i * 360f / petals, x, y);
            // The oval reaches from the centre out to 1.1 r, so a flower is slightly larger than r
            // suggests: r = 40 gives petals 44 long, 17.6 wide when narrow and 33.6 otherwise.
            using var petal = Shade.Oval(x, y - r * 0.55f, narrow ? r * 0.22f : r * 0.42f, r * 0.55f);
            Shade.Body(c, petal, colour, 0.35f, 0.2f, 1.2f);
            c.Restore();
        }
        // Comes after the petals to cover the point where they meet.
        using var centre = Shade.Oval(x, y, r * 0.2f, r * 0.2f);
        Shade.Body(c, centre, heart, 0.3f, 0.2f, 0);
    }

    /// <summary>
    /// Evaluates the same quadratic curve that QuadTo draws, with t = 0 at a and t = 1 at e. For
    /// the first forsythia twig, t = 0.5 weighs the points 0.25, 0.5 and 0.25 and gives (90, 119).
    /// </summary>
    private static SKPoint Quad(SKPoint a, SKPoint b, SKPoint e, float t)
    {
        var u = 1 - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * e.X, u * u * a.Y + 2 * u * t * b.Y + t * t * e.Y);
    }
}
