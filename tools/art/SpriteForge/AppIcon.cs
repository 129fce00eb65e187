using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge;

/// <summary>
/// The game's application icon (the desktop entry, the Windows executable, the macOS bundle): the smiling cat face on
/// a rounded butter-to-orange tile, drawn afresh at every size so the small ones stay crisp. Written to
/// assets/app-icon: one PNG per size, catquiz.ico (16 to 256) and CatQuiz.icns (16 to 512).
/// </summary>
internal static class AppIcon
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];
    public static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    public static void Write(Forge forge)
    {
        var folder = Path.Combine(forge.Paths.Root, "assets", "app-icon");
        Directory.CreateDirectory(folder);
        using var face = forge.Load("cat/face_smile");
        var pngs = new Dictionary<int, byte[]>();
        foreach (var size in Sizes)
        {
            using var bitmap = Forge.NewBitmap(size, size);
            using (var canvas = new SKCanvas(bitmap))
                DrawIcon(canvas, face, size);
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            pngs[size] = data.ToArray();
            File.WriteAllBytes(Path.Combine(folder, $"catquiz-{size}.png"), pngs[size]);
        }

        File.WriteAllBytes(Path.Combine(folder, "catquiz.ico"), IconFiles.Ico(IcoSizes.Select(s => (s, pngs[s]))));
        File.WriteAllBytes(Path.Combine(folder, "CatQuiz.icns"), IconFiles.Icns(Sizes.Where(IconFiles.HasIcnsType).Select(s => (s, pngs[s]))));
    }

    private static void DrawIcon(SKCanvas c, SKBitmap face, int size)
    {
        var s = (float)size;
        var margin = s <= 32 ? 0f : s * 0.06f;
        var tile = new SKRect(margin, margin, s - margin, s - margin);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [Palette.Mint, Palette.MintDark], SKShaderTileMode.Clamp);
            if (s > 32)
                fill.ImageFilter = Draw.Shadow(s * 0.012f, s * 0.02f, 70);
            c.DrawRoundRect(tile, tile.Width * 0.22f, tile.Width * 0.22f, fill);
        }

        using var shadow = new SKPaint { ImageFilter = s > 32 ? Draw.Shadow(s * 0.015f, s * 0.02f, 60) : null };
        Draw.Picture(c, face, s / 2, s * 0.53f, tile.Width * (s <= 32 ? 0.92f : 0.78f), shadow);
    }
}
