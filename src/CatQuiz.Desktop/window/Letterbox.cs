using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>The picture behind the letterbox bars: it covers the whole window, its aspect kept, centred.</summary>
internal static class Letterbox
{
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
