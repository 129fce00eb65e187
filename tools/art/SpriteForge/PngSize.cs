using System.Buffers.Binary;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>Reads a PNG's width and height from its header without decoding it.</summary>
internal static class PngSize
{
    public static (int Width, int Height) Read(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        if (stream.Read(header) != 24 || header[1] != (byte)'P' || header[12] != (byte)'I')
            throw new InvalidDataException($"{file} is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
