/*
 * Builds icons by drawing strokes and badges over loaded pictures. Render loads the music and
 * cloud bitmaps, and the two cloud icons share one bitmap and the Cloud method, differing in badge
 * colour and arrow direction.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>Icons composed from emoji where the set has none: music off, cloud save and cloud load.</summary>
internal static class IconSprites
{
    public static void Render(Forge forge)
    {
        using var music = forge.Load("icon/music");
        forge.Make("ui/icon_music_off", 256, 256, c =>
        {
            using var faded = new SKPaint { ColorFilter = MapSprites.Faded() };
            Draw.Picture(c, music, 128, 128, 230, faded);
            // The white line is 14 px wider than the red one drawn over it, leaving 7 px on each
            // side that separates the slash from the note.
            using var under = Draw.Stroke(SKColors.White, 34);
            c.DrawLine(44, 44, 212, 212, under);
            using var slash = Draw.Stroke(Palette.Alert, 20);
            c.DrawLine(44, 44, 212, 212, slash);
        });
        using var cloud = forge.Load("icon/cloud");
        forge.Make("ui/icon_cloud_save", 256, 256, c => Cloud(c, cloud, up: true));
        forge.Make("ui/icon_cloud_load", 256, 256, c => Cloud(c, cloud, up: false));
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
