using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Cuts a rectangle into the nine cells of a sliced sprite: corners keep their size (one sprite pixel per canvas
/// unit, shrunk evenly when the rectangle is smaller than the borders), edges stretch one way, the centre both.
/// </summary>
internal static class NineSlice
{
    public const int MaxCells = 9;

    /// <summary>Writes the non-empty cells (local rectangle, sprite part) into <paramref name="into"/>; returns how many; pure.</summary>
    public static int Cells(RectF rect, SpriteInfo info, Span<(RectF Local, RectF Source)> into)
    {
        float left = info.Border.X, bottom = info.Border.Y, right = info.Border.Z, top = info.Border.W;
        var fx = left + right > rect.Width && left + right > 0f ? rect.Width / (left + right) : 1f;
        var fy = bottom + top > rect.Height && bottom + top > 0f ? rect.Height / (bottom + top) : 1f;
        Span<float> xs = [rect.X, rect.X + left * fx, rect.X + rect.Width - right * fx, rect.X + rect.Width];
        Span<float> ys = [rect.Y, rect.Y + bottom * fy, rect.Y + rect.Height - top * fy, rect.Y + rect.Height];
        float sw = Math.Max(1, info.Width), sh = Math.Max(1, info.Height);
        Span<float> us = [0f, left / sw, 1f - right / sw, 1f];
        Span<float> vs = [1f, 1f - bottom / sh, top / sh, 0f];
        var count = 0;
        for (var j = 0; j < 3; j++)
        {
            for (var i = 0; i < 3; i++)
            {
                var local = new RectF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                if (local.Width <= 0f || local.Height <= 0f) continue;
                into[count++] = (local, new RectF(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]));
            }
        }
        return count;
    }
}
