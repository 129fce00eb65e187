using System.Buffers.Binary;

namespace CatQuiz.Tests.Support;

internal static class TestPng
{
    /// <summary>A PNG signature and IHDR declaring the size, padded with zeros to <paramref name="bytes"/>.</summary>
    public static byte[] Declaring(int width, int height, int bytes)
    {
        var png = new byte[bytes];
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];
        head.CopyTo(png, 0);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        return png;
    }
}
