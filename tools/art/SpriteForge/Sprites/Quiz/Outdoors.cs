/*
 * Paints six outdoor scenes, listed as strings paired with private drawing methods. Each method
 * works from the background forward on a canvas it does not own, using fixed coordinates in a
 * space about 256 units wide. Loops over small tuples or a sign of -1 and 1 produce repeated and
 * mirrored parts, and tilted figures are drawn straight inside a saved rotation. Only the night
 * scene uses a helper, which draws both the distant lights and the large one behind the insect.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Out in the country: 소나무 (the red-barked pine), 허수아비 in the rice field, 모래성 on the beach, 두더지 out of
/// its hill, 매미 on a trunk, 반딧불이 in the summer night.</summary>
internal static class Outdoors
{
    /// <summary>
    /// Holds the drawing methods as delegates, so a new scene needs both a method and an entry
    /// here.
    /// </summary>
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("pine_tree", Pine), new DrawnPicture("scarecrow", Scarecrow),
        new DrawnPicture("sandcastle", Sandcastle), new DrawnPicture("mole", Mole),
        new DrawnPicture("cicada", Cicada), new DrawnPicture("firefly", Firefly),
    ];

    private static void Pine(SKCanvas c)
    {
        Shade.Ground(c, 128, 236, 80, 9);
        using var trunk = new SKPath();
        trunk.MoveTo(112, 236);
        // The outline climbs the left side to the narrow top and returns down the right. Both
        // sides bend the same way, which gives the crooked trunk.
        trunk.CubicTo(100, 190, 150, 160, 120, 110);
        trunk.CubicTo(110, 90, 128, 70, 136, 60);
        trunk.LineTo(146, 64);
        trunk.CubicTo(140, 80, 128, 96, 138, 114);
        trunk.CubicTo(166, 160, 126, 196, 140, 236);
        trunk.Close();
        Shade.Body(c, trunk, SKColor.Parse("#A8543A"), 0.3f, 0.35f, 2);
        using var bark = Draw.Stroke(SKColor.Parse("#6E3424").WithAlpha(150), 2);
        for (var y = 130; y < 230; y += 14)
            c.DrawLine(118, y, 134, y + 4, bark);
        using var limb = Draw.Stroke(SKColor.Parse("#8A4430"), 7);
        // The limbs are drawn before the foliage so that their outer ends, (60, 118) and (198,
        // 88), disappear under the first two clouds.
        c.DrawLine(124, 140, 60, 118, limb);
        c.DrawLine(132, 104, 198, 88, limb);
        var needles = SKColor.Parse("#2F7A3E");
        // Each entry is a centre and a horizontal radius. Later clouds cover earlier ones together
        // with their tufts, so the order of entries decides which lies in front.
        foreach (var (x, y, rx) in new[] { (56f, 108f, 46f), (198f, 78f, 50f), (134f, 48f, 56f), (94f, 76f, 40f), (170f, 130f, 34f) })
        {
            // The height follows from the width: rx = 50 gives a vertical radius of 21, so all
            // clouds keep the same flat shape.
            using var cloud = Shade.Oval(x, y, rx, rx * 0.42f);
            Shade.Body(c, cloud, needles, 0.35f, 0.35f, 2);
            using var tuft = Draw.Stroke(Shade.Lighter(needles, 0.3f).WithAlpha(170), 1.6f);
            // Seven strokes spread slightly towards their lower ends and scale with the cloud. For
            // rx = 50 and i = 3 the stroke runs from x + 37.5 to x + 46.
            for (var i = -3; i <= 3; i++)
                c.DrawLine(x + i * rx * 0.25f, y - rx * 0.3f, x + i * rx * 0.28f + 4, y - rx * 0.05f, tuft);
        }
    }

    private static void Scarecrow(SKCanvas c)
    {
        using var field = new SKPath();
        field.AddRect(new SKRect(0, 186, 256, 256));
        Shade.Flat(c, field, SKColor.Parse("#E8B83A"));
        using var stalk = Draw.Stroke(SKColor.Parse("#C8922A"), 3);
        for (var x = 6; x < 256; x += 12)
            c.DrawLine(x, 256, x + 4, 176 + (x % 3) * 6, stalk);
        using var pole = Draw.Stroke(SKColor.Parse("#8A5A34"), 9);
        c.DrawLine(128, 90, 128, 236, pole);
        // The crossbar is 18 longer than the shirt on each side, so its ends still show once the
        // shirt covers the middle.
        c.DrawLine(34, 118, 222, 118, pole);
        using var shirt = new SKPath();
        shirt.MoveTo(52, 110);
        shirt.LineTo(204, 110);
        shirt.LineTo(200, 134);
        shirt.LineTo(160, 130);
        shirt.LineTo(164, 196);
        shirt.LineTo(92, 196);
        shirt.LineTo(96, 130);
        shirt.LineTo(56, 134);
        shirt.Close();
        Shade.Body(c, shirt, SKColor.Parse("#5C8FC9"), 0.35f, 0.3f, 2);
        using var patch = Shade.Round(132, 150, 152, 170, 3);
        Shade.Flat(c, patch, SKColor.Parse("#E8503A"), 1);
        using var straw = Draw.Stroke(SKColor.Parse("#F2CF6A"), 3);
        // Each cuff gets five straws from one point, ending 6 apart. The test against the centre
        // line sends them outwards: from x = 40 to 28, and from 216 to 228.
        foreach (var x in new[] { 40f, 216f })
        for (var i = -2; i <= 2; i++)
            c.DrawLine(x, 122, x + (x < 128 ? -12 : 12), 122 + i * 6, straw);
        using var face = Shade.Oval(128, 84, 30, 30);
        Shade.Body(c, face, SKColor.Parse("#F1DDB0"), 0.35f, 0.25f, 2);
        using var ink = Draw.Stroke(SKColor.Parse("#5A3E2B"), 3);
        // From 20 degrees, a clockwise sweep of 140 passes through the bottom of the oval, which
        // makes a smile.
        c.DrawArc(new SKRect(112, 82, 144, 102), 20, 140, false, ink);
        using var eyes = Draw.Fill(SKColor.Parse("#5A3E2B"));
        c.DrawCircle(116, 80, 3.5f, eyes);
        c.DrawCircle(140, 80, 3.5f, eyes);
        // The hat must follow the face, since the brim (y 50 to 74) hides the top of the head. The
        // crown then covers the brim down to y = 64 and leaves its front edge visible.
        using var brim = Shade.Oval(128, 62, 56, 12);
        Shade.Body(c, brim, SKColor.Parse("#E8C45A"), 0.35f, 0.3f, 2);
        using var crown = Shade.Round(104, 32, 152, 64, 16);
        Shade.Body(c, crown, SKColor.Parse("#E8C45A"), 0.35f, 0.3f, 2);
        using var band = Draw.Stroke(SKColor.Parse("#E8503A"), 6);
        c.DrawLine(106, 56, 150, 56, band);
    }

    private static void Sandcastle(SKCanvas c)
    {
        var sand = SKColor.Parse("#EBC580");
        using var beach = Shade.Oval(128, 216, 124, 30);
        Shade.Flat(c, beach, Shade.Lighter(sand, 0.2f));
        using var wall = Shade.Round(52, 130, 204, 214, 6);
        Shade.Body(c, wall, sand, 0.35f, 0.3f, 2);
        // Each tuple is left edge, top and width. The towers all stand on the wall's base line at
        // 214, and the tall middle one comes last.
        foreach (var (x, top, w) in new[] { (44f, 96f, 40f), (172f, 96f, 40f), (104f, 62f, 48f) })
        {
            using var tower = Shade.Round(x, top, x + w, 214, 5);
            Shade.Body(c, tower, sand, 0.4f, 0.3f, 2);
            using var crenel = Draw.Fill(sand);
            for (var i = 0; i < 3; i++)
            {
                // Each block takes a third of the tower's width, less 1 on the left and 3 on the
                // right. For w = 48 that gives blocks 12 wide with gaps of 4. The bottom edge
                // reaches 2 below the tower's top so that the two join.
                using var block = Shade.Round(x + i * w / 3 + 1, top - 12, x + i * w / 3 + w / 3 - 3, top + 2, 3);
                Shade.Body(c, block, sand, 0.4f, 0.3f, 1.6f);
            }
            Shade.Speckle(c, tower, Shade.Darker(sand, 0.2f), 14, 1.4f, (int)x);
        }
        using var door = new SKPath();
        // The arc runs over the top from left to right and ends at (144, 175), so the right side
        // has to be added first. Close then draws the left side back up to the start.
        door.AddArc(new SKRect(112, 160, 144, 190), 180, 180);
        door.LineTo(144, 214);
        door.LineTo(112, 214);
        door.Close();
        Shade.Flat(c, door, Shade.Darker(sand, 0.35f));
        using var mast = Draw.Stroke(SKColor.Parse("#8A5A34"), 3);
        // The foot at y = 50 meets the top of the middle tower's central block (62 - 12), so the
        // two values belong together.
        c.DrawLine(128, 50, 128, 14, mast);
        using var flag = new SKPath();
        flag.MoveTo(130, 14);
        flag.LineTo(158, 22);
        flag.LineTo(130, 30);
        flag.Close();
        Shade.Body(c, flag, SKColor.Parse("#E8503A"), 0.3f, 0.3f, 1.2f);
        using var bucket = new SKPath();
        bucket.MoveTo(200, 176);
        bucket.LineTo(244, 176);
        bucket.LineTo(238, 226);
        bucket.LineTo(206, 226);
        bucket.Close();
        Shade.Body(c, bucket, SKColor.Parse("#4FAEDD"), 0.35f, 0.3f, 2);
        using var handle = Draw.Stroke(SKColor.Parse("#2F7FB8"), 3);
        // The oval is centred on y = 176, the bucket's rim, so the upper half arc ends exactly at
        // rim height.
        c.DrawArc(new SKRect(202, 156, 242, 196), 180, 180, false, handle);
    }

    private static void Mole(SKCanvas c)
    {
        var soil = SKColor.Parse("#8A5A34");
        using var hill = new SKPath();
        hill.MoveTo(10, 226);
        hill.CubicTo(40, 150, 216, 150, 246, 226);
        hill.Close();
        Shade.Body(c, hill, soil, 0.3f, 0.3f, 2);
        var fur = SKColor.Parse("#4A4048");
        using var body = new SKPath();
        body.AddArc(new SKRect(66, 70, 190, 220), 180, 180);
        body.Close();
        Shade.Body(c, body, fur, 0.35f, 0.35f, 2);
        // The sign points the claws away from the body: the left paw's run from x = 62 to 50 and
        // the right paw's from 194 to 206. Their starts are 8 apart and their tips 10, so they
        // splay.
        foreach (var (x, side) in new[] { (76f, -1f), (180f, 1f) })
        {
            using var paw = Shade.Oval(x, 168, 22, 16);
            Shade.Body(c, paw, SKColor.Parse("#F2A6B4"), 0.4f, 0.25f, 1.6f);
            using var claw = Draw.Stroke(SKColor.Parse("#FFF4E4"), 3);
            for (var i = -1; i <= 1; i++)
                c.DrawLine(x + side * 14, 166 + i * 8, x + side * 26, 164 + i * 10, claw);
        }
        // The nose is drawn over the snout and set 6 higher, so pink stays visible below it.
        using var snout = Shade.Oval(128, 130, 20, 14);
        Shade.Body(c, snout, SKColor.Parse("#F2A6B4"), 0.4f, 0.25f, 1.6f);
        using var nose = Shade.Oval(128, 124, 9, 6);
        Shade.Body(c, nose, SKColor.Parse("#E06A86"), 0.4f, 0.25f, 1);
        using var eye = Draw.Fill(SKColors.Black);
        c.DrawCircle(108, 108, 3.5f, eye);
        c.DrawCircle(148, 108, 3.5f, eye);
        using var whisker = Draw.Stroke(SKColor.Parse("#D8D0D8"), 1.4f);
        c.DrawLine(112, 134, 88, 140, whisker);
        c.DrawLine(144, 134, 168, 140, whisker);
        Shade.Gloss(c, new SKRect(92, 80, 132, 96), 70);
        // This rectangle is never drawn here; it only gives Speckle the area along the foot of the
        // hill.
        using var clods = new SKPath();
        clods.AddRect(new SKRect(20, 190, 236, 230));
        Shade.Speckle(c, clods, Shade.Darker(soil, 0.3f), 20, 4, 6);
    }

    private static void Cicada(SKCanvas c)
    {
        // The trunk extends beyond 0 and 256 at the top, bottom and right, so that it seems to
        // continue outside the picture.
        using var trunk = Shade.Round(150, -10, 266, 266, 20);
        Shade.Body(c, trunk, SKColor.Parse("#8A6A4A"), 0.2f, 0.3f, 2);
        using var barkLine = Draw.Stroke(SKColor.Parse("#6A4A30"), 2.4f);
        for (var y = 10; y < 256; y += 26)
            c.DrawLine(170, y, 250, y + 8, barkLine);
        c.Save();
        // Tilts the whole insect 20 degrees anticlockwise, moving the head to the left. Everything
        // up to Restore is laid out upright around the axis x = 120.
        c.RotateDegrees(-20, 120, 128);
        var wing = SKColor.Parse("#E4F2F8").WithAlpha(200);
        // Multiplying each offset from 120 by the sign mirrors one wing into the other. The wings
        // come before the abdomen and thorax, which then hide their roots.
        foreach (var side in new[] { -1f, 1f })
        {
            using var w = new SKPath();
            w.MoveTo(120, 96);
            w.CubicTo(120 + side * 56, 110, 120 + side * 46, 210, 120 + side * 8, 222);
            w.LineTo(120, 120);
            w.Close();
            Shade.Body(c, w, wing, 0.3f, 0.2f, 1.6f);
            using var vein = Draw.Stroke(SKColor.Parse("#5A6A5A").WithAlpha(170), 1.4f);
            c.DrawLine(120 + side * 6, 110, 120 + side * 30, 200, vein);
            c.DrawLine(120 + side * 20, 130, 120 + side * 44, 160, vein);
        }
        var body = SKColor.Parse("#4E5A3A");
        using var abdomen = Shade.Oval(120, 150, 22, 44);
        Shade.Body(c, abdomen, body, 0.35f, 0.35f, 2);
        using var thorax = Shade.Oval(120, 96, 30, 22);
        Shade.Body(c, thorax, SKColor.Parse("#5E7044"), 0.35f, 0.35f, 2);
        using var mark = Draw.Stroke(SKColor.Parse("#A8C46A"), 3);
        c.DrawArc(new SKRect(104, 84, 136, 104), 200, 140, false, mark);
        // A second mirrored loop is needed because the eyes must lie on top of the thorax, while
        // the wings lie beneath it.
        foreach (var side in new[] { -1f, 1f })
        {
            using var eye = Shade.Oval(120 + side * 28, 80, 9, 9);
            Shade.Body(c, eye, SKColor.Parse("#3A2A24"), 0.45f, 0.3f, 1.2f);
        }
        c.Restore();
    }

    private static void Firefly(SKCanvas c)
    {
        using var tile = Shade.Round(14, 14, 242, 242, 36);
        using (var night = new SKPaint { IsAntialias = true })
        {
            night.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 242),
                [SKColor.Parse("#152248"), SKColor.Parse("#1E3A4A")], SKShaderTileMode.Clamp);
            c.DrawPath(tile, night);
        }
        c.Save();
        // The blades start at y = 256, below the tile's edge at 242, so the clip cuts them and any
        // glow to the rounded tile.
        c.ClipPath(tile, antialias: true);
        using var grass = Draw.Stroke(SKColor.Parse("#1F5A3A"), 4);
        for (var x = 10; x < 256; x += 10)
            c.DrawLine(x, 256, x + (x % 20) - 6, 196 + (x % 30), grass);
        foreach (var (x, y, r) in new[] { (50f, 80f, 7f), (200f, 60f, 6f), (70f, 170f, 6f), (190f, 176f, 8f), (110f, 40f, 5f), (226f, 120f, 5f) })
            Glow(c, x, y, r);
        c.Restore();
        // The main light is drawn before the insect so that the body lies over it. It sits outside
        // the rotation below, so changing the insect's angle does not move it.
        Glow(c, 148, 140, 22);
        c.Save();
        c.RotateDegrees(-35, 128, 120);
        using var wings = Shade.Oval(112, 118, 30, 14);
        Shade.Body(c, wings, SKColor.Parse("#3A3028"), 0.3f, 0.3f, 1.6f);
        using var head = Shade.Oval(80, 118, 12, 11);
        Shade.Body(c, head, SKColor.Parse("#E8503A"), 0.35f, 0.3f, 1.4f);
        using var tail = Shade.Oval(146, 118, 14, 11);
        Shade.Body(c, tail, SKColor.Parse("#EAFF7A"), 0.5f, 0.1f, 0);
        using var antenna = Draw.Stroke(SKColor.Parse("#3A3028"), 2);
        c.DrawLine(72, 112, 58, 98, antenna);
        c.DrawLine(72, 124, 56, 132, antenna);
        c.Restore();
    }

    /// <summary>
    /// Draws one light in which r sets everything: the blur's sigma, a halo of 1.6 r and a bright
    /// core of 0.45 r. With r = 22 the halo is 35.2 and the core 9.9, so lights of different sizes
    /// look alike.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r)
    {
        using var halo = Draw.Fill(SKColor.Parse("#DFFF6A").WithAlpha(110));
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r);
        c.DrawCircle(x, y, r * 1.6f, halo);
        using var core = Draw.Fill(SKColor.Parse("#F6FFB8"));
        c.DrawCircle(x, y, r * 0.45f, core);
    }
}
