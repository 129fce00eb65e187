/*
 * Packs each four-byte texel into two bytes and back, so that TextureChoice can measure what a
 * format loses. Encode and Decode walk the texels, while each format supplies a lambda with its
 * bit layout. Level and Up scale between a byte and a channel's few bits.
 */
namespace CatQuiz.Tools.TexturePress;

/// <summary>
/// 16-bit texels from premultiplied RGBA, little-endian as the GL reads them: 5:6:5 colour for opaque pictures,
/// 4:4:4:4 for pictures with alpha (MonoGame's Bgr565 and Bgra4444), rounded to the nearest level, with the decoders.
/// </summary>
internal static class SixteenBit
{
    public static byte[] Encode565(byte[] rgba) => Encode(rgba, static (r, g, b, _) => (Level(r, 31) << 11) | (Level(g, 63) << 5) | Level(b, 31));

    public static byte[] Encode4444(byte[] rgba) => Encode(rgba, static (r, g, b, a) => (Level(r, 15) << 12) | (Level(g, 15) << 8) | (Level(b, 15) << 4) | Level(a, 15));

    /// <summary>
    /// No alpha is stored in 5:6:5, so every texel comes back as 255.
    /// </summary>
    public static byte[] Decode565(byte[] texels) => Decode(texels, static v => (Up(v >> 11, 31), Up((v >> 5) & 63, 63), Up(v & 31, 31), 255));

    public static byte[] Decode4444(byte[] texels) => Decode(texels, static v => (Up(v >> 12, 15), Up((v >> 8) & 15, 15), Up((v >> 4) & 15, 15), Up(v & 15, 15)));

    /// <summary>
    /// With top 31, 200 gives 6327 / 255 = 24, which Up returns as 6135 / 31 = 197. Both ends
    /// round-trip exactly, so fully clear or opaque alpha survives 4:4:4:4.
    /// </summary>
    private static int Level(byte value, int top) => ((value * top) + 127) / 255;

    private static byte Up(int level, int top) => (byte)(((level * 255) + (top / 2)) / top);

    private static byte[] Encode(byte[] rgba, Func<byte, byte, byte, byte, int> pack)
    {
        var output = new byte[rgba.Length / 2];
        for (var i = 0; i < rgba.Length / 4; i++)
        {
            var v = pack(rgba[i * 4], rgba[(i * 4) + 1], rgba[(i * 4) + 2], rgba[(i * 4) + 3]);
            // Low byte first: pure red in 5:6:5 is 0xF800, stored as 00 F8.
            output[i * 2] = (byte)v;
            output[(i * 2) + 1] = (byte)(v >> 8);
        }

        return output;
    }

    private static byte[] Decode(byte[] texels, Func<int, (byte R, byte G, byte B, byte A)> unpack)
    {
        var rgba = new byte[texels.Length * 2];
        for (var i = 0; i < texels.Length / 2; i++)
        {
            var (r, g, b, a) = unpack(texels[i * 2] | (texels[(i * 2) + 1] << 8));
            rgba[i * 4] = r;
            rgba[(i * 4) + 1] = g;
            rgba[(i * 4) + 2] = b;
            rgba[(i * 4) + 3] = a;
        }

        return rgba;
    }
}
