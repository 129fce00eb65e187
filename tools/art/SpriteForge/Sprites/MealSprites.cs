/*
 * Paints the pictures of a meal that follow the untouched food, under the names FoodRow.Steps
 * lists, from meal/NAME_1 up. Render loads each food's picture and hands it to Bites, Changes or
 * Drink by the row's type. Bites cuts into a fresh copy for each step, with BiteCentre placing the
 * bites and BiteShape outlining them, while Changes and Drink paint through forge.Make. Crumbs
 * serves the first two and takes its randomness from the food's stage, so a rerun scatters them
 * the same way.
 */
using CatQuiz.Tools.SpriteForge.Tables;
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// The steps of every meal, drawn from the food's own picture: type 0 loses bite-shaped arcs in three steps,
/// type 1 squashes while chewed and ends as an empty plate, type 2 (a drink) empties from the top.
/// </summary>
internal static class MealSprites
{
    // Bites per step as (angle in degrees, y up, distance from the centre in half-sizes of the food).
    private static readonly (float Angle, float Distance)[][] BiteSteps =
    [
        [(40, 1.0f)],
        [(40, 1.0f), (8, 0.92f), (72, 0.92f)],
        [(40, 1.0f), (8, 0.92f), (72, 0.92f), (-28, 0.85f), (108, 0.85f), (36, 0.42f), (-4, 0.5f), (80, 0.48f)],
    ];

    public static void Render(Forge forge, IReadOnlyList<FoodRow> foods)
    {
        foreach (var food in foods)
        {
            using var picture = forge.Load(food.Picture);
            // FoodRow.Load rejects types outside 0 to 2, so for its rows the default branch means
            // type 2. A new type needs a case here, or it would be drawn as a drink.
            switch (food.Type)
            {
                case 0: Bites(forge, food, picture); break;
                case 1: Changes(forge, food, picture); break;
                default: Drink(forge, food, picture); break;
            }
        }
    }

    private static void Bites(Forge forge, FoodRow food, SKBitmap picture)
    {
        var bounds = (SKRect)Draw.OpaqueBounds(picture);
        var average = Draw.AverageColour(picture);
        var flesh = Draw.Mix(average, new SKColor(255, 244, 214), 0.65f);
        var radius = Math.Min(bounds.Width, bounds.Height) * 0.26f;
        // Each step starts again from the whole picture, so its list in BiteSteps has to repeat
        // the earlier bites; one left out of a later list would grow back.
        for (var step = 0; step < BiteSteps.Length; step++)
        {
            using var bitmap = picture.Copy();
            using (var canvas = new SKCanvas(bitmap))
            {
                var centres = BiteSteps[step].Select(b => BiteCentre(bounds, b.Angle, b.Distance)).ToList();
                using var rim = Draw.Fill(flesh);
                // SrcATop colours only where the food already has pixels, so the rim, whose radius
                // is 7 larger than the cut's, does not spill onto the transparent background.
                rim.BlendMode = SKBlendMode.SrcATop;
                foreach (var c in centres)
                {
                    using var shape = BiteShape(c, radius + 7, bounds);
                    canvas.DrawPath(shape, rim);
                }
                using var cut = Draw.Fill(SKColors.Transparent);
                // Clear erases what the shape covers; a transparent colour with normal blending
                // would change nothing.
                cut.BlendMode = SKBlendMode.Clear;
                foreach (var c in centres)
                {
                    using var shape = BiteShape(c, radius, bounds);
                    canvas.DrawPath(shape, cut);
                }
                // Drawn after the cuts, which would erase crumbs lying under a bite. The three
                // steps get 0, 3 and 6 crumbs.
                if (step > 0)
                    Crumbs(canvas, bounds, average, step * 3, seed: food.Stage);
            }
            forge.Save($"meal/{food.Name}_{step + 1}", bitmap);
        }
    }

    private static void Changes(Forge forge, FoodRow food, SKBitmap picture)
    {
        var bounds = (SKRect)Draw.OpaqueBounds(picture);
        forge.Make($"meal/{food.Name}_1", picture.Width, picture.Height, c =>
        {
            // Canvas transforms reach the picture in reverse order: the food's bottom centre moves
            // to the origin, is scaled, tilted and moved back. That point therefore stays put, and
            // a food 100 high squashes to 86 while its base stays on the ground.
            c.Translate(bounds.MidX, bounds.Bottom);
            c.RotateDegrees(-5);
            c.Scale(1.1f, 0.86f);
            c.Translate(-bounds.MidX, -bounds.Bottom);
            using var image = SKImage.FromBitmap(picture);
            c.DrawImage(image, 0, 0, Draw.Smooth);
        });
        var average = Draw.AverageColour(picture);
        forge.Make($"meal/{food.Name}_2", picture.Width, picture.Height, c =>
        {
            var w = picture.Width;
            var plate = new SKRect(w * 0.12f, picture.Height * 0.62f, w * 0.88f, picture.Height * 0.9f);
            using (var under = Draw.Fill(Palette.PaperEdge))
            {
                under.ImageFilter = Draw.Shadow(4, 5);
                c.DrawOval(plate, under);
            }
            // The white face loses 4 at top and bottom and then moves up 5, so its lower edge ends
            // 9 above the plate's and leaves a visible rim there.
            var top = plate;
            top.Inflate(0, -4);
            top.Offset(0, -5);
            using (var face = Draw.Fill(SKColors.White))
                c.DrawOval(top, face);
            var well = top;
            well.Inflate(-top.Width * 0.18f, -top.Height * 0.2f);
            using (var inner = Draw.Stroke(Palette.PaperEdge.WithAlpha(150), 4))
                c.DrawOval(well, inner);
            Crumbs(c, well, average, 7, seed: food.Stage, onTop: true);
        });
    }

    private static void Drink(Forge forge, FoodRow food, SKBitmap picture)
    {
        var bounds = (SKRect)Draw.OpaqueBounds(picture);
        using var image = SKImage.FromBitmap(picture);
        float[] levels = [0.66f, 0.36f, 0f];
        for (var step = 0; step < levels.Length; step++)
        {
            // The top 14% of the height counts as empty even in a full drink. For a drink 100 high
            // the surface lies about 43, 69 and 100 below its top.
            var level = bounds.Top + bounds.Height * (0.14f + 0.86f * (1 - levels[step]));
            forge.Make($"meal/{food.Name}_{step + 1}", picture.Width, picture.Height, c =>
            {
                // The whole drink goes down as glass first, and the untouched picture then covers
                // it from the surface downwards. In the last step the level reaches the bottom, so
                // only the glass is left.
                using (var glass = new SKPaint { ColorFilter = Glassy() })
                    c.DrawImage(image, 0, 0, Draw.Smooth, glass);
                if (level >= bounds.Bottom)
                    return;
                c.Save();
                c.ClipRect(new SKRect(0, level, picture.Width, picture.Height));
                c.DrawImage(image, 0, 0, Draw.Smooth);
                // The clip has to end before the surface line, which is centred on the level and
                // would lose its upper half.
                c.Restore();
                using var surface = Draw.Stroke(SKColors.White.WithAlpha(170), 5);
                surface.BlendMode = SKBlendMode.SrcATop;
                c.DrawLine(bounds.Left, level, bounds.Right, level, surface);
            });
        }
    }

    private static SKPoint BiteCentre(SKRect bounds, float angle, float distance)
    {
        // Sine is subtracted because canvas y grows downwards. In a food 100 by 100, angle 40 at
        // distance 1 lands about 38 right of the middle and 32 above it.
        var a = angle * Math.PI / 180;
        return new SKPoint(bounds.MidX + (float)Math.Cos(a) * bounds.Width / 2 * distance,
            bounds.MidY - (float)Math.Sin(a) * bounds.Height / 2 * distance);
    }

    /// <summary>A round bite whose edge towards the food is scalloped by tooth marks.</summary>
    private static SKPath BiteShape(SKPoint centre, float radius, SKRect food)
    {
        var path = new SKPath();
        path.AddCircle(centre.X, centre.Y, radius);
        // Five teeth sit 0.42 radians apart around the direction of the food's middle, about 48
        // degrees to either side. Their size follows the radius, so they reach 1.26 radii from the
        // centre.
        var towards = Math.Atan2(food.MidY - centre.Y, food.MidX - centre.X);
        for (var i = -2; i <= 2; i++)
        {
            var a = towards + i * 0.42;
            var tooth = new SKPoint(centre.X + (float)Math.Cos(a) * radius, centre.Y + (float)Math.Sin(a) * radius);
            using var bump = new SKPath();
            bump.AddCircle(tooth.X, tooth.Y, radius * 0.26f);
            // Op returns a new path, so the old one is disposed and replaced by a copy that
            // outlives joined. The caller owns the path returned at the end.
            using var joined = path.Op(bump, SKPathOp.Union);
            path.Dispose();
            path = new SKPath(joined);
        }
        return path;
    }

    private static void Crumbs(SKCanvas canvas, SKRect area, SKColor colour, int count, int seed, bool onTop = false)
    {
        // The count is part of the seed, so the steps of one food get different scatters. Each
        // crumb draws x, y and size in that order; an extra draw would move the crumbs after it.
        var random = new Random(seed * 31 + count);
        using var paint = Draw.Fill(colour);
        using var light = Draw.Fill(Draw.Mix(colour, SKColors.White, 0.4f));
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + area.Width * (0.15f + 0.7f * (float)random.NextDouble());
            var y = onTop
                ? area.Top + area.Height * (0.25f + 0.5f * (float)random.NextDouble())
                : area.Bottom - area.Height * 0.06f * (float)random.NextDouble();
            var r = 4 + 4 * (float)random.NextDouble();
            canvas.DrawCircle(x, y, r, paint);
            canvas.DrawCircle(x - r * 0.3f, y - r * 0.3f, r * 0.35f, light);
        }
    }

    /// <summary>Turns the emptied part of a drink into pale, see-through glass.</summary>
    private static SKColorFilter Glassy() => SKColorFilter.CreateColorMatrix(
    [
        0.25f, 0.35f, 0.10f, 0, 0.32f,
        0.25f, 0.35f, 0.10f, 0, 0.34f,
        0.25f, 0.35f, 0.10f, 0, 0.38f,
        0, 0, 0, 0.55f, 0,
    ]);
}
