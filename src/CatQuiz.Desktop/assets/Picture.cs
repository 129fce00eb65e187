using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Assets;

/// <summary>A decoded picture: its texture (premultiplied alpha) and its alpha channel for hit tests.</summary>
internal sealed class Picture(Texture2D texture, byte[] alpha) : IDisposable
{
    public Texture2D Texture { get; } = texture;

    /// <summary>
    /// Alpha at (u, v) in [0, 1], u from the left and v from the top edge; 0 outside; 1 inside a picture made
    /// without an alpha copy; pure.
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

        var x = Math.Min((int)(u * Texture.Width), Texture.Width - 1);
        var y = Math.Min((int)(v * Texture.Height), Texture.Height - 1);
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

    public void Dispose() => Texture.Dispose();
}
