/*
 * Builds PNG bytes in memory for tests, in two ways. Declaring writes only a header that claims a
 * size, while Decodable assembles a complete image from chunks. Chunk frames each of those and
 * takes its checksum from the shared CrcTable.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace CatQuiz.Tests.Support;

internal static class TestPng
{
    /// <summary>
    /// CRC-32 remainder of each byte value, low bit first: 128 shifts down to 1 in seven steps, and
    /// the eighth gives 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        uint c = (uint)n;
        for (int k = 0; k < 8; k++)
        {
            c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }

        return c;
    })];

    /// <summary>A PNG signature and IHDR declaring the size, padded with zeros to <paramref name="bytes"/>.</summary>
    public static byte[] Declaring(int width, int height, int bytes)
    {
        // Needs at least 24 bytes (16 of head, 4 each for width and height); fewer throws.
        var png = new byte[bytes];
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        head.CopyTo(png, 0);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return png;
    }

    /// <summary>A PNG that decodes: <paramref name="width"/> x <paramref name="height"/> transparent pixels, with a
    /// text chunk making it at least <paramref name="bytes"/> long.</summary>
    public static byte[] Decodable(int width, int height, int bytes = 0)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 6 (RGBA), hence four bytes a pixel below.
        header[8] = 8;
        header[9] = 6;
        using var pixels = new MemoryStream();
        // Disposed before the pixels are read, since closing writes the end of the zlib data.
        using (var zlib = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            // The extra leading byte is the row's filter type, 0 for none.
            var row = new byte[1 + (4 * width)];
            for (int y = 0; y < height; y++)
            {
                zlib.Write(row);
            }
        }

        using var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", pixels.ToArray());
        // Leaves room for 12 bytes of framing on the text chunk and 12 for IEND: 60 bytes so far
        // and a target of 200 give 116, the 8 of "Comment\0" plus 108 x's.
        int filler = bytes - (int)png.Length - 12 - 12;
        if (filler > 0)
        {
            Chunk(png, "tEXt", Encoding.ASCII.GetBytes("Comment\0" + new string('x', Math.Max(0, filler - 8))));
        }

        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        // The length counts the data alone, but the checksum covers type and data.
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        png.Write(typed);
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in typed)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        var sum = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(sum, crc ^ 0xFFFFFFFFu);
        png.Write(sum);
    }
}
