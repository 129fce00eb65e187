using CatQuiz.Desktop.Assets;
using CatQuiz.Tools.TexturePress;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Tests.Assets;

/// <summary>
/// The stored pictures the build writes are read back as the textures they describe; on a GL without S3TC the
/// block-compressed ones are refused (so the PNG is decoded) while the 16-bit and RGBA ones are still used, and a
/// damaged file is refused without being taken for a missing feature.
/// </summary>
public sealed class PressedTexturesTests
{
    /// <summary>A stored 8 x 8 picture of each form, with and without S3TC: the surface format used, or none.</summary>
    public static TheoryData<string, bool, string?> Forms => new()
    {
        { nameof(TextureFormat.Bc1), true, nameof(SurfaceFormat.Dxt1) },
        { nameof(TextureFormat.Bc3), true, nameof(SurfaceFormat.Dxt5) },
        { nameof(TextureFormat.Bc1), false, null },
        { nameof(TextureFormat.Bc3), false, null },
        { nameof(TextureFormat.Bgr565), false, nameof(SurfaceFormat.Bgr565) },
        { nameof(TextureFormat.Bgra4444), false, nameof(SurfaceFormat.Bgra4444) },
        { nameof(TextureFormat.Rgba), false, nameof(SurfaceFormat.Color) },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Uses_a_stored_form_only_where_the_GL_can_sample_it(string form, bool s3tc, string? expected)
    {
        var bytes = Written(Enum.Parse<TextureFormat>(form));

        var stored = PressedTextures.Parse(bytes, bytes.Length, s3tc, out var unsupported);

        Assert.Equal(expected, stored?.Format.ToString());
        Assert.Equal(expected is null, unsupported);
        if (stored is not null)
        {
            Assert.Equal((8, 8), (stored.Width, stored.Height));
            Assert.Equal(bytes.Length - 13, PressedTextures.BytesOf(stored.Format, 8, 8));
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("not a stored picture")]
    [InlineData("too wide")]
    public void Refuses_a_damaged_file(string damage)
    {
        var bytes = Written(TextureFormat.Bc3);
        bytes = damage switch
        {
            "cut short" => bytes[..^1],
            "not a stored picture" => [.. "PNG!"u8, .. bytes[4..]],
            _ => [.. bytes[..5], .. BitConverter.GetBytes(9000), .. bytes[9..]],
        };

        Assert.Null(PressedTextures.Parse(bytes, bytes.Length, blockCompression: true, out var unsupported));
        Assert.False(unsupported);
    }

    [Fact]
    public void A_missing_file_is_no_stored_form_and_a_present_one_is_known_by_its_header()
    {
        using var folder = new TestFolder();
        var path = Path.Combine(folder.Path, "pictures", "card.tex");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Written(TextureFormat.Bc3));
        var pressed = new PressedTextures(folder.Path, blockCompression: true, new RecordingLog());

        Assert.Null(pressed.Read("pictures/none"));
        Assert.Equal(new PressedTextures.Stored(SurfaceFormat.Dxt5, 8, 8, path), pressed.Read("pictures/card"));
    }

    /// <summary>
    /// Pictures sent to the GPU in strips through a buffer of that many bytes: the number of strips, and the rows and
    /// bytes of the last one.
    /// </summary>
    public static TheoryData<SurfaceFormat, int, int, int, int, int, int> StripCases => new()
    {
        { SurfaceFormat.Dxt5, 2048, 1364, PressedTextures.StripBytes, 43, 20, 2048 / 4 * 16 * 5 }, // 32 rows a strip
        { SurfaceFormat.Dxt1, 720, 1280, PressedTextures.StripBytes, 8, 20, 720 / 4 * 8 * 5 },      // 180 rows a strip
        { SurfaceFormat.Dxt5, 8, 8, PressedTextures.StripBytes, 1, 8, 64 },
        { SurfaceFormat.Dxt5, 16, 12, 70, 3, 4, 64 },               // a buffer of one block row and a bit
        { SurfaceFormat.Color, 100, 3, 100, 3, 1, 400 },            // smaller than a row: one row at a time
        { SurfaceFormat.Bgr565, 6, 7, 24, 4, 1, 12 },               // two rows a strip, the odd last row alone
    };

    [Theory]
    [MemberData(nameof(StripCases))]
    public void The_texels_go_in_strips_of_whole_rows_that_cover_the_picture_once(
        SurfaceFormat format, int width, int height, int buffer, int count, int lastRows, int lastBytes)
    {
        var strips = PressedTextures.Strips(format, width, height, buffer).ToList();

        Assert.Equal(count, strips.Count);
        Assert.Equal((height - lastRows, lastRows, lastBytes), strips[^1]);
        var y = 0;
        foreach (var strip in strips)
        {
            Assert.Equal(y, strip.Y);
            Assert.Equal(PressedTextures.BytesOf(format, width, strip.Height), strip.Bytes);
            Assert.True(strip.Bytes <= Math.Max(buffer, PressedTextures.BytesOf(format, width, format is SurfaceFormat.Dxt5 or SurfaceFormat.Dxt1 ? 4 : 1)));
            y += strip.Height;
        }

        Assert.Equal(height, y);
        Assert.Equal(PressedTextures.BytesOf(format, width, height), strips.Sum(s => (long)s.Bytes));
    }

    /// <summary>The file the build writes for an 8 x 8 picture in that form.</summary>
    private static byte[] Written(TextureFormat format)
    {
        var rgba = new byte[8 * 8 * 4];
        Array.Fill(rgba, (byte)200);
        var texels = format switch
        {
            TextureFormat.Bc1 => BlockCompression.EncodeBc1(rgba, 8, 8),
            TextureFormat.Bc3 => BlockCompression.EncodeBc3(rgba, 8, 8),
            TextureFormat.Bgr565 => SixteenBit.Encode565(rgba),
            TextureFormat.Bgra4444 => SixteenBit.Encode4444(rgba),
            _ => rgba,
        };
        var path = Path.GetTempFileName();
        try
        {
            new PressedPicture(format, 8, 8, texels, 40, true).Write(path);
            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
