using System.Numerics;

namespace CatQuiz.Desktop.Window;

/// <summary>A small cat face drawn in code: an orange head with two ears, dark eyes and a pink nose.</summary>
internal static class DrawnCatIcon
{
    public const int DefaultSize = 64;

    private static readonly byte[] Fur = [0xF4, 0xA2, 0x4C, 0xFF];
    private static readonly byte[] Ink = [0x3A, 0x2A, 0x22, 0xFF];
    private static readonly byte[] Nose = [0xF2, 0x7E, 0x9B, 0xFF];

    /// <summary>Straight RGBA pixels of a <paramref name="size"/> x <paramref name="size"/> icon, transparent around the face; pure.</summary>
    public static byte[] Pixels(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var colour = ColourAt(new Vector2((x + 0.5f) / size, (y + 0.5f) / size));
                colour?.CopyTo(pixels, ((y * size) + x) * 4);
            }
        }

        return pixels;
    }

    private static byte[]? ColourAt(Vector2 p)
    {
        if (Vector2.Distance(p, new Vector2(0.38f, 0.55f)) < 0.055f || Vector2.Distance(p, new Vector2(0.62f, 0.55f)) < 0.055f)
        {
            return Ink;
        }

        if (Vector2.Distance(p, new Vector2(0.5f, 0.66f)) < 0.04f)
        {
            return Nose;
        }

        var head = Vector2.Distance(p, new Vector2(0.5f, 0.6f)) < 0.36f;
        return head || InEar(p, 0.18f) || InEar(p, 0.82f) ? Fur : null;
    }

    /// <summary>A triangle rising from the head to a tip at (tipX, 0.08).</summary>
    private static bool InEar(Vector2 p, float tipX)
    {
        var height = (p.Y - 0.08f) / 0.34f;
        return height is >= 0f and <= 1f && MathF.Abs(p.X - tipX) <= height * 0.16f + 0.01f && MathF.Abs(p.X - 0.5f) < MathF.Abs(tipX - 0.5f) + 0.02f;
    }
}
