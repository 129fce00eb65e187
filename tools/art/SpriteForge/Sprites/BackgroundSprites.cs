/*
 * Paints portrait backgrounds in layers, back to front: Sky fills the canvas, Weather scatters
 * shapes over it, Hills hides their lower part, and Standing or Porthole adds the scenery. Render
 * makes the two fixed screens first, then loops over the places, keeping each finished bitmap long
 * enough to save it and to cut its Thumbnail from it. Random positions come from a seed fixed per
 * picture, so a rerun with the same table gives the same layout. An unknown weather or frame in
 * the table stops the run with an InvalidDataException.
 */
using CatQuiz.Tools.SpriteForge.Tables;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// Full-screen backgrounds at 720 x 1280 (half the 1440 x 2560 canvas): the two screen backgrounds and one per
/// place (a soft sky, two hills, the place's weather and its scenery emoji), plus a card-sized place thumbnail.
/// </summary>
internal static class BackgroundSprites
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>
    /// Places are handled in list order, and a bad row throws before its own Save, so places ahead
    /// of it have already been saved while it and those after it have not.
    /// </summary>
    public static void Render(Forge forge, IReadOnlyList<PlaceStyle> places)
    {
        forge.Make("bg/screen_sky", Width, Height, c =>
        {
            Sky(c, SKColor.Parse("#A6DCF8"), Palette.Cream);
            Weather(c, "clouds", 7);
            Hills(c, SKColor.Parse("#C9EBB0"), SKColor.Parse("#E2F3CE"));
        });
        using (var paw = forge.Load("cat/paw"))
            forge.Make("bg/screen_room", Width, Height, c => Room(c, paw));

        foreach (var place in places)
        {
            // Unplated returns either the loaded bitmap itself or a replacement after disposing of
            // the loaded one, so this single using covers both cases.
            using var scenery = Unplated(forge.Load(place.Scenery), place.Ground);
            // The place is drawn on a bitmap held here, not through Make, because the thumbnail
            // below reads the finished pixels. The canvas is closed before the bitmap is saved.
            using var bitmap = Forge.NewBitmap(Width, Height);
            using (var c = new SKCanvas(bitmap))
            {
                // A hand-made hash, because string.GetHashCode differs between runs of .NET and
                // would move the weather on each build. "ab" gives (17 * 31 + 97) * 31 + 98 =
                // 19442. Renaming a place therefore changes its layout.
                var seed = place.Name.Aggregate(17, (h, ch) => h * 31 + ch);
                Sky(c, place.SkyTop, place.SkyBottom);
                Weather(c, place.Weather, seed);
                Hills(c, place.Hill, place.HillFar);
                switch (place.Frame)
                {
                    case "porthole": Porthole(c, scenery); break;
                    case "-": Standing(c, scenery, place.HillFar); break;
                    default: throw new InvalidDataException($"place-styles.tsv: unknown frame '{place.Frame}'");
                }
            }
            forge.Save(place.Background, bitmap);
            forge.Make(place.Thumbnail, 256, 320, c => Thumbnail(c, bitmap));
        }
    }

    /// <summary>
    /// The scenery on the hills, large in front and small and hazy behind; both keep to the sides, clear of the
    /// middle where the main screen's cat, start button and room buttons stand.
    /// </summary>
    private static void Standing(SKCanvas c, SKBitmap scenery, SKColor haze)
    {
        // SrcATop lays the haze colour, at 110 of 255, only where the picture has pixels; its
        // transparent surroundings stay clear instead of becoming a tinted box.
        using (var far = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(
                   haze.WithAlpha(110), SKBlendMode.SrcATop) })
            Draw.Picture(c, scenery, Width * 0.2f, Height * 0.74f, 190, far, -4);
        using var near = new SKPaint { ImageFilter = Draw.Shadow(10, 12, 50) };
        Draw.Picture(c, scenery, Width * 0.86f, Height * 0.63f, 250, near);
    }

    /// <summary>
    /// The scenery without the flat ground plate it was drawn on: from <paramref name="ground"/> (a fraction of its
    /// height) down the picture fades out within a few pixels; the picture itself is disposed of.
    /// </summary>
    private static SKBitmap Unplated(SKBitmap scenery, float? ground)
    {
        // Without a ground value the same bitmap goes back to the caller, still open, so the
        // caller must dispose of the result and not of its argument as well.
        if (ground is not { } fraction)
            return scenery;
        // Unpremultiplied storage keeps the colour of a faded pixel exact, since only its alpha is
        // changed below.
        var result = new SKBitmap(new SKImageInfo(scenery.Width, scenery.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var cut = fraction * scenery.Height;
        const float fade = 5;
        for (var y = 0; y < scenery.Height; y++)
        {
            // The share of alpha kept falls from 1 to 0 over the five rows above the cut. With
            // height 128 and ground 0.9 the cut is 115.2: row 110 keeps everything, row 113 keeps
            // 0.44 and row 116 nothing. Even a ground of 1 fades the last four rows.
            var keep = Math.Clamp((cut - y) / fade, 0, 1);
            for (var x = 0; x < scenery.Width; x++)
            {
                var p = scenery.GetPixel(x, y);
                result.SetPixel(x, y, p.WithAlpha((byte)(p.Alpha * keep)));
            }
        }
        scenery.Dispose();
        return result;
    }

    /// <summary>A square scenery tile seen through a round window with a riveted frame.</summary>
    private static void Porthole(SKCanvas c, SKBitmap scenery)
    {
        var centre = new SKPoint(Width * 0.5f, Height * 0.4f);
        const float radius = 190;
        // The clip applies to the scenery alone; without the Restore below, the ring, which lies
        // outside the window's radius, would be cut off.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(centre.X, centre.Y, radius);
            c.ClipPath(clip, antialias: true);
        }
        // At 475 px the tile is larger than the 380 px window, so its edges and corners fall
        // outside the clip.
        Draw.Picture(c, scenery, centre.X, centre.Y, radius * 2.5f);
        c.Restore();
        // The 44 px stroke at radius 210 covers radii 188 to 232, overlapping the window by 2 px
        // so that no gap shows along the clip's edge.
        using (var ring = Draw.Stroke(SKColor.Parse("#C9C3E6"), 44))
        {
            ring.ImageFilter = Draw.Shadow(8, 10, 90);
            c.DrawCircle(centre, radius + 20, ring);
        }
        using (var inner = Draw.Stroke(SKColor.Parse("#9D95C9"), 8))
            c.DrawCircle(centre, radius, inner);
        using var rivet = Draw.Fill(SKColor.Parse("#F1EEFF"));
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees go once round the middle line of the ring.
            var a = i * Math.PI / 6;
            c.DrawCircle(centre.X + (float)Math.Cos(a) * (radius + 20), centre.Y + (float)Math.Sin(a) * (radius + 20), 7, rivet);
        }
        using var glint = Draw.Stroke(SKColors.White.WithAlpha(120), 14);
        // Skia measures angles clockwise from three o'clock, so 200 to 250 degrees puts the glint
        // at the upper left.
        c.DrawArc(new SKRect(centre.X - radius + 30, centre.Y - radius + 30, centre.X + radius - 30, centre.Y + radius - 30),
            200, 50, false, glint);
    }

    /// <summary>
    /// Covers the whole canvas, so it has to come before the other layers. The gradient ends at 78
    /// % of the height and Clamp holds the bottom colour from there down.
    /// </summary>
    private static void Sky(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var paint = Draw.Fill(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height * 0.78f),
            [top, bottom], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>
    /// The far hill goes first because the near one overlaps it. Both outlines run down to the
    /// bottom corners, so nothing of the sky is left below them.
    /// </summary>
    private static void Hills(SKCanvas c, SKColor near, SKColor far)
    {
        using var farPath = new SKPath();
        farPath.MoveTo(0, Height * 0.72f);
        farPath.CubicTo(Width * 0.25f, Height * 0.64f, Width * 0.55f, Height * 0.70f, Width, Height * 0.66f);
        farPath.LineTo(Width, Height); farPath.LineTo(0, Height); farPath.Close();
        using (var paint = Draw.Fill(far))
            c.DrawPath(farPath, paint);
        using var nearPath = new SKPath();
        nearPath.MoveTo(0, Height * 0.8f);
        nearPath.CubicTo(Width * 0.3f, Height * 0.74f, Width * 0.7f, Height * 0.86f, Width, Height * 0.78f);
        nearPath.LineTo(Width, Height); nearPath.LineTo(0, Height); nearPath.Close();
        using var nearPaint = Draw.Fill(near);
        nearPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, Height * 0.76f), new SKPoint(0, Height),
            [near, Draw.Mix(near, SKColors.Black, 0.08f)], SKShaderTileMode.Clamp);
        c.DrawPath(nearPath, nearPaint);
    }

    /// <summary>
    /// The layout depends on the order in which random numbers are drawn, not just on the seed:
    /// adding, removing or reordering a Next call moves the shapes that follow it.
    /// </summary>
    private static void Weather(SKCanvas c, string weather, int seed)
    {
        var random = new Random(seed);
        float Next() => (float)random.NextDouble();
        switch (weather)
        {
            // Each cloud has its own height band, so they spread down the sky and don't bunch up:
            // the first lies at 6 to 11 % of the height, the fourth at 42 to 47 %.
            case "clouds":
                using (var cloud = Draw.Fill(SKColors.White.WithAlpha(200)))
                    for (var i = 0; i < 4; i++)
                        Cloud(c, Width * (0.1f + 0.8f * Next()), Height * (0.06f + 0.12f * i + 0.05f * Next()),
                            60 + 40 * Next(), cloud);
                break;
            case "petals":
                // The last two numbers are half-axes before scaling, so a petal is about 18 by 10
                // px at scale 1.
                Scatter(c, random, 46, SKColor.Parse("#FF9EBB").WithAlpha(190), 9, 5);
                break;
            case "leaves":
                Scatter(c, random, 40, SKColor.Parse("#F07A3C").WithAlpha(200), 11, 6);
                break;
            case "snow":
                using (var flake = Draw.Fill(SKColors.White.WithAlpha(230)))
                    for (var i = 0; i < 90; i++)
                        c.DrawCircle(Width * Next(), Height * 0.8f * Next(), 3 + 6 * Next(), flake);
                break;
            case "stars":
                using (var star = Draw.Fill(SKColors.White))
                    for (var i = 0; i < 70; i++)
                    {
                        // The paint is shared, so its colour is set anew for each star: every
                        // fifth is butter yellow, and alpha runs from 140 to 254, which fits a
                        // byte.
                        star.Color = (i % 5 == 0 ? Palette.Butter : SKColors.White).WithAlpha((byte)(140 + 115 * Next()));
                        using var path = Draw.Star(Width * Next(), Height * 0.7f * Next(), 4 + 7 * Next(), 2, 4);
                        c.DrawPath(path, star);
                    }
                break;
            default:
                throw new InvalidDataException($"place-styles.tsv: unknown weather '{weather}'");
        }
    }

    /// <summary>
    /// Here x and y are the centre line of the flat base, which is 2.6 times size wide. The paint
    /// is translucent, so the places where the puffs overlap it look denser.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float size, SKPaint paint)
    {
        c.DrawOval(new SKRect(x - size * 1.3f, y - size * 0.35f, x + size * 1.3f, y + size * 0.45f), paint);
        c.DrawCircle(x - size * 0.45f, y - size * 0.2f, size * 0.5f, paint);
        c.DrawCircle(x + size * 0.3f, y - size * 0.35f, size * 0.62f, paint);
    }

    /// <summary>Small tilted ovals (petals or leaves) drifting over the sky.</summary>
    private static void Scatter(SKCanvas c, Random random, int count, SKColor colour, float length, float width)
    {
        using var paint = Draw.Fill(colour);
        for (var i = 0; i < count; i++)
        {
            var scale = 0.7f + 0.8f * (float)random.NextDouble();
            // Moving before turning makes the oval spin about its own centre; the other order
            // would swing it round the canvas corner. Save and Restore keep the transforms from
            // adding up over the loop.
            c.Save();
            c.Translate(Width * (float)random.NextDouble(), Height * 0.85f * (float)random.NextDouble());
            c.RotateDegrees(360 * (float)random.NextDouble());
            c.DrawOval(new SKRect(-length * scale, -width * scale, length * scale, width * scale), paint);
            c.Restore();
        }
    }

    private static void Room(SKCanvas c, SKBitmap paw)
    {
        using (var paint = Draw.Fill(SKColors.White))
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                [SKColor.Parse("#FFF8EC"), SKColor.Parse("#FFE9CF")], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, Width, Height, paint);
        }
        // Odd rows shift by half the 60 px pitch, and both loops run past the edges so that the
        // pattern is not cut short at the right and bottom.
        using (var dots = Draw.Fill(SKColors.White.WithAlpha(150)))
            for (var y = 0; y < Height + 60; y += 60)
            for (var x = (y / 60 % 2) * 30; x < Width + 60; x += 60)
                c.DrawCircle(x, y, 7, dots);
        // SrcIn replaces the paw's own colours with one translucent colour inside its shape,
        // leaving a flat silhouette like a wallpaper print.
        using var faint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(
            Palette.PaperEdge.WithAlpha(120), SKBlendMode.SrcIn) };
        // Three rows of three, the middle row shifted by 60 px, each paw turned 7 degrees more
        // than the last. For i = 4: x = 110 + 250 + 60 = 420, y = 180 + 420 = 600, angle 8.
        for (var i = 0; i < 9; i++)
            Draw.Picture(c, paw, 110 + (i % 3) * 250 + (i / 3 % 2) * 60, 180 + i / 3 * 420, 96, faint, -20 + i * 7);
    }

    private static void Thumbnail(SKCanvas c, SKBitmap background)
    {
        var card = new SKRect(6, 6, 250, 314);
        using (var frame = Draw.Fill(SKColors.White))
        {
            frame.ImageFilter = Draw.Shadow(3, 4);
            c.DrawRoundRect(card, 34, 34, frame);
        }
        // SKRect is a struct, so this is a copy and shrinking it leaves the card as it was. The 8
        // px difference is the white border.
        var inner = card;
        inner.Inflate(-8, -8);
        c.Save();
        using var clip = new SKPath();
        clip.AddRoundRect(inner, 28, 28);
        c.ClipPath(clip, antialias: true);
        using var image = SKImage.FromBitmap(background);
        // The crop takes the full width at the proportions of the inner card, so nothing is
        // stretched: 720 * 292 / 228 is about 922 px. It ends 40 px above the bottom and drops
        // about the top 318 px of sky.
        var cropHeight = Width * inner.Height / inner.Width;
        var crop = new SKRect(0, Height - cropHeight - 40, Width, Height - 40);
        c.DrawImage(image, crop, inner, Draw.Smooth);
        c.Restore();
    }
}
