using System.Buffers.Binary;

namespace CatQuiz.Shared;

/// <summary>
/// A PNG's pixel size read from its first 24 bytes (signature and IHDR), without decoding the picture. One source
/// compiled into each assembly that reads picture sizes (the engine's headless catalogue, the window's picture files,
/// the publisher formats' picture limits), so none of them depends on another for it.
/// </summary>
internal static class PngSize
{
    /// <summary>The bytes of the header that the size is read from.</summary>
    public const int HeaderBytes = 24;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The declared width and height; false when the bytes do not start like a PNG. Pure.</summary>
    public static bool TryRead(ReadOnlySpan<byte> head, out int width, out int height)
    {
        width = height = 0;
        if (head.Length < HeaderBytes || !head[..8].SequenceEqual(Signature) || !head[12..16].SequenceEqual("IHDR"u8))
        {
            return false;
        }

        width = BinaryPrimitives.ReadInt32BigEndian(head[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(head[20..24]);
        return width > 0 && height > 0;
    }
}
