using FontStashSharp;

namespace CatQuiz.Desktop.Render;

/// <summary>
/// Glyph bitmaps for outlines: each glyph's coverage grown by a radius in pixels, as white, so one tinted draw of a
/// text run lays its outline under the same run drawn plainly. The font system that uses it pads every glyph by
/// <see cref="Padding"/>, so the grown shape fits its bitmap; the font system places a padded glyph by its padding
/// already, so the outline run is drawn at the same place as the run it lies under.
/// </summary>
internal static class OutlineGlyphs
{
    /// <summary>Outline widths are kept to quarter pixels, so a handful of font systems serve every caption.</summary>
    public static float Quantised(float outline) => MathF.Max(0.25f, MathF.Round(outline * 4f) / 4f);

    /// <summary>The pixels around each glyph that an outline of that width needs; pure.</summary>
    public static int Padding(float outline) => (int)MathF.Ceiling(outline) + 1;

    /// <summary>A glyph renderer growing coverage by <paramref name="radius"/> pixels.</summary>
    public static GlyphRenderer Grown(float radius) => (input, output, options) => Grow(input, output, options.Size.X, options.Size.Y, radius, options.PremultiplyAlpha);

    /// <summary>
    /// Writes into <paramref name="output"/> (RGBA, white) the coverage of <paramref name="input"/> (one byte a pixel)
    /// grown by a disc of <paramref name="radius"/> pixels: each pixel takes the strongest coverage within reach,
    /// weakened over one pixel past the disc, so the rim stays as smooth as the glyph's own edge; pure.
    /// </summary>
    public static void Grow(byte[] input, byte[] output, int width, int height, float radius, bool premultiplied)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var alpha = Strongest(input, width, height, x, y, radius);
                var at = ((y * width) + x) * 4;
                var white = premultiplied ? alpha : (byte)255;
                output[at] = white;
                output[at + 1] = white;
                output[at + 2] = white;
                output[at + 3] = alpha;
            }
        }
    }

    private static byte Strongest(byte[] input, int width, int height, int x, int y, float radius)
    {
        var best = 0f;
        var span = (int)MathF.Ceiling(radius);
        for (var dy = -span; dy <= span; dy++)
        {
            var row = y + dy;
            if (row < 0 || row >= height)
            {
                continue;
            }

            for (var dx = -span; dx <= span; dx++)
            {
                var column = x + dx;
                if (column < 0 || column >= width)
                {
                    continue;
                }

                var reach = Math.Clamp(radius + 1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                best = MathF.Max(best, input[(row * width) + column] * reach);
            }
        }

        return (byte)MathF.Round(best);
    }
}
