using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// Icons composed from emoji where the set has none (music off, cloud save and cloud load), and the two Hangul
/// icons drawn whole: the daily chosung's calendar page with a jamo, and the letter hint's "가" tile.
/// </summary>
internal static class IconSprites
{
    public static void Render(Forge forge)
    {
        using var music = forge.Load("icon/music");
        forge.Make("ui/icon_music_off", 256, 256, c =>
        {
            using var faded = new SKPaint { ColorFilter = MapSprites.Faded() };
            Draw.Picture(c, music, 128, 128, 230, faded);
            using var under = Draw.Stroke(SKColors.White, 34);
            c.DrawLine(44, 44, 212, 212, under);
            using var slash = Draw.Stroke(Palette.Alert, 20);
            c.DrawLine(44, 44, 212, 212, slash);
        });
        using var cloud = forge.Load("icon/cloud");
        forge.Make("ui/icon_cloud_save", 256, 256, c => Cloud(c, cloud, up: true));
        forge.Make("ui/icon_cloud_load", 256, 256, c => Cloud(c, cloud, up: false));
        forge.Make("ui/icon_daily", 256, 256, c => CalendarPage(c, forge.Jua));
        forge.Make("ui/icon_letter", 256, 256, c => LetterTile(c, forge.Jua));
        forge.Make("ui/icon_record", 256, 256, RecordSheet);
    }

    /// <summary>A rounded paper sheet with a soft shadow and its edge.</summary>
    private static void Sheet(SKCanvas c, SKRect sheet, float radius)
    {
        using (var paper = Draw.Fill(Palette.Paper))
        {
            paper.ImageFilter = Draw.Shadow(5, 6, 90);
            c.DrawRoundRect(sheet, radius, radius, paper);
        }

        using var edge = Draw.Stroke(Palette.PaperEdge, 5);
        c.DrawRoundRect(sheet, radius, radius, edge);
    }

    /// <summary>The player's record: a paper sheet with three bars growing from a baseline.</summary>
    private static void RecordSheet(SKCanvas c)
    {
        Sheet(c, new SKRect(40, 32, 216, 228), 26);
        var bars = new[] { (70f, 140f, Palette.Sky, Palette.SkyDark), (112f, 104f, Palette.Mint, Palette.MintDark), (154f, 66f, Palette.Orange, Palette.OrangeDark) };
        foreach (var (left, top, face, lip) in bars)
            Draw.Candy(c, new SKRect(left, top, left + 34, 192), 10, face, lip, 6, gloss: false);
        using var baseline = Draw.Stroke(Palette.Ink, 8);
        c.DrawLine(60, 196, 196, 196, baseline);
    }

    /// <summary>A tear-off calendar page: a red band with its two rings over a paper sheet bearing ㅊㅅ, the chosung of 초성.</summary>
    private static void CalendarPage(SKCanvas c, SKTypeface face)
    {
        var page = new SKRect(34, 40, 222, 226);
        Sheet(c, page, 30);
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(page, 30, 30);
            c.ClipPath(clip, antialias: true);
        }

        using (var band = Draw.Fill(Palette.WrongMark))
            c.DrawRect(new SKRect(page.Left, page.Top, page.Right, 96), band);
        c.Restore();
        foreach (var x in new[] { 88f, 168f })
        {
            using var ring = Draw.Fill(Palette.Ink);
            c.DrawRoundRect(new SKRect(x - 9, 22, x + 9, 66), 9, 9, ring);
        }

        Draw.Text(c, "ㅊㅅ", 128, 162, face, 86, Palette.Ink);
    }

    /// <summary>A raised butter-yellow tile bearing 가, as a letter block of a word game.</summary>
    private static void LetterTile(SKCanvas c, SKTypeface face)
    {
        Draw.Candy(c, new SKRect(30, 30, 226, 234), 40, Palette.Butter, Palette.ButterDark, 20, shadow: 8);
        Draw.Text(c, "가", 128, 122, face, 132, Palette.Ink);
    }

    private static void Cloud(SKCanvas c, SKBitmap cloud, bool up)
    {
        Draw.Picture(c, cloud, 128, 112, 236);
        using (var badge = Draw.Fill(up ? Palette.Orange : Palette.Sky))
        {
            badge.ImageFilter = Draw.Shadow(3, 4, 80);
            c.DrawCircle(178, 182, 58, badge);
        }
        using var arrow = Draw.Stroke(SKColors.White, 17);
        // Y grows downwards, so an up arrow has its tip at 150 and its tail at 212. The wings go
        // back towards the tail: 150 + 24 = 174 for up, 214 - 24 = 190 for down.
        var (tip, tail) = up ? (150f, 212f) : (214f, 152f);
        c.DrawLine(178, tail, 178, tip, arrow);
        var wing = up ? 24f : -24f;
        c.DrawLine(178, tip, 178 - 24, tip + wing, arrow);
        c.DrawLine(178, tip, 178 + 24, tip + wing, arrow);
    }
}
