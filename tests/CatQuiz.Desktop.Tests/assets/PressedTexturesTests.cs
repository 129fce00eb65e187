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

        var stored = PressedTextures.Parse(bytes, s3tc, out var unsupported);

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

        Assert.Null(PressedTextures.Parse(bytes, blockCompression: true, out var unsupported));
        Assert.False(unsupported);
    }

    [Fact]
    public void A_missing_file_is_no_stored_form()
    {
        using var folder = new TestFolder();

        Assert.Null(new PressedTextures(folder.Path, blockCompression: true, new RecordingLog()).Read("pictures/none"));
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
