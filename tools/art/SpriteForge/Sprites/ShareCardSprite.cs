/*
 * Composes one 720 by 720 card from pictures loaded through the forge, painted back to front: sky,
 * hill, frame, logo, figures, treats and the line of text. The loaded bitmaps belong to Render and
 * have to live until forge.Make has drawn them.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>The invitation picture shared from the settings screen: logo, the cat and its person, a row of treats.</summary>
internal static class ShareCardSprite
{
    private static readonly string[] Treats = ["food/fish", "food/canned_food", "food/milk", "food/donut", "food/ramen"];

    public static void Render(Forge forge)
    {
        using var logo = forge.Load("ui/logo");
        using var cat = forge.Load("cat/body");
        using var person = forge.Load("person/wave");
        var treats = Treats.Select(forge.Load).ToList();
        forge.Make("ui/share_card", 720, 720, c =>
        {
            // Set before any painting, so that everything after it, including the hill that runs
            // past the card, is cut to the rounded corners.
            using (var card = new SKPath())
            {
                card.AddRoundRect(new SKRect(0, 0, 720, 720), 64, 64);
                c.ClipPath(card, antialias: true);
            }
            using (var sky = Draw.Fill(SKColors.White))
            {
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 720),
                    [SKColor.Parse("#A6DCF8"), Palette.Cream], SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, 720, 720, sky);
            }
            using (var hill = Draw.Fill(SKColor.Parse("#C9EBB0")))
                c.DrawOval(new SKRect(-120, 470, 840, 900), hill);
            // Inset by half the stroke of 18, with radius 64 - 9 = 55, so the frame follows the
            // clipped edge.
            using (var frame = Draw.Stroke(Palette.Orange, 18))
                c.DrawRoundRect(new SKRect(9, 9, 711, 711), 55, 55, frame);

            using (var image = SKImage.FromBitmap(logo))
                c.DrawImage(image, new SKRect(150, 34, 570, 261), Draw.Smooth);
            using (var shadow = new SKPaint { ImageFilter = Draw.Shadow(6, 8, 60) })
            {
                Draw.Picture(c, cat, 250, 400, 250, shadow);
                Draw.Picture(c, person, 500, 392, 220, shadow);
            }
            // Five treats run from x 120 to 600, evenly around the middle at 360, and turn from
            // -12 to 12 degrees. Another count needs new numbers to stay centred.
            for (var i = 0; i < treats.Count; i++)
                Draw.Picture(c, treats[i], 120 + i * 120, 560, 96, rotation: (i - 2) * 6);
            Draw.Text(c, "초성퀴즈 풀고 길냥이에게 간식을 주세요!", 360, 652, forge.Jua, 40, Palette.Ink,
                SKColors.White, 10);
        });
        treats.ForEach(t => t.Dispose());
    }
}
