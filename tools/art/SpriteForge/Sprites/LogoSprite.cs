using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>The game's logo: "보리냥" in BM JUA over a mint "초성퀴즈" ribbon, with the cat peeking over it.</summary>
internal static class LogoSprite
{
    public static void Render(Forge forge)
    {
        using var face = forge.Load("cat/face_grin");
        forge.Make("ui/logo", 960, 520, c =>
        {
            using (var shadow = new SKPaint { ImageFilter = Draw.Shadow(8, 10, 70) })
                Draw.Picture(c, face, 842, 118, 200, shadow, 14);
            Draw.Text(c, "보리냥", 440, 236, forge.Jua, 250, Palette.Ink, Palette.Ink, 44);
            Draw.Text(c, "보리냥", 440, 228, forge.Jua, 250, Palette.Orange, SKColors.White, 22);
            var ribbon = new SKRect(230, 376, 670, 486);
            Draw.Candy(c, ribbon, 50, Palette.Mint, Palette.MintDark, 12, shadow: 6);
            Draw.Text(c, "초성퀴즈", 450, 425, forge.Jua, 84, SKColors.White, Palette.MintDark, 10);
        });
    }
}
