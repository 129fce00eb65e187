/*
 * Paints promotional cards and their icons from loaded bitmaps, theme colours and Hangul text.
 * Render calls one method per game, which loads its pictures, draws the card through Forge.Make
 * and reuses one of the pictures as the icon's emblem. Later drawing covers earlier drawing, so a
 * card starts with Backdrop, which clips the canvas and fills it with paper, goes on with the
 * scene and ends with Title. The bitmaps belong to the game's method, which disposes of them after
 * both images are made.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// The house ads for the publisher's other games: a 960 x 960 card (the full-screen ad's key art, with the game's
/// name) and a 128 x 128 icon (the banner strip) for each. Names match assets/game.json's Ads.House entries.
/// </summary>
internal static class AdSprites
{
    public const int CardSize = 960;

    public static void Render(Forge forge)
    {
        WordPuzzle(forge);
        CatCafe(forge);
        TypingCat(forge);
    }

    private static void WordPuzzle(Forge forge)
    {
        using var cat = forge.Load("cat/face_joy");
        using var pencil = forge.Load("quiz/pencil");
        forge.Make("ads/word_puzzle_card", CardSize, CardSize, c =>
        {
            Backdrop(c, Palette.Mint, Palette.MintDark);
            // One char becomes one tile, which works because a composed Hangul syllable is a
            // single UTF-16 unit. The second row is a syllable and a space, so its middle and
            // right cells stay empty for the cat drawn at (600, 548).
            string[] rows = ["고양이", "양 ", "이름표"];
            for (var row = 0; row < rows.Length; row++)
            for (var col = 0; col < rows[row].Length; col++)
            {
                if (rows[row][col] == ' ')
                    continue;
                var x = 250 + col * 170f;
                var y = 300 + row * 170f;
                // Tiles of 156 px on a 170 px pitch leave 14 px gaps. The letter sits at y + 72,
                // the middle of the 144 px face above the 12 px lip, not the middle of the whole
                // tile.
                Draw.Candy(c, new SKRect(x, y, x + 156, y + 156), 28, Palette.Paper, Palette.PaperEdge, 12, shadow: 6);
                Draw.Text(c, rows[row][col].ToString(), x + 78, y + 72, forge.Jua, 96, Palette.Ink);
            }
            using (var shadow = new SKPaint { ImageFilter = Draw.Shadow(6, 8, 70) })
            {
                Draw.Picture(c, cat, 600, 548, 220, shadow, 8);
                Draw.Picture(c, pencil, 810, 820, 190, shadow, 20);
            }
            Title(c, forge, "냥냥 낱말 퍼즐", Palette.MintDark);
        });
        Icon(forge, "ads/word_puzzle_icon", cat, Palette.Mint, Palette.MintDark);
    }

    private static void CatCafe(Forge forge)
    {
        using var cat = forge.Load("cat/body");
        using var coffee = forge.Load("quiz/coffee");
        using var cake = forge.Load("food/cake");
        using var cupcake = forge.Load("food/cupcake");
        forge.Make("ads/cat_cafe_card", CardSize, CardSize, c =>
        {
            Backdrop(c, Palette.Pink, Palette.PinkDark);
            for (var i = 0; i < 8; i++)
            {
                using var stripe = Draw.Fill(i % 2 == 0 ? Palette.Paper : Palette.Pink);
                // Eight stripes of 105 px run from x = 60 to 900 and form the awning.
                c.DrawRect(60 + i * 105, 230, 105, 90, stripe);
            }
            using (var scallop = Draw.Fill(Palette.PinkDark))
            {
                // The clip starts at the awning's lower edge, so only the bottom halves of the
                // circles show and the stripes stay uncovered. Restore must follow, or the title
                // at y = 60 to 200 would be clipped away.
                c.Save();
                c.ClipRect(new SKRect(0, 320, CardSize, CardSize));
                for (var i = 0; i < 8; i++)
                    c.DrawCircle(112 + i * 105, 320, 52, scallop);
                c.Restore();
            }
            using (var counter = Draw.Fill(Palette.Road))
                c.DrawRoundRect(new SKRect(80, 700, 880, 780), 30, 30, counter);
            using (var shadow = new SKPaint { ImageFilter = Draw.Shadow(6, 8, 70) })
            {
                // The pictures come after the counter so that they overlap its front instead of
                // being hidden by it.
                Draw.Picture(c, cat, 480, 560, 330, shadow);
                Draw.Picture(c, coffee, 210, 630, 180, shadow, -8);
                Draw.Picture(c, cake, 760, 640, 170, shadow, 6);
                Draw.Picture(c, cupcake, 640, 690, 120, shadow, -6);
            }
            Title(c, forge, "보리냥 고양이 카페", Palette.PinkDark);
        });
        Icon(forge, "ads/cat_cafe_icon", coffee, Palette.Pink, Palette.PinkDark);
    }

    private static void TypingCat(Forge forge)
    {
        using var cat = forge.Load("cat/face_grin");
        using var fish = forge.Load("food/fish");
        forge.Make("ads/typing_cat_card", CardSize, CardSize, c =>
        {
            Backdrop(c, Palette.Sky, Palette.SkyDark);
            string[] keys = ["ㅂㅈㄷㄱㅅ", "ㅁㄴㅇㄹㅎ", "ㅋㅌㅊㅍ"];
            for (var row = 0; row < keys.Length; row++)
            for (var col = 0; col < keys[row].Length; col++)
            {
                // Rows shift right by 50 px each, like a real keyboard's stagger: the first keys
                // start at x = 130, 180 and 230.
                var x = 130 + row * 50 + col * 142f;
                var y = 560 + row * 120f;
                // Picks out one key, the third of the middle row (ㅇ), in butter yellow.
                var accent = row == 1 && col == 2;
                Draw.Candy(c, new SKRect(x, y, x + 126, y + 108), 22, accent ? Palette.Butter : Palette.Paper,
                    accent ? Palette.ButterDark : Palette.PaperEdge, 12, shadow: 5);
                Draw.Text(c, keys[row][col].ToString(), x + 63, y + 48, forge.Jua, 64, Palette.Ink);
            }
            using (var shadow = new SKPaint { ImageFilter = Draw.Shadow(6, 8, 70) })
            {
                Draw.Picture(c, fish, 250, 330, 150, shadow, 35);
                Draw.Picture(c, fish, 700, 280, 120, shadow, -25);
                Draw.Picture(c, cat, 480, 410, 230, shadow);
            }
            Title(c, forge, "냥이 타자 연습", Palette.SkyDark);
        });
        Icon(forge, "ads/typing_cat_icon", fish, Palette.Sky, Palette.SkyDark);
    }

    /// <summary>The card's paper: a rounded square from the theme colour down to cream, with a framed edge.</summary>
    private static void Backdrop(SKCanvas c, SKColor colour, SKColor dark)
    {
        // No Save surrounds this clip, so it stays in force for the rest of the card: pictures and
        // title drawn later are also cut to the rounded corners.
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(new SKRect(0, 0, CardSize, CardSize), 72, 72);
            c.ClipPath(clip, antialias: true);
        }
        using (var paper = Draw.Fill(SKColors.White))
        {
            paper.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CardSize),
                [Draw.Mix(colour, SKColors.White, 0.35f), Palette.Cream], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, CardSize, CardSize, paper);
        }
        using (var dots = Draw.Fill(SKColors.White.WithAlpha(90)))
        {
            // Odd rows start 60 px further right, half the dot pitch: y = 40 starts at x = 40, y =
            // 160 at x = 100, y = 280 at x = 40 again.
            for (var y = 40; y < CardSize; y += 120)
            for (var x = (y / 120) % 2 * 60 + 40; x < CardSize; x += 120)
                c.DrawCircle(x, y, 14, dots);
        }
        // A stroke is centred on its path, so 20 px on a rectangle inset by 10 fills the outer 20
        // px exactly; radius 62 is the clip's 72 less that inset.
        using var frame = Draw.Stroke(dark, 20);
        c.DrawRoundRect(new SKRect(10, 10, CardSize - 10, CardSize - 10), 62, 62, frame);
    }

    /// <summary>The game's name in the display face on a candy ribbon at the card's top.</summary>
    private static void Title(SKCanvas c, Forge forge, string name, SKColor dark)
    {
        Draw.Candy(c, new SKRect(90, 60, CardSize - 90, 200), 60, SKColors.White, Palette.PaperEdge, 14, shadow: 8);
        Draw.Text(c, name, CardSize / 2f, 124, forge.Jua, 92, dark, SKColors.White, 12);
    }

    /// <summary>The banner icon: a rounded candy square in the theme colour holding the game's emblem.</summary>
    private static void Icon(Forge forge, string name, SKBitmap emblem, SKColor colour, SKColor dark) =>
        forge.Make(name, 128, 128, c =>
        {
            // The emblem's centre, y = 60, is the middle of the face above the 8 px lip: 4 + (120
            // - 8) / 2.
            Draw.Candy(c, new SKRect(4, 4, 124, 124), 30, colour, dark, 8);
            using var shadow = new SKPaint { ImageFilter = Draw.Shadow(2, 3, 70) };
            Draw.Picture(c, emblem, 64, 60, 88, shadow);
        });
}
