/*
 * Draws answer marks, stars, medals and light effects purely from shapes, each as its own image
 * through Forge.Make. The marks and full star are built up in layers, a wider or lower shape
 * carrying the shadow beneath the coloured one, with a pale highlight on the ring and star.
 * RoundStar, Stroke and Medal hold the geometry that variants share, while LightBurst is passed to
 * Make directly as the drawing callback.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>The answer marks (a ring for a radial fill, two strokes of a cross), star slots, the light burst and
/// the leaderboard's three medals.</summary>
internal static class MarkSprites
{
    public static void Render(Forge forge)
    {
        // The ring starts at the top so that a radial fill from the top draws it clockwise.
        forge.Make("ui/mark_o", 512, 512, c =>
        {
            // The white ring is 30 px wider than the coloured one, which leaves a 15 px outline on
            // both sides and keeps the mark readable on any background.
            using var under = Draw.Stroke(SKColors.White, 96);
            under.ImageFilter = Draw.Shadow(6, 8, 70);
            c.DrawCircle(256, 252, 190, under);
            using var ring = Draw.Stroke(Palette.RightMark, 66);
            c.DrawCircle(256, 252, 190, ring);
            using var shine = Draw.Stroke(SKColors.White.WithAlpha(90), 14);
            c.DrawArc(new SKRect(86, 82, 426, 422), 200, 70, false, shine);
        });
        // Both strokes use the same canvas size and cross at its centre, (256, 256), so the two
        // images laid on one another form the cross.
        forge.Make("ui/mark_x1", 512, 512, c => Stroke(c, new SKPoint(96, 96), new SKPoint(416, 416)));
        forge.Make("ui/mark_x2", 512, 512, c => Stroke(c, new SKPoint(416, 96), new SKPoint(96, 416)));

        forge.Make("ui/star_full", 160, 160, c =>
        {
            // Only the lowest star gets the shadow; on the upper layers it would darken the star
            // itself. The dark star sits 7 px lower than the yellow one and shows as a rim beneath
            // it.
            using var shadow = Draw.Shadow(3, 4);
            RoundStar(c, 80, 88, 72, 34, Palette.ButterDark, 10, shadow);
            RoundStar(c, 80, 81, 70, 33, Palette.Butter, 10);
            RoundStar(c, 72, 66, 26, 12, SKColors.White.WithAlpha(110), 6);
        });
        forge.Make("ui/star_empty", 160, 160, c =>
        {
            RoundStar(c, 80, 84, 70, 33, Palette.Lock, 10);
            RoundStar(c, 80, 88, 58, 27, Palette.LockDark.WithAlpha(110), 8);
        });

        (string Name, SKColor Face, SKColor Rim)[] medals =
        [
            ("ui/medal_gold", Palette.Butter, Palette.ButterDark),
            ("ui/medal_silver", SKColor.Parse("#E4E9F0"), SKColor.Parse("#A9B3C2")),
            ("ui/medal_bronze", SKColor.Parse("#F2B486"), SKColor.Parse("#C7784A")),
        ];
        foreach (var (name, face, rim) in medals)
            forge.Make(name, 128, 144, c => Medal(c, face, rim));

        forge.Make("ui/light_burst", 512, 512, LightBurst);
        forge.Make("ui/sparkle", 96, 96, c =>
        {
            using var path = Draw.Star(48, 48, 44, 10, 4);
            using var paint = Draw.Fill(SKColors.White);
            paint.PathEffect = SKPathEffect.CreateCorner(4);
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(48, 48), 44,
                [SKColors.White, Palette.Butter], SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        });
    }

    /// <summary>A round medal on two ribbon tails, with a clear middle for the rank written over it.</summary>
    private static void Medal(SKCanvas c, SKColor face, SKColor rim)
    {
        // The tails are drawn first and start at y = 70, inside the rim's disc, which then hides
        // their square tops.
        using (var ribbon = Draw.Fill(Palette.RightMark))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var tail = new SKPath();
                // Side mirrors the tail about x = 64: the outer top corner lies at 24 for -1 and
                // at 104 for 1. The point at y = 128 between 142 and 140 cuts the notch in the
                // tail's end.
                tail.MoveTo(64 + side * 6, 70);
                tail.LineTo(64 + side * 40, 70);
                tail.LineTo(64 + side * 34, 142);
                tail.LineTo(64 + side * 22, 128);
                tail.LineTo(64 + side * 8, 140);
                tail.Close();
                ribbon.Color = side < 0 ? Palette.RightMark : Palette.Alert;
                c.DrawPath(tail, ribbon);
            }
        }
        using (var edge = Draw.Fill(rim))
        {
            edge.ImageFilter = Draw.Shadow(3, 4);
            c.DrawCircle(64, 60, 56, edge);
        }
        // The face is centred 3 px above the rim's disc, so the rim is 7 px thick at the top and
        // 13 px at the bottom, which gives the medal depth.
        using (var disc = Draw.Fill(face))
            c.DrawCircle(64, 57, 46, disc);
        using var shine = Draw.Stroke(SKColors.White.WithAlpha(150), 7);
        c.DrawArc(new SKRect(28, 21, 100, 93), 200, 60, false, shine);
    }

    /// <summary>A five-pointed star with rounded points in one colour, with an optional shadow.</summary>
    private static void RoundStar(SKCanvas c, float x, float y, float outer, float inner, SKColor colour, float corner,
        SKImageFilter? shadow = null)
    {
        using var path = Draw.Star(x, y, outer, inner);
        using var paint = Draw.Fill(colour);
        paint.PathEffect = SKPathEffect.CreateCorner(corner);
        // Null means no shadow. A filter passed in stays the caller's to dispose of.
        paint.ImageFilter = shadow;
        c.DrawPath(path, paint);
    }

    private static void Stroke(SKCanvas c, SKPoint from, SKPoint to)
    {
        using var under = Draw.Stroke(SKColors.White, 98);
        under.ImageFilter = Draw.Shadow(6, 8, 70);
        c.DrawLine(from, to, under);
        using var line = Draw.Stroke(Palette.WrongMark, 68);
        c.DrawLine(from, to, line);
    }

    /// <summary>Soft warm rays around a glowing centre; it is scaled up large behind the cat, so it fades out.</summary>
    private static void LightBurst(SKCanvas c)
    {
        var centre = new SKPoint(256, 256);
        using var rays = new SKPath();
        const int count = 14;
        for (var i = 0; i < count; i++)
        {
            // Each ray has a slot of 360 / 14, about 25.7 degrees, and fills 0.9 of half of it,
            // about 11.6 degrees, so the gaps are a little wider than the rays.
            var a0 = i * 2 * Math.PI / count;
            var a1 = a0 + Math.PI / count * 0.9;
            rays.MoveTo(centre);
            rays.LineTo(256 + (float)Math.Cos(a0) * 256, 256 + (float)Math.Sin(a0) * 256);
            rays.LineTo(256 + (float)Math.Cos(a1) * 256, 256 + (float)Math.Sin(a1) * 256);
            rays.Close();
        }
        using var rayPaint = Draw.Fill(SKColors.White);
        // Alpha goes from 230 at the centre through 140 at 55 % of the radius to 0 at 256 px, the
        // canvas edge, so the enlarged image shows no hard border.
        rayPaint.Shader = SKShader.CreateRadialGradient(centre, 256,
            [new SKColor(255, 246, 200, 230), new SKColor(255, 220, 120, 140), new SKColor(255, 200, 90, 0)],
            [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(rays, rayPaint);
        using var glow = Draw.Fill(SKColors.White);
        // The gradient's radius equals the circle's, so the glow is fully transparent where the
        // circle ends. It is drawn last to cover the point where the rays meet.
        glow.Shader = SKShader.CreateRadialGradient(centre, 150,
            [new SKColor(255, 255, 240, 255), new SKColor(255, 236, 170, 0)], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, 150, glow);
    }
}
