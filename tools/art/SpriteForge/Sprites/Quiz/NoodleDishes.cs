/*
 * Paints three bowls of noodles that share one sequence. Vessels.Bowl draws the vessel and returns
 * a path for the surface, which is then passed on to be filled with liquid and, in two of the
 * dishes, with noodles. Toppings follow at fixed canvas coordinates, so they do not move if the
 * bowl's numbers change. The order of calls is the stacking order, and the returned path is owned
 * and disposed by the method that asked for it.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>The noodle dishes: 짜장면 under black bean sauce, 짬뽕 in red seafood soup, 냉면 in a steel bowl of cold
/// broth with egg, cucumber and ice.</summary>
internal static class NoodleDishes
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("jjajangmyeon", Jjajang), new DrawnPicture("jjamppong", Jjamppong),
        new DrawnPicture("naengmyeon", Naengmyeon),
    ];

    private static void Jjajang(SKCanvas c)
    {
        using var surface = Vessels.Bowl(c, 128, 112, 112, 40, 90, Vessels.Porcelain, 0.4f);
        Vessels.Liquid(c, surface, SKColor.Parse("#F3D27A"));
        Vessels.Noodles(c, surface, SKColor.Parse("#F6D676"), 14, 1);
        using var sauce = new SKPath();
        sauce.AddOval(new SKRect(58, 86, 200, 134));
        Shade.Body(c, sauce, SKColor.Parse("#3A2412"), 0.2f, 0.3f, 0);
        Shade.Speckle(c, sauce, SKColor.Parse("#6B4628"), 18, 4, 2);
        Shade.Gloss(c, new SKRect(80, 92, 130, 102), 110);
        using var cucumber = Draw.Stroke(SKColor.Parse("#7CC24E"), 3.5f);
        // The strips start at two alternating heights and end at three, so the first six all slope
        // differently: i = 0 goes from y = 96 to 88 and i = 5 from 101 to 94.
        for (var i = 0; i < 7; i++)
            c.DrawLine(110 + i * 6, 96 + (i % 2) * 5, 124 + i * 6, 88 + (i % 3) * 3, cucumber);
    }

    private static void Jjamppong(SKCanvas c)
    {
        using var surface = Vessels.Bowl(c, 128, 112, 112, 40, 90, SKColor.Parse("#2F2A28"));
        Vessels.Liquid(c, surface, SKColor.Parse("#D23A1C"));
        Vessels.Noodles(c, surface, SKColor.Parse("#F3D58A"), 5, 4);
        foreach (var (x, y) in new[] { (84f, 104f), (166f, 116f) })
        {
            using var shell = Shade.Oval(x, y, 18, 9);
            Shade.Body(c, shell, SKColor.Parse("#2B2533"), 0.3f, 0.3f, 1.2f);
        }
        using var shrimp = Draw.Stroke(SKColor.Parse("#FF8A4A"), 9);
        // The arc starts just above the left side, passes over the top and ends at the bottom (200
        // + 250 = 450, or 90 degrees). The open part at the lower left makes it a curl.
        c.DrawArc(new SKRect(114, 92, 142, 118), 200, 250, false, shrimp);
        using var squid = Draw.Stroke(SKColor.Parse("#FFF4EA"), 5);
        // Stroked, not filled, so the middle stays open and the soup shows through the squid
        // rings.
        c.DrawOval(186, 100, 9, 5, squid);
        c.DrawOval(66, 122, 9, 5, squid);
        using var onion = Draw.Stroke(SKColor.Parse("#4FA83A"), 4);
        c.DrawLine(100, 124, 112, 120, onion);
        c.DrawLine(146, 98, 156, 94, onion);
    }

    private static void Naengmyeon(SKCanvas c)
    {
        using var surface = Vessels.Bowl(c, 128, 112, 112, 40, 88, SKColor.Parse("#C9CED6"), 0.5f);
        Vessels.Liquid(c, surface, SKColor.Parse("#E6D9BC"));
        // The noodles get this smaller oval instead of the whole surface, which leaves clear broth
        // around the coil for the ice.
        using var coil = new SKPath();
        coil.AddOval(new SKRect(70, 92, 186, 134));
        Vessels.Noodles(c, coil, SKColor.Parse("#6E5A52"), 16, 6, 3.5f);
        foreach (var (x, y) in new[] { (56f, 110f), (196f, 118f), (178f, 96f) })
        {
            using var ice = Shade.Round(x - 11, y - 9, x + 11, y + 9, 4);
            Shade.Body(c, ice, SKColor.Parse("#D9F2FF").WithAlpha(230), 0.5f, 0.2f, 1.2f);
        }
        using var cucumber = Draw.Stroke(SKColor.Parse("#6DBB45"), 3.5f);
        for (var i = 0; i < 6; i++)
            c.DrawLine(92 + i * 5, 104 - (i % 2) * 4, 104 + i * 5, 96, cucumber);
        // The egg comes after the cucumber because its left edge, x = 120, overlaps the ends of
        // the last strips, which reach x = 129.
        using var white = Shade.Oval(140, 96, 20, 15);
        Shade.Body(c, white, SKColors.White, 0.2f, 0.15f, 1.4f);
        using var yolk = Shade.Oval(140, 94, 10, 8);
        Shade.Body(c, yolk, SKColor.Parse("#FFC21F"), 0.4f, 0.2f, 1);
    }
}
