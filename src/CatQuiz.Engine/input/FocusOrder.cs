using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// The geometry of keyboard focus, over world rectangles (y up): the reading order the Tab key follows (rows from
/// the top, each from the left) and the nearest rectangle in an arrow's direction. Pure.
/// </summary>
public static class FocusOrder
{
    /// <summary>
    /// The indices of <paramref name="rects"/> in reading order: rectangles whose centres are closer in height than
    /// half the lower of the two form a row; rows go from the top down, each from left to right.
    /// </summary>
    public static List<int> Reading(IReadOnlyList<RectF> rects)
    {
        var byHeight = Enumerable.Range(0, rects.Count).OrderByDescending(i => rects[i].Center.Y).ThenBy(i => rects[i].Center.X).ToList();
        var order = new List<int>(rects.Count);
        var row = new List<int>();
        foreach (var i in byHeight)
        {
            if (row.Count > 0 && !SameRow(rects[row[0]], rects[i]))
            {
                order.AddRange(row.OrderBy(r => rects[r].Center.X));
                row.Clear();
            }
            row.Add(i);
        }
        order.AddRange(row.OrderBy(r => rects[r].Center.X));
        return order;
    }

    /// <summary>
    /// The rectangle nearest to <paramref name="from"/> whose centre lies that way of its centre, the distance across
    /// the direction counting double; null when there is none that way.
    /// </summary>
    public static int? Nearest(IReadOnlyList<RectF> rects, int from, FocusMove direction)
    {
        var step = direction switch
        {
            FocusMove.Up => Vector2.UnitY,
            FocusMove.Down => -Vector2.UnitY,
            FocusMove.Left => -Vector2.UnitX,
            FocusMove.Right => Vector2.UnitX,
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "an arrow's direction"),
        };
        var centre = rects[from].Center;
        int? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < rects.Count; i++)
        {
            var offset = rects[i].Center - centre;
            var along = Vector2.Dot(offset, step);
            if (i == from || along <= 0.5f) continue;
            var across = MathF.Abs(offset.X * step.Y - offset.Y * step.X);
            var score = along + 2f * across;
            if (score < bestScore)
            {
                best = i;
                bestScore = score;
            }
        }
        return best;
    }

    private static bool SameRow(RectF a, RectF b) => MathF.Abs(a.Center.Y - b.Center.Y) < Math.Min(a.Height, b.Height) / 2f;
}
