using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// A decoded picture: the texture it lives in (premultiplied alpha) and its rectangle there (all of it for a single
/// picture, a part of an atlas page otherwise). A picture on an atlas page does not own the page's texture. Its
/// alpha channel, for the few widgets hit-tested by alpha, is read the first time it is asked for: from
/// <paramref name="readAlpha"/> when given (a texture stored compressed cannot be read back texel by texel), else
/// back from the texture, so no picture keeps a copy of its pixels in main memory otherwise.
/// </summary>
internal sealed class Picture(Texture2D texture, Rectangle region, bool ownsTexture, Func<byte[]?>? readAlpha = null) : IDisposable
{
    private byte[]? _alpha;

    public Picture(Texture2D texture, Func<byte[]?>? readAlpha = null)
        : this(texture, new Rectangle(0, 0, texture.Width, texture.Height), ownsTexture: true, readAlpha)
    {
    }

    public Texture2D Texture { get; } = texture;

    /// <summary>The picture's texels in <see cref="Texture"/>.</summary>
    public Rectangle Region { get; } = region;

    /// <summary>
    /// Alpha at (u, v) in [0, 1], u from the left and v from the top edge of the picture; 0 outside (main thread;
    /// reads the alpha channel back once).
    /// </summary>
    public float AlphaAt(float u, float v)
    {
        if (!(u >= 0f && u <= 1f && v >= 0f && v <= 1f))
        {
            return 0f;
        }

        _alpha ??= readAlpha?.Invoke() is { } read && read.Length == Region.Width * Region.Height ? read : ReadAlpha();
        var x = Math.Min((int)(u * Region.Width), Region.Width - 1);
        var y = Math.Min((int)(v * Region.Height), Region.Height - 1);
        return _alpha[(y * Region.Width) + x] / 255f;
    }

    /// <summary>The alpha bytes of RGBA pixel data (premultiplying keeps alpha as it is); pure.</summary>
    public static byte[] AlphaOf(byte[] rgba)
    {
        var alpha = new byte[rgba.Length / 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = rgba[(i * 4) + 3];
        }

        return alpha;
    }

    public void Dispose()
    {
        if (ownsTexture)
        {
            Texture.Dispose();
        }
    }

    private byte[] ReadAlpha()
    {
        if (Texture.Format != SurfaceFormat.Color)
        {
            return Enumerable.Repeat((byte)255, Region.Width * Region.Height).ToArray();
        }

        var rgba = new byte[Region.Width * Region.Height * 4];
        Texture.GetData(0, Region, rgba, 0, rgba.Length);
        return AlphaOf(rgba);
    }
}
