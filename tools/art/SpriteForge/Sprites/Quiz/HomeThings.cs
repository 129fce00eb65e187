/*
 * Draws four household objects and lists them for use as quiz pictures. All pairs each name with a
 * drawing method, and nothing is painted until that method is given a canvas. The methods work
 * alone, sharing just the two base colours, and layer shapes from back to front in fixed
 * coordinates. Where one clips or rotates the canvas, it restores it before drawing the parts that
 * must not be affected.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Things of the house: 냉장고, 세탁기, 선풍기, 베개.</summary>
internal static class HomeThings
{
    private static readonly SKColor White = SKColor.Parse("#F4F6F8");
    private static readonly SKColor Steel = SKColor.Parse("#AEB6C2");

    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("fridge", Fridge), new DrawnPicture("washing_machine", WashingMachine),
        new DrawnPicture("electric_fan", Fan), new DrawnPicture("pillow", Pillow),
    ];

    private static void Fridge(SKCanvas c)
    {
        Shade.Ground(c, 128, 236, 70, 10);
        // The darker cabinet lies behind and slightly right of the doors. It shows as a strip 8
        // wide on the right, 6 high at the bottom, and as the gap between the doors from y = 88 to
        // 92.
        using var side = Shade.Round(70, 20, 194, 238, 16);
        Shade.Body(c, side, Shade.Darker(White, 0.15f), 0.2f, 0.3f, 2);
        using var freezer = Shade.Round(64, 14, 186, 88, 14);
        Shade.Body(c, freezer, White, 0.4f, 0.18f, 2);
        using var door = Shade.Round(64, 92, 186, 232, 14);
        Shade.Body(c, door, White, 0.4f, 0.18f, 2);
        using var handle = Draw.Stroke(Steel, 8);
        c.DrawLine(78, 54, 78, 78, handle);
        c.DrawLine(78, 104, 78, 150, handle);
        Shade.Gloss(c, new SKRect(100, 22, 176, 38), 140);
        Shade.Gloss(c, new SKRect(100, 100, 176, 118), 140);
        // Painted after the highlights because it overlaps the lower one, which would otherwise
        // tint it.
        using var panel = Shade.Round(140, 110, 172, 130, 4);
        Shade.Flat(c, panel, SKColor.Parse("#7FC8F0"), 1);
    }

    private static void WashingMachine(SKCanvas c)
    {
        Shade.Ground(c, 128, 232, 96, 10);
        using var box = Shade.Round(30, 26, 226, 228, 20);
        Shade.Body(c, box, White, 0.4f, 0.2f, 2);
        using var strip = Draw.Stroke(Shade.Darker(White, 0.15f), 2);
        c.DrawLine(34, 66, 222, 66, strip);
        using var knob = Shade.Oval(190, 46, 12, 12);
        Shade.Body(c, knob, Steel, 0.4f, 0.3f, 1.5f);
        using var screen = Shade.Round(54, 38, 120, 56, 5);
        Shade.Flat(c, screen, SKColor.Parse("#5FB4E6"), 1);
        using var ring = Shade.Oval(128, 146, 66, 66);
        Shade.Body(c, ring, Steel, 0.4f, 0.35f, 2);
        using var glass = Shade.Oval(128, 146, 52, 52);
        Shade.Body(c, glass, SKColor.Parse("#8FD0F2"), 0.3f, 0.3f, 1.5f);
        c.Save();
        // The water oval spans x from 58 to 198, wider than the glass at 76 to 180, so the clip
        // trims it to the round window. Its top at y = 138 becomes the water line. Restore must
        // follow the bubbles, or the clip would also apply to later drawing.
        c.ClipPath(glass, antialias: true);
        using var water = Shade.Oval(128, 178, 70, 40);
        Shade.Flat(c, water, SKColor.Parse("#3D9BE0"));
        using var bubbles = Draw.Stroke(SKColors.White.WithAlpha(200), 2.4f);
        foreach (var (x, y, r) in new[] { (104f, 150f, 6f), (122f, 138f, 4f), (146f, 156f, 7f), (160f, 136f, 4f), (132f, 164f, 5f) })
            c.DrawCircle(x, y, r, bubbles);
        c.Restore();
        Shade.Gloss(c, new SKRect(96, 104, 128, 122), 170);
    }

    private static void Fan(SKCanvas c)
    {
        Shade.Ground(c, 128, 236, 62, 10);
        using var basePlate = Shade.Oval(128, 224, 56, 16);
        Shade.Body(c, basePlate, White, 0.3f, 0.3f, 2);
        using var neck = Shade.Round(120, 130, 136, 224, 8);
        Shade.Body(c, neck, White, 0.3f, 0.3f, 2);
        using var cage = Shade.Oval(128, 98, 84, 84);
        // The part-transparent fill lets the neck, which starts at y = 130 behind the cage, show
        // through.
        Shade.Body(c, cage, SKColor.Parse("#DDF1FB").WithAlpha(170), 0.3f, 0.2f, 3);
        var blue = SKColor.Parse("#4FAEDD");
        for (var i = 0; i < 3; i++)
        {
            c.Save();
            // One blade outline is reused at 20, 140 and 260 degrees around the hub. Save and
            // Restore inside the loop keep the turns from adding up.
            c.RotateDegrees(i * 120 + 20, 128, 98);
            using var blade = new SKPath();
            blade.MoveTo(128, 98);
            blade.CubicTo(112, 60, 128, 22, 150, 30);
            blade.CubicTo(166, 44, 150, 80, 128, 98);
            Shade.Body(c, blade, blue, 0.35f, 0.3f, 1.6f);
            c.Restore();
        }
        using var wire = Draw.Stroke(Shade.Darker(White, 0.3f).WithAlpha(180), 1.4f);
        // Spokes are 15 degrees apart and come after the blades, so the blades appear behind the
        // grille. They start 14 from the centre, under the hub of radius 15 that hides their inner
        // ends, and stop 2 short of the cage edge.
        for (var i = 0; i < 24; i++)
        {
            var a = i * Math.PI / 12;
            c.DrawLine(128 + (float)Math.Cos(a) * 14, 98 + (float)Math.Sin(a) * 14,
                128 + (float)Math.Cos(a) * 82, 98 + (float)Math.Sin(a) * 82, wire);
        }
        c.DrawCircle(128, 98, 50, wire);
        using var hub = Shade.Oval(128, 98, 15, 15);
        Shade.Body(c, hub, White, 0.4f, 0.3f, 1.6f);
        using var button = Draw.Fill(SKColor.Parse("#E8607F"));
        c.DrawOval(128, 220, 10, 4, button);
    }

    private static void Pillow(SKCanvas c)
    {
        Shade.Ground(c, 128, 200, 110, 14);
        using var shape = new SKPath();
        shape.MoveTo(24, 70);
        // The control points pull every side inwards, so the corners stick out: the top edge dips
        // from 70 at the corners to 81 in the middle.
        shape.QuadTo(128, 92, 232, 70);
        shape.QuadTo(212, 128, 232, 190);
        shape.QuadTo(128, 168, 24, 190);
        shape.QuadTo(44, 128, 24, 70);
        shape.Close();
        Shade.Body(c, shape, SKColor.Parse("#EAF3FF"), 0.5f, 0.25f, 2.4f);
        using var seam = Draw.Stroke(SKColor.Parse("#B9CDEB"), 2);
        seam.PathEffect = SKPathEffect.CreateDash([6, 5], 0);
        using var inner = new SKPath();
        // Repeats the outer outline, its corners 16 further in across and 14 down or up. A change
        // to the pillow's outline needs the same change here.
        inner.MoveTo(40, 84);
        inner.QuadTo(128, 102, 216, 84);
        inner.QuadTo(200, 128, 216, 176);
        inner.QuadTo(128, 158, 40, 176);
        inner.QuadTo(56, 128, 40, 84);
        c.DrawPath(inner, seam);
        Shade.Gloss(c, new SKRect(60, 96, 150, 126), 170);
        using var dent = Draw.Fill(SKColor.Parse("#C9D9F0").WithAlpha(120));
        // The blur turns the oval into a soft hollow with no visible edge.
        dent.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        c.DrawOval(140, 140, 48, 18, dent);
    }
}
