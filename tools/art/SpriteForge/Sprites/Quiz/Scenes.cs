/*
 * Paints three landscapes inside a rounded square tile. A scene first calls Tile, which draws the
 * background and returns its outline, then clips the canvas to that outline and paints from the
 * far things to the near ones. Shapes may therefore run past the tile's edge without care, and the
 * clip is lifted by the Restore at the end. The returned path belongs to the scene, which must
 * keep it until the clip is set and then dispose it.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Sights of the sky and the cold: 오로라 over snowy hills, 고드름 under a roof edge, 빙하 meeting the sea.</summary>
internal static class Scenes
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("aurora", Aurora), new DrawnPicture("icicles", Icicles), new DrawnPicture("glacier", Glacier),
    ];

    /// <summary>A rounded square tile, the framed-scene look of the emoji's own landscapes.</summary>
    private static SKPath Tile(SKCanvas c, SKColor top, SKColor bottom)
    {
        var tile = Shade.Round(14, 14, 242, 242, 36);
        using var paint = new SKPaint { IsAntialias = true };
        // The fade ends match the tile's top and bottom, 14 and 242, so both colours are reached
        // in full at its edges.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 242), [top, bottom], SKShaderTileMode.Clamp);
        c.DrawPath(tile, paint);
        return tile;
    }

    private static void Aurora(SKCanvas c)
    {
        using var tile = Tile(c, SKColor.Parse("#141A3F"), SKColor.Parse("#2A3C78"));
        c.Save();
        c.ClipPath(tile, antialias: true);
        // The stars come before the curtains, which then glow over them. The fixed seed 2 repeats
        // the same sky, and Speckle stops after 160 tries even if fewer than 40 dots have landed
        // inside the tile.
        Shade.Speckle(c, tile, SKColors.White.WithAlpha(200), 40, 1.2f, 2);
        // Not sorted by height: the violet curtain at 84 comes last so that it lies over both
        // green ones.
        foreach (var (y, colour) in new[] { (70f, SKColor.Parse("#52F2A0")), (100f, SKColor.Parse("#7CF7C8")), (84f, SKColor.Parse("#B07CFF")) })
        {
            using var curtain = new SKPath();
            curtain.MoveTo(0, y + 40);
            curtain.CubicTo(70, y - 30, 150, y + 70, 256, y - 10);
            using var paint = Draw.Stroke(colour.WithAlpha(170), 28);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            c.DrawPath(curtain, paint);
            using var rays = Draw.Stroke(colour.WithAlpha(70), 4);
            rays.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            for (var x = 10; x < 256; x += 18)
            {
                var t = x / 256f;
                // The height of the curtain's own curve at t, from the cubic Bézier formula with
                // the four y values used above; change both together. For y = 70 and t = 0.5 it
                // gives (110 + 3 × 40 + 3 × 140 + 60) / 8 = 88.75. Taking t as x / 256 is an
                // approximation, because the curve's x does not grow evenly with t, but the blur
                // hides the small offset.
                var yy = (1 - t) * (1 - t) * (1 - t) * (y + 40) + 3 * (1 - t) * (1 - t) * t * (y - 30) + 3 * (1 - t) * t * t * (y + 70) + t * t * t * (y - 10);
                c.DrawLine(x, yy - 30, x, yy + 40, rays);
            }
        }
        using var hills = new SKPath();
        hills.MoveTo(0, 196);
        hills.QuadTo(70, 160, 130, 190);
        hills.QuadTo(190, 166, 256, 186);
        // The hills go down to 256, below the tile's edge at 242, and the clip gives them its
        // rounded corners.
        hills.LineTo(256, 256);
        hills.LineTo(0, 256);
        hills.Close();
        Shade.Flat(c, hills, SKColor.Parse("#E6EEF8"));
        c.Restore();
    }

    private static void Icicles(SKCanvas c)
    {
        using var sky = Tile(c, SKColor.Parse("#BFE6FA"), SKColor.Parse("#EAF6FD"));
        c.Save();
        c.ClipPath(sky, antialias: true);
        using var roof = new SKPath();
        roof.MoveTo(0, 30);
        roof.LineTo(256, 30);
        roof.LineTo(256, 78);
        roof.LineTo(0, 78);
        roof.Close();
        Shade.Flat(c, roof, SKColor.Parse("#6E4A3A"), 2);
        // Wider than the tile on both sides, so the rounded ends fall outside the clip and the
        // snow seems to run on.
        using var snow = Shade.Round(-10, 14, 266, 46, 16);
        Shade.Body(c, snow, SKColors.White, 0.2f, 0.15f, 1.4f);
        var lengths = new[] { 70f, 120f, 90f, 150f, 80f, 130f, 100f, 60f };
        for (var i = 0; i < lengths.Length; i++)
        {
            // The centres go from 26 to 229. An icicle is 22 wide at its root, so a step of 29
            // leaves a gap of 7.
            var x = 26 + i * 29f;
            using var ice = new SKPath();
            // The root starts at 74, above the roof's lower edge at 78, so no sky shows between
            // them. The tip is at 74 plus the length: the longest, 150, ends at 224, still inside
            // the tile.
            ice.MoveTo(x - 11, 74);
            ice.QuadTo(x - 4, 74 + lengths[i] * 0.6f, x, 74 + lengths[i]);
            ice.QuadTo(x + 4, 74 + lengths[i] * 0.6f, x + 11, 74);
            ice.Close();
            Shade.Body(c, ice, SKColor.Parse("#A8DDF7").WithAlpha(235), 0.55f, 0.25f, 1.6f);
            using var shine = Draw.Stroke(SKColors.White.WithAlpha(200), 2.4f);
            c.DrawLine(x - 4, 80, x - 1, 74 + lengths[i] * 0.7f, shine);
        }
        c.Restore();
    }

    private static void Glacier(SKCanvas c)
    {
        using var sky = Tile(c, SKColor.Parse("#9FD8F7"), SKColor.Parse("#DDF2FC"));
        c.Save();
        c.ClipPath(sky, antialias: true);
        using var mountains = new SKPath();
        mountains.MoveTo(0, 150);
        mountains.LineTo(60, 60);
        mountains.LineTo(110, 120);
        mountains.LineTo(170, 40);
        mountains.LineTo(256, 140);
        mountains.LineTo(256, 180);
        mountains.LineTo(0, 180);
        mountains.Close();
        Shade.Flat(c, mountains, SKColor.Parse("#8A9AB0"));
        // Follows the mountains' outline but lies 10 to 12 lower at the two peaks and the dip
        // between them, which leaves a rim of bare rock above the ice.
        using var ice = new SKPath();
        ice.MoveTo(0, 120);
        ice.LineTo(60, 70);
        ice.LineTo(110, 130);
        ice.LineTo(170, 52);
        ice.LineTo(256, 128);
        ice.LineTo(256, 176);
        ice.LineTo(0, 176);
        ice.Close();
        Shade.Body(c, ice, SKColor.Parse("#E9F7FF"), 0.3f, 0.25f, 2);
        using var cliff = new SKPath();
        cliff.MoveTo(0, 150);
        cliff.LineTo(256, 142);
        cliff.LineTo(256, 200);
        cliff.LineTo(0, 204);
        cliff.Close();
        Shade.Body(c, cliff, SKColor.Parse("#7CC8EE"), 0.35f, 0.3f, 2);
        using var crack = Draw.Stroke(SKColor.Parse("#4FA2D6"), 2.4f);
        for (var x = 20; x < 256; x += 26)
            c.DrawLine(x, 150, x + 6, 200, crack);
        // The sea starts at 198 and is painted after the cliff and its cracks, hiding their uneven
        // lower ends between 200 and 204.
        using var sea = new SKPath();
        sea.AddRect(new SKRect(0, 198, 256, 256));
        Shade.Flat(c, sea, SKColor.Parse("#2F7FC8"));
        using var floe = Shade.Round(150, 212, 206, 226, 6);
        Shade.Body(c, floe, SKColors.White, 0.2f, 0.2f, 1.4f);
        c.Restore();
    }
}
