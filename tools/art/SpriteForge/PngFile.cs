using CatQuiz.Shared;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>Reads a PNG file's width and height from its header without decoding it.</summary>
internal static class PngFile
{
    public static (int Width, int Height) Size(string file)
    {
        Span<byte> header = stackalloc byte[PngSize.HeaderBytes];
        using var stream = File.OpenRead(file);
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !PngSize.TryRead(header, out int width, out int height))
            throw new InvalidDataException($"{file} is not a PNG");
        return (width, height);
    }
}
