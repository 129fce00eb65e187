/*
 * Paints two dishes: a pair of fish-shaped breads and a plate of beef slices. Fish draws both
 * breads from one outline and cuts a bite out of the second, where the filling is then added.
 * Bulgogi scatters its pieces with a random generator of fixed seed, so the plate repeats exactly
 * from run to run. Both rely on painting order and on matching Save and Restore calls, which keep
 * the turn of one piece from reaching the next.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>붕어빵, the fish-shaped bread with red bean inside, and 불고기, marinated beef slices with onion.</summary>
internal static class StreetFood
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("fish_bread", FishBread), new DrawnPicture("bulgogi", Bulgogi),
    ];

    private static void FishBread(SKCanvas c)
    {
        Fish(c, 126, 96, -8, bitten: false);
        Fish(c, 132, 160, 6, bitten: true);
    }

    private static void Fish(SKCanvas c, float cx, float cy, float turn, bool bitten)
    {
        // The outer Save holds the turn and a second one further down holds the clip, so the clip
        // can end while the bread is still tilted.
        c.Save();
        c.RotateDegrees(turn, cx, cy);
        Shade.Ground(c, cx, cy + 40, 96, 8);
        var crust = SKColor.Parse("#E09A42");
        using var body = new SKPath();
        body.MoveTo(cx - 100, cy);
        body.CubicTo(cx - 84, cy - 46, cx + 30, cy - 50, cx + 70, cy - 6);
        body.LineTo(cx + 106, cy - 34);
        body.QuadTo(cx + 96, cy, cx + 106, cy + 34);
        body.LineTo(cx + 70, cy + 6);
        body.CubicTo(cx + 30, cy + 50, cx - 84, cy + 46, cx - 100, cy);
        body.Close();
        using var bite = new SKPath();
        // Two circles of different size overlap at the head end on the left, which gives the bite
        // an uneven edge.
        bite.AddCircle(cx - 102, cy - 8, 30);
        bite.AddCircle(cx - 86, cy + 22, 22);
        // The whole fish gets a copy of the outline, so that shape and body are separate paths in
        // either case and can both be disposed.
        using var shape = bitten ? body.Op(bite, SKPathOp.Difference) : new SKPath(body);
        Shade.Body(c, shape, crust, 0.4f, 0.3f, 2.2f);
        c.Save();
        // Scales and tail lines are laid out without regard to the outline; the clip trims them,
        // also along the bite.
        c.ClipPath(shape, antialias: true);
        using var scale = Draw.Stroke(Shade.Darker(crust, 0.25f).WithAlpha(170), 2.2f);
        for (var x = -30; x < 60; x += 16)
        for (var y = -24; y <= 24; y += 16)
            c.DrawArc(new SKRect(cx + x - 8, cy + y - 8, cx + x + 8, cy + y + 8), 90, 180, false, scale);
        using var fin = Draw.Stroke(Shade.Darker(crust, 0.25f), 2.2f);
        for (var i = 0; i < 4; i++)
            c.DrawLine(cx + 76, cy - 10 + i * 7, cx + 100, cy - 22 + i * 15, fin);
        c.Restore();
        using var eye = Shade.Oval(cx - 70, cy - 10, 7, 7);
        // An outline of 0 makes Body skip the rim.
        Shade.Body(c, eye, Shade.Darker(crust, 0.35f), 0.2f, 0.3f, 0);
        Shade.Gloss(c, new SKRect(cx - 60, cy - 34, cx + 20, cy - 22), 120);
        // Painted after the crust so that the filling lies over the edge of the bite; the eye and
        // highlight are already in place.
        if (bitten)
        {
            using var bean = Shade.Oval(cx - 70, cy + 4, 14, 16);
            Shade.Body(c, bean, SKColor.Parse("#5E2424"), 0.3f, 0.3f, 1.2f);
            Shade.Speckle(c, bean, SKColor.Parse("#8A3A3A"), 10, 2, 4);
        }
        c.Restore();
    }

    private static void Bulgogi(SKCanvas c)
    {
        Shade.Plate(c, 128, 160, 120, 58, SKColor.Parse("#F4F1EA"));
        var beef = SKColor.Parse("#8A4524");
        // Slices and spring onion share this generator. A slice takes four numbers, so changing
        // the number of slices also moves the onion pieces.
        var random = new Random(17);
        for (var i = 0; i < 12; i++)
        {
            var x = 60 + (float)random.NextDouble() * 136;
            var y = 118 + (float)random.NextDouble() * 60;
            c.Save();
            // The tilt lies between -40 and 40 degrees about the slice's own centre and is undone
            // before the next slice.
            c.RotateDegrees((float)random.NextDouble() * 80 - 40, x, y);
            using var slice = new SKPath();
            slice.MoveTo(x - 30, y);
            slice.CubicTo(x - 20, y - 18, x + 10, y - 6, x + 30, y - 14);
            slice.CubicTo(x + 34, y + 2, x + 10, y + 16, x - 30, y);
            slice.Close();
            Shade.Body(c, slice, Draw.Mix(beef, SKColor.Parse("#A65A2E"), (float)random.NextDouble()), 0.3f, 0.3f, 1.6f);
            Shade.Gloss(c, new SKRect(x - 18, y - 10, x + 6, y - 5), 120);
            c.Restore();
        }
        using var onion = Draw.Stroke(SKColor.Parse("#F6EBD2"), 4);
        c.DrawArc(new SKRect(80, 130, 120, 150), 190, 160, false, onion);
        c.DrawArc(new SKRect(140, 150, 184, 170), 200, 150, false, onion);
        using var scallion = Draw.Stroke(SKColor.Parse("#4FA83A"), 4);
        for (var i = 0; i < 7; i++)
        {
            var x = 70 + (float)random.NextDouble() * 120;
            var y = 116 + (float)random.NextDouble() * 56;
            c.DrawLine(x, y, x + 10, y - 4, scallion);
        }
        // This oval is never painted; it just marks where the seeds may fall, and they come last
        // to lie on top of the rest.
        using var area = new SKPath();
        area.AddOval(new SKRect(50, 106, 206, 196));
        Shade.Speckle(c, area, SKColor.Parse("#FFF4D8"), 40, 1.6f, 3);
    }
}
