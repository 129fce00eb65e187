/*
 * Draws three scenes, each in its own method that All pairs with a name. The two dishes get their
 * vessel or plate first and their contents on top, with help from Vessels for the bowl, the liquid
 * and the noodles. The picnic is built from the ground up: grass, mat, basket, then the lunch box
 * and its gimbap.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Party dishes and days out: 잡채 (glass noodles with vegetables), 수정과 (cinnamon punch with pine nuts and
/// dried persimmon), 소풍 (a picnic mat with gimbap and a basket).</summary>
internal static class Festive
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("japchae", Japchae), new DrawnPicture("sujeonggwa", Sujeonggwa),
        new DrawnPicture("picnic", Picnic),
    ];

    private static void Japchae(SKCanvas c)
    {
        Shade.Plate(c, 128, 160, 120, 58, SKColor.Parse("#F4F1EA"));
        using var heap = new SKPath();
        heap.AddOval(new SKRect(40, 102, 216, 194));
        Shade.Body(c, heap, SKColor.Parse("#9A7A62"), 0.3f, 0.2f, 0);
        Vessels.Noodles(c, heap, SKColor.Parse("#B59A84"), 22, 12, 3);
        var strips = new[]
        {
            SKColor.Parse("#F08A2C"), SKColor.Parse("#3E9A3A"), SKColor.Parse("#FFD23E"), SKColor.Parse("#F6EBD2"),
            SKColor.Parse("#6E4A2E"), SKColor.Parse("#E8503A"),
        };
        // A fixed seed scatters the strips the same way on each run. Each strip takes three
        // numbers in the order x, y, angle, so an extra draw inside the loop would move all the
        // strips after it.
        var random = new Random(5);
        for (var i = 0; i < 30; i++)
        {
            // Starting points fall between x = 60 and 196 and y = 112 and 182.
            var x = 60 + (float)random.NextDouble() * 136;
            var y = 112 + (float)random.NextDouble() * 70;
            var a = random.NextDouble() * Math.PI;
            using var strip = Draw.Stroke(strips[i % strips.Length], 4);
            // The angle stays below half a turn, so strips run level or downwards, reaching at
            // most 18 sideways and 8 down. The flattened reach suits a heap seen at a slant.
            c.DrawLine(x, y, x + (float)Math.Cos(a) * 18, y + (float)Math.Sin(a) * 8, strip);
        }
        Shade.Speckle(c, heap, SKColor.Parse("#FFF4D8"), 30, 1.5f, 6);
        Shade.Gloss(c, new SKRect(70, 110, 150, 124), 90);
    }

    private static void Sujeonggwa(SKCanvas c)
    {
        // Bowl hands back the outline of the opening, which Liquid then fills; the garnish has to
        // follow or the punch would cover it.
        using var surface = Vessels.Bowl(c, 128, 112, 110, 40, 86, Vessels.Porcelain, 0.4f);
        Vessels.Liquid(c, surface, SKColor.Parse("#A2482A"));
        Shade.Gloss(c, new SKRect(56, 98, 120, 108), 90);
        using var persimmon = new SKPath();
        persimmon.AddCircle(150, 110, 18);
        Shade.Body(c, persimmon, SKColor.Parse("#E07A2A"), 0.35f, 0.3f, 1.6f);
        using var calyx = Draw.Stroke(SKColor.Parse("#5A6A2A"), 3);
        // The two strokes cross at (150, 110), the centre of the persimmon.
        c.DrawLine(144, 104, 156, 116, calyx);
        c.DrawLine(156, 104, 144, 116, calyx);
        using var pine = Draw.Fill(SKColor.Parse("#F8EBC8"));
        using var pineRim = Draw.Stroke(SKColor.Parse("#C9A86A"), 1.2f);
        // Each nut is drawn twice, fill then rim, to stand out against the punch.
        foreach (var (x, y) in new[] { (92f, 108f), (104f, 120f), (116f, 104f), (180f, 122f), (84f, 122f) })
        {
            c.DrawOval(x, y, 5, 3.4f, pine);
            c.DrawOval(x, y, 5, 3.4f, pineRim);
        }
        using var stick = Draw.Stroke(SKColor.Parse("#7A4526"), 6);
        c.DrawLine(196, 36, 222, 64, stick);
        c.DrawLine(210, 30, 232, 58, stick);
    }

    private static void Picnic(SKCanvas c)
    {
        using var grass = Shade.Round(8, 60, 248, 248, 40);
        Shade.Flat(c, grass, SKColor.Parse("#8FD46A"));
        using var mat = new SKPath();
        mat.MoveTo(40, 120);
        mat.LineTo(222, 104);
        mat.LineTo(246, 222);
        mat.LineTo(16, 232);
        mat.Close();
        Shade.Flat(c, mat, SKColor.Parse("#FFFDF7"), 2);
        c.Save();
        // The check bands run across the full width and well past the slanted mat, so the clip
        // gives them its shape. It must end before the basket, which stands partly outside the
        // mat.
        c.ClipPath(mat, antialias: true);
        // The colour is translucent on purpose for the pattern: where an upright band crosses a
        // level one the two layers add up to a deeper red, as in woven gingham.
        using var check = Draw.Fill(SKColor.Parse("#FF6B6B").WithAlpha(170));
        for (var x = 0; x < 256; x += 32)
            c.DrawRect(x, 90, 16, 160, check);
        for (var y = 100; y < 256; y += 32)
            c.DrawRect(0, y, 256, 16, check);
        c.Restore();
        using var basket = new SKPath();
        basket.MoveTo(142, 96);
        basket.LineTo(230, 96);
        basket.LineTo(220, 160);
        basket.LineTo(152, 160);
        basket.Close();
        Shade.Body(c, basket, SKColor.Parse("#C98A48"), 0.35f, 0.3f, 2);
        using var weave = Draw.Stroke(SKColor.Parse("#9A6030"), 2);
        for (var y = 108; y < 160; y += 10)
            c.DrawLine(148, y, 226, y, weave);
        using var handle = Draw.Stroke(SKColor.Parse("#9A6030"), 6);
        // From 190 through 270 to 350 degrees the arc passes over the top of its oval, making a
        // hoop.
        c.DrawArc(new SKRect(150, 50, 222, 140), 190, 160, false, handle);
        using var box = Shade.Round(30, 150, 130, 214, 10);
        Shade.Body(c, box, SKColor.Parse("#4FAEDD"), 0.35f, 0.3f, 2);
        // Slices sit 28 apart with a radius of 13, leaving 2 between them. The rice disc of radius
        // 10 leaves a dark ring 3 wide.
        foreach (var x in new[] { 52f, 80f, 108f })
        {
            using var laver = Shade.Oval(x, 178, 13, 13);
            Shade.Body(c, laver, SKColor.Parse("#2B3A2F"), 0.3f, 0.3f, 1);
            using var rice = Shade.Oval(x, 178, 10, 10);
            Shade.Flat(c, rice, SKColor.Parse("#FBF8F0"));
            using var fill = Draw.Fill(SKColor.Parse("#F7D23E"));
            c.DrawRect(x - 3, 175, 6, 6, fill);
            using var carrot = Draw.Fill(SKColor.Parse("#F08A2C"));
            c.DrawRect(x + 2, 171, 4, 4, carrot);
        }
    }
}
