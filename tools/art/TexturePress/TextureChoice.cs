namespace CatQuiz.Tools.TexturePress;

/// <summary>
/// Picks the smallest store a picture looks the same in: BC1 when it is opaque, BC3 when it has alpha, then the
/// 16-bit form (5:6:5 or 4:4:4:4), and full RGBA when neither keeps it within the bound: a PSNR of at least
/// <see cref="MinPsnr"/> dB over the premultiplied channels and every fully clear or opaque texel kept so.
/// Block compression needs whole blocks, so a side that is not a multiple of 4 goes straight to 16 bits.
/// </summary>
internal static class TextureChoice
{
    public const double MinPsnr = 38.0;

    /// <summary>The chosen form of premultiplied RGBA texels; pure.</summary>
    public static PressedPicture Choose(byte[] rgba, int width, int height)
    {
        var opaque = true;
        for (var i = 3; i < rgba.Length && opaque; i += 4)
        {
            opaque = rgba[i] == 255;
        }

        var candidates = new List<(TextureFormat Format, Func<byte[]> Encode, Func<byte[], byte[]> Decode)>();
        if (width % 4 == 0 && height % 4 == 0)
        {
            candidates.Add(opaque
                ? (TextureFormat.Bc1, () => BlockCompression.EncodeBc1(rgba, width, height), t => BlockCompression.DecodeBc1(t, width, height))
                : (TextureFormat.Bc3, () => BlockCompression.EncodeBc3(rgba, width, height), t => BlockCompression.DecodeBc3(t, width, height)));
        }

        candidates.Add(opaque
            ? (TextureFormat.Bgr565, () => SixteenBit.Encode565(rgba), SixteenBit.Decode565)
            : (TextureFormat.Bgra4444, () => SixteenBit.Encode4444(rgba), SixteenBit.Decode4444));
        foreach (var (format, encode, decode) in candidates)
        {
            var texels = encode();
            var back = decode(texels);
            var psnr = Psnr(rgba, back);
            var edges = AlphaEdgesKept(rgba, back);
            if (psnr >= MinPsnr && edges)
            {
                return new PressedPicture(format, width, height, texels, psnr, edges);
            }
        }

        return new PressedPicture(TextureFormat.Rgba, width, height, rgba, double.PositiveInfinity, true);
    }

    /// <summary>Peak signal-to-noise ratio of <paramref name="back"/> against <paramref name="original"/> in dB; pure.</summary>
    public static double Psnr(byte[] original, byte[] back)
    {
        double sum = 0;
        for (var i = 0; i < original.Length; i++)
        {
            var d = original[i] - back[i];
            sum += d * d;
        }

        return sum == 0 ? double.PositiveInfinity : 10 * Math.Log10(255.0 * 255.0 * original.Length / sum);
    }

    private static bool AlphaEdgesKept(byte[] original, byte[] back)
    {
        for (var i = 3; i < original.Length; i += 4)
        {
            if (original[i] is 0 or 255 && back[i] != original[i])
            {
                return false;
            }
        }

        return true;
    }
}
