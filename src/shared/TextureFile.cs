using System.Buffers.Binary;

namespace CatQuiz.Shared;

/// <summary>
/// A picture as the build stores it for the GPU (NAME.tex): "CQTX", a format byte, width and height as 32-bit
/// little-endian numbers (the header), then the texels. One definition compiled into the tool that writes the files
/// (TexturePress) and the window that reads them.
/// </summary>
internal static class TextureFile
{
    /// <summary>The bytes of the header, before the texels.</summary>
    public const int HeaderBytes = 13;

    // The format bytes: RGBA, 4 bytes a texel; BC1 (DXT1) and BC3 (DXT5) blocks, 8 and 16 bytes for each 4 x 4
    // texels; 16 bits a texel, 5:6:5 and 4:4:4:4.
    public const byte Rgba = 0, Bc1 = 1, Bc3 = 2, Bgr565 = 3, Bgra4444 = 4;

    private static ReadOnlySpan<byte> Magic => "CQTX"u8;

    /// <summary>The header of a file of that format and size; pure.</summary>
    public static byte[] Header(byte format, int width, int height)
    {
        var header = new byte[HeaderBytes];
        Magic.CopyTo(header);
        header[4] = format;
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(5), width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(9), height);
        return header;
    }

    /// <summary>The format byte and the size a file's first bytes declare; false when they are fewer than a header or
    /// not a stored picture's. Pure.</summary>
    public static bool TryReadHeader(ReadOnlySpan<byte> head, out byte format, out int width, out int height)
    {
        format = 0;
        width = height = 0;
        if (head.Length < HeaderBytes || !head[..4].SequenceEqual(Magic))
        {
            return false;
        }

        format = head[4];
        width = BinaryPrimitives.ReadInt32LittleEndian(head[5..]);
        height = BinaryPrimitives.ReadInt32LittleEndian(head[9..]);
        return true;
    }
}
