using CatQuiz.Engine.Widgets;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// The picture behind the letterbox bars. Beside the column of a wide window the place's scene goes on: the
/// picture at the column's height, laid again and again outward, every other one mirrored, so its sky and hills
/// run on across each seam. Above and below the column of a tall window it covers the whole window, its aspect
/// kept, centred.
/// </summary>
internal static class Letterbox
{
    /// <summary>
    /// Where the column's own copy of a picture lies, in window pixels: as tall as the column, its aspect kept,
    /// centred on it (wider than a narrow column, which shows its middle); pure.
    /// </summary>
    public static RectF InColumn(RectF column, float pictureWidth, float pictureHeight)
    {
        var width = pictureWidth > 0f && pictureHeight > 0f ? column.Height * pictureWidth / pictureHeight : column.Width;
        return new RectF(column.X + (column.Width - width) / 2f, column.Y, width, column.Height);
    }

    /// <summary>
    /// The copy <paramref name="step"/> places from the column's own (negative to the left), and whether it is
    /// mirrored (every odd step, so it meets its neighbours edge to edge); pure.
    /// </summary>
    public static (RectF Area, bool Mirrored) Beside(RectF own, int step) =>
        (own with { X = own.X + step * own.Width }, step % 2 != 0);

    /// <summary>
    /// The rectangle that covers the whole window with a picture of the given size, its aspect kept and centred
    /// (the bars show the middle of the background); pure.
    /// </summary>
    public static Rectangle Cover(int windowWidth, int windowHeight, float pictureWidth, float pictureHeight)
    {
        if (!(pictureWidth > 0f) || !(pictureHeight > 0f))
        {
            return new Rectangle(0, 0, windowWidth, windowHeight);
        }

        var scale = Math.Max(windowWidth / pictureWidth, windowHeight / pictureHeight);
        var width = (int)MathF.Ceiling(pictureWidth * scale);
        var height = (int)MathF.Ceiling(pictureHeight * scale);
        return new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
