using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// A decoded picture: the texture it lives in (premultiplied alpha), its rectangle there (all of it for a single
/// picture, a part of an atlas page otherwise), and the texture's alpha channel for hit tests. A picture on an
/// atlas page does not own the page's texture.
/// </summary>
internal sealed class Picture(Texture2D texture, Rectangle region, byte[] alpha, bool ownsTexture) : IDisposable
{
    public Picture(Texture2D texture, byte[] alpha)
        : this(texture, new Rectangle(0, 0, texture.Width, texture.Height), alpha, ownsTexture: true)
    {
    }

    public Texture2D Texture { get; } = texture;

    /// <summary>The picture's texels in <see cref="Texture"/>.</summary>
    public Rectangle Region { get; } = region;

    /// <summary>
    /// Alpha at (u, v) in [0, 1], u from the left and v from the top edge of the picture; 0 outside; 1 inside a
    /// picture made without an alpha copy; pure.
    /// </summary>
    public float AlphaAt(float u, float v)
    {
        if (!(u >= 0f && u <= 1f && v >= 0f && v <= 1f))
        {
            return 0f;
        }

        if (alpha.Length == 0)
        {
            return 1f;
        }

        var x = Region.X + Math.Min((int)(u * Region.Width), Region.Width - 1);
        var y = Region.Y + Math.Min((int)(v * Region.Height), Region.Height - 1);
        return alpha[(y * Texture.Width) + x] / 255f;
    }

    /// <summary>The alpha bytes of straight RGBA pixel data; pure.</summary>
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
}
