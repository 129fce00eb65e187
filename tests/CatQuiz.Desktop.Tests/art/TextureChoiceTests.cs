using CatQuiz.Tools.TexturePress;
using StbImageSharp;

namespace CatQuiz.Desktop.Tests.Art;

/// <summary>
/// Each picture is stored in the smallest form that keeps it within the bound (38 dB over the premultiplied
/// channels, fully clear and fully opaque texels exact), and the error the report gives is the error of what the
/// GPU will sample: the stored texels decoded again.
/// </summary>
public sealed class TextureChoiceTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "assets", "pictures");

    /// <summary>A made-up picture, or a shipped one by its path, and the form it must be stored in.</summary>
    public static TheoryData<string, string> Pictures_and_forms => new()
    {
        { "opaque gradient 64x64", nameof(TextureFormat.Bc1) },
        { "orange disc with a soft edge 64x64", nameof(TextureFormat.Bc3) },
        { "opaque gradient 6x6", nameof(TextureFormat.Bgr565) },            // not whole blocks
        { "opaque noise 16x16", nameof(TextureFormat.Bgr565) },             // blocks smear it, 5:6:5 does not
        { "noise with alpha 16x16", nameof(TextureFormat.Rgba) },           // neither keeps it
        { "bg/screen_sky", nameof(TextureFormat.Bc1) },
        { "ui/logo", nameof(TextureFormat.Bc3) },
        { "quiz/crab", nameof(TextureFormat.Bgra4444) },
        { "quiz/baseball", nameof(TextureFormat.Rgba) },
    };

    [Theory]
    [MemberData(nameof(Pictures_and_forms))]
    public void Stores_each_picture_in_the_smallest_form_within_the_bound(string picture, string expected)
    {
        var (rgba, width, height) = Load(picture);

        var pressed = TextureChoice.Choose(rgba, width, height);

        Assert.Equal(expected, pressed.Format.ToString());
        var back = Decode(pressed);
        Assert.Equal(pressed.Psnr, TextureChoice.Psnr(rgba, back), 6);
        Assert.True(pressed.Psnr >= TextureChoice.MinPsnr, $"{picture}: {pressed.Psnr:F1} dB");
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] is 0 or 255)
            {
                Assert.Equal(rgba[i], back[i]);
            }
        }
    }

    [Fact]
    public void An_atlas_page_is_cut_to_whole_blocks_below_its_last_ink()
    {
        var page = new byte[8 * 32 * 4];
        page[((17 * 8) + 3) * 4 + 3] = 1;   // one faint texel on row 17

        Assert.Equal(20, PageCrop.UsedHeight(page, 8, 32));
        Assert.Equal(4, PageCrop.UsedHeight(new byte[8 * 32 * 4], 8, 32));
    }

    private static byte[] Decode(PressedPicture p) => p.Format switch
    {
        TextureFormat.Bc1 => BlockCompression.DecodeBc1(p.Texels, p.Width, p.Height),
        TextureFormat.Bc3 => BlockCompression.DecodeBc3(p.Texels, p.Width, p.Height),
        TextureFormat.Bgr565 => SixteenBit.Decode565(p.Texels),
        TextureFormat.Bgra4444 => SixteenBit.Decode4444(p.Texels),
        _ => p.Texels,
    };

    /// <summary>Premultiplied RGBA texels of a made-up picture, or of a shipped PNG.</summary>
    private static (byte[] Rgba, int Width, int Height) Load(string picture)
    {
        if (!picture.Contains(' '))
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Pictures, picture + ".png")), ColorComponents.RedGreenBlueAlpha);
            for (var i = 0; i < image.Data.Length; i += 4)
            {
                for (var c = 0; c < 3; c++)
                {
                    image.Data[i + c] = (byte)(((image.Data[i + c] * image.Data[i + 3]) + 127) / 255);
                }
            }

            return (image.Data, image.Width, image.Height);
        }

        var size = int.Parse(picture[(picture.LastIndexOf(' ') + 1)..].Split('x')[0]);
        var random = new Random(7);
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var o = ((y * size) + x) * 4;
                var radius = MathF.Sqrt(((x - (size / 2f)) * (x - (size / 2f))) + ((y - (size / 2f)) * (y - (size / 2f))));
                var alpha = picture switch
                {
                    _ when picture.StartsWith("orange disc") => (byte)Math.Clamp((int)((size * 0.4f - radius) * 24f), 0, 255),
                    _ when picture.StartsWith("noise") => (byte)random.Next(256),
                    _ => (byte)255,
                };
                var noisy = picture.Contains("noise");
                var colour = noisy ? [random.Next(256), random.Next(256), random.Next(256)]
                    : picture.StartsWith("orange disc") ? [230, 140, 60] : new[] { x * 255 / size, y * 255 / size, 128 };
                for (var c = 0; c < 3; c++)
                {
                    rgba[o + c] = (byte)(((colour[c] * alpha) + 127) / 255);
                }

                rgba[o + 3] = alpha;
            }
        }

        return (rgba, size, size);
    }
}
