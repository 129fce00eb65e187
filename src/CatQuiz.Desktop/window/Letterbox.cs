using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>Where the game's canvas goes inside the window: as large as fits, its aspect kept, centred.</summary>
internal static class Letterbox
{
    /// <summary>The canvas rectangle in window pixels for a canvas of <paramref name="canvasWidth"/> x <paramref name="canvasHeight"/>; pure.</summary>
    public static Rectangle Fit(int windowWidth, int windowHeight, float canvasWidth, float canvasHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || !(canvasWidth > 0f) || !(canvasHeight > 0f))
        {
            return new Rectangle(0, 0, Math.Max(0, windowWidth), Math.Max(0, windowHeight));
        }

        var scale = Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        var width = Math.Clamp((int)MathF.Round(canvasWidth * scale), 1, windowWidth);
        var height = Math.Clamp((int)MathF.Round(canvasHeight * scale), 1, windowHeight);
        return new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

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
