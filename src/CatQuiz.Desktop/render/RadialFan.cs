using System.Numerics;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// The outline of a radial fill as a triangle fan over the unit square (u right, v down): the centre, then the
/// points where the sweep's edge meets the square's border, with every corner passed on the way.
/// </summary>
internal static class RadialFan
{
    private const float FullTurn = MathF.PI * 2f;

    /// <summary>
    /// The fan's points for a sweep of <paramref name="amount"/> of a turn (clamped to [0, 1]) starting at
    /// <paramref name="origin"/> (0 bottom, 1 right, 2 top, 3 left), clockwise as seen on screen when
    /// <paramref name="clockwise"/>, written into <paramref name="points"/> (cleared first, so a caller can keep one
    /// list). The first point is the centre; fewer than three points means nothing to draw.
    /// </summary>
    public static void Points(float amount, int origin, bool clockwise, List<Vector2> points)
    {
        amount = float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);
        var centre = new Vector2(0.5f, 0.5f);
        points.Clear();
        points.Add(centre);
        if (amount <= 0f)
        {
            return;
        }

        // Angles in window coordinates (y down), where a growing angle turns clockwise on screen; 0 = right.
        var start = (((origin % 4) + 4) % 4) switch
        {
            0 => MathF.PI / 2f,
            1 => 0f,
            2 => -MathF.PI / 2f,
            _ => MathF.PI,
        };
        var sweep = amount * FullTurn * (clockwise ? 1f : -1f);
        points.Add(centre + Edge(start));

        // Corners lie at 45 degrees plus quarter turns; add every one strictly inside the sweep, in sweep order.
        var steps = clockwise ? 1 : -1;
        var firstCorner = clockwise
            ? MathF.Floor((start - (MathF.PI / 4f)) / (MathF.PI / 2f)) + 1f
            : MathF.Ceiling((start - (MathF.PI / 4f)) / (MathF.PI / 2f)) - 1f;
        for (var k = firstCorner; ; k += steps)
        {
            var corner = (MathF.PI / 4f) + (k * MathF.PI / 2f);
            var travelled = (corner - start) * steps;
            if (travelled >= MathF.Abs(sweep) - 1e-5f)
            {
                break;
            }

            points.Add(centre + Edge(corner));
        }

        points.Add(centre + Edge(start + sweep));
    }

    /// <summary>From the centre to the square's border in the direction of the angle.</summary>
    private static Vector2 Edge(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return direction * (0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
