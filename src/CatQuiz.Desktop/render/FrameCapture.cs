using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Render;

/// <summary>Reads a part of the frame just drawn (before it is presented) and encodes it as PNG.</summary>
internal static class FrameCapture
{
    /// <summary>The PNG of <paramref name="area"/> (window pixels) of the back buffer, fully opaque.</summary>
    public static byte[] Png(GraphicsDevice device, Rectangle area)
    {
        var bounds = new Rectangle(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        area = Rectangle.Intersect(area, bounds);
        if (area.Width <= 0 || area.Height <= 0)
        {
            area = bounds;
        }

        var pixels = new Color[area.Width * area.Height];
        device.GetBackBufferData(area, pixels, 0, pixels.Length);
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = 255;
        }

        using var texture = new Texture2D(device, area.Width, area.Height);
        texture.SetData(pixels);
        using var png = new MemoryStream();
        texture.SaveAsPng(png, area.Width, area.Height);
        return png.ToArray();
    }
}
