using System.Buffers.Binary;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>The two icon containers the desktop systems want, holding PNG images: Windows' .ico and macOS' .icns.</summary>
internal static class IconFiles
{
    /// <summary>An .ico of PNG entries (16 to 256 pixels; 256 is written as 0, as the format says).</summary>
    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[6];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)list.Count);
        file.Write(header);
        var offset = 6 + (16 * list.Count);
        Span<byte> entry = stackalloc byte[16];
        foreach (var (size, png) in list)
        {
            entry.Clear();
            entry[0] = (byte)(size >= 256 ? 0 : size);
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            file.Write(entry);
            offset += png.Length;
        }

        foreach (var (_, png) in list)
            file.Write(png);
        return file.ToArray();
    }

    /// <summary>True for the sizes an .icns has a PNG type for.</summary>
    public static bool HasIcnsType(int size) => IcnsType(size) is not null;

    /// <summary>An .icns: the "icns" header, then one PNG element per size.</summary>
    public static byte[] Icns(IEnumerable<(int Size, byte[] Png)> images)
    {
        using var body = new MemoryStream();
        Span<byte> element = stackalloc byte[8];
        foreach (var (size, png) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(IcnsType(size)!, element);
            BinaryPrimitives.WriteUInt32BigEndian(element[4..], (uint)(png.Length + 8));
            body.Write(element);
            body.Write(png);
        }

        var file = new byte[8 + body.Length];
        System.Text.Encoding.ASCII.GetBytes("icns", file);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)file.Length);
        body.ToArray().CopyTo(file, 8);
        return file;
    }

    private static string? IcnsType(int size) => size switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        _ => null,
    };
}
