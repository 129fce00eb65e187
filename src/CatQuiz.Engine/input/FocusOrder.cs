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
    /// The rectangle nearest to <paramref name="from"/> that way, by the gaps between their edges: one lies that way
    /// when its trailing edge is further that way than the trailing edge of <paramref name="from"/> and its centre
    /// is past the leading edge of <paramref name="from"/>; the nearest has the least gap along the direction plus twice the gap across it (none
    /// when their spans overlap), then the closest centre across. Null when there is none that way.
    /// </summary>
    public static int? Nearest(IReadOnlyList<RectF> rects, int from, FocusMove direction)
    {
        var source = Turned(rects[from], direction);
        int? best = null;
        var bestScore = float.MaxValue;
        var bestCentre = float.MaxValue;
        for (var i = 0; i < rects.Count; i++)
        {
            if (i == from) continue;
            var target = Turned(rects[i], direction);
            if (!(target.Near > source.Near + 0.5f && (target.Near + target.Far) / 2f > source.Far)) continue;
            var along = MathF.Max(0f, target.Near - source.Far);
            var across = MathF.Max(0f, MathF.Max(target.Low - source.High, source.Low - target.High));
            var score = along + 2f * across;
            var centre = MathF.Abs((target.Low + target.High) - (source.Low + source.High)) / 2f;
            if (score < bestScore - 0.01f || (score < bestScore + 0.01f && centre < bestCentre))
            {
                best = i;
                bestScore = score;
                bestCentre = centre;
            }
        }
        return best;
    }

    /// <summary>
    /// A rectangle seen from an arrow: its near and far edges along the direction (growing that way) and its span
    /// across it.
    /// </summary>
    private readonly record struct Span(float Near, float Far, float Low, float High);

    private static Span Turned(RectF r, FocusMove direction) => direction switch
    {
        FocusMove.Up => new Span(r.Y, r.Y + r.Height, r.X, r.X + r.Width),
        FocusMove.Down => new Span(-(r.Y + r.Height), -r.Y, r.X, r.X + r.Width),
        FocusMove.Right => new Span(r.X, r.X + r.Width, r.Y, r.Y + r.Height),
        FocusMove.Left => new Span(-(r.X + r.Width), -r.X, r.Y, r.Y + r.Height),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "an arrow's direction"),
    };

    private static bool SameRow(RectF a, RectF b) => MathF.Abs(a.Center.Y - b.Center.Y) < Math.Min(a.Height, b.Height) / 2f;
}
