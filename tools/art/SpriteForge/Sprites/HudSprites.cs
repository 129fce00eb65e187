/*
 * Draws the stretchable parts of the game's interface from plain shapes, without loading a
 * picture. Render hands Forge.Make a size, a drawing callback and, for parts that stretch,
 * nine-slice borders. Key and Bubble are shared by several variants, and their coordinates are
 * tied to those borders: moving a corner, lip or tail means checking the Slice too.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>The feeding gauge, speech bubbles and the on-screen keyboard's key caps.</summary>
internal static class HudSprites
{
    public static void Render(Forge forge)
    {
        forge.Make("ui/gauge_frame", 576, 104, c =>
        {
            using (var fill = Draw.Fill(Palette.Paper))
            {
                fill.ImageFilter = Draw.Shadow(3, 4);
                c.DrawRoundRect(new SKRect(6, 4, 570, 96), 46, 46, fill);
            }
            // The 8 px stroke is inset by half its width, so its outer side lies flush with the
            // paper's edge; radius 42 is 46 less those 4 px.
            using (var edge = Draw.Stroke(Palette.Orange, 8))
                c.DrawRoundRect(new SKRect(10, 8, 566, 92), 42, 42, edge);
            using var track = Draw.Fill(Palette.Cream);
            c.DrawRoundRect(new SKRect(32, 26, 544, 74), 24, 24, track);
        }, Slice.All(50));
        // The fill covers the frame's track exactly (32, 26)-(544, 74) when both are drawn at their own size.
        forge.Make("ui/gauge_fill", 512, 48, c =>
        {
            var r = new SKRect(0, 0, 512, 48);
            using var fill = Draw.Fill(SKColors.White);
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(512, 0),
                [Palette.Butter, Palette.Orange, Palette.Pink], SKShaderTileMode.Clamp);
            c.DrawRoundRect(r, 24, 24, fill);
            // Clips to the rounded bar, or the slanted bands would stick out of its round ends.
            c.Save();
            using var clip = new SKPath();
            clip.AddRoundRect(r, 24, 24);
            c.ClipPath(clip, antialias: true);
            using var stripe = Draw.Fill(SKColors.White.WithAlpha(45));
            // Bands 22 px wide repeat every 44 px and lean 24 px to the right. Starting at -40
            // puts the first band's top edge at -16 to 6, so the pattern already enters at the
            // left end.
            for (var x = -40f; x < 560; x += 44)
            {
                using var band = new SKPath();
                band.MoveTo(x, 48); band.LineTo(x + 22, 48); band.LineTo(x + 46, 0); band.LineTo(x + 24, 0); band.Close();
                c.DrawPath(band, stripe);
            }
            using var shine = Draw.Fill(SKColors.White.WithAlpha(90));
            c.DrawRoundRect(new SKRect(14, 7, 498, 18), 6, 6, shine);
            c.Restore();
        });

        // The 76 px left and 88 px bottom borders hold the tail, so it keeps its shape when the
        // bubble grows. The mirrored bubble swaps left and right for the same reason.
        forge.Make("ui/bubble", 208, 184, c => Bubble(c, mirror: false), new Slice(76, 52, 52, 88));
        forge.Make("ui/bubble_right", 208, 184, c => Bubble(c, mirror: true), new Slice(52, 52, 76, 88));

        // The larger bottom border makes room for the lip: 6 px of margin, a 22 px corner and a 10
        // px lip add up to 38. All key variants share it, so swapping to the pressed image keeps
        // the same borders.
        var keySlice = new Slice(28, 26, 28, 38);
        forge.Make("ui/key", 96, 120, c => Key(c, Palette.Paper, Palette.PaperEdge, pressed: false), keySlice);
        forge.Make("ui/key_pressed", 96, 120, c => Key(c, Palette.PaperEdge, Palette.PaperEdge, pressed: true), keySlice);
        forge.Make("ui/key_special", 96, 120, c => Key(c, Palette.Lock, Palette.LockDark, pressed: false), keySlice);
        forge.Make("ui/key_special_pressed", 96, 120, c => Key(c, Palette.LockDark, Palette.LockDark, pressed: true),
            keySlice);
        forge.Make("ui/key_accent", 96, 120, c => Key(c, Palette.Orange, Palette.OrangeDark, pressed: false), keySlice);
        forge.Make("ui/key_accent_pressed", 96, 120, c => Key(c, Palette.OrangeDark, Palette.OrangeDark, pressed: true),
            keySlice);
    }

    private static void Key(SKCanvas c, SKColor face, SKColor lip, bool pressed)
    {
        // Pressing shortens the lip by 7 px and lowers the top by 7 px. The bottom stays at 114
        // and the face stays 100 px high, so the key appears to sink and not to shrink.
        var lipHeight = pressed ? 3f : 10f;
        var top = pressed ? 11f : 4f;
        Draw.Candy(c, new SKRect(4, top, 92, 114), 22, face, lip, lipHeight, gloss: false, shadow: pressed ? 1 : 3);
    }

    private static void Bubble(SKCanvas c, bool mirror)
    {
        if (mirror)
        {
            // Together these map x to 208 - x: the tail's tip moves from 14 to 194. The
            // translation is needed because the flip alone would put the drawing left of the
            // canvas.
            c.Translate(208, 0);
            c.Scale(-1, 1);
        }
        using var shape = new SKPath();
        shape.AddRoundRect(new SKRect(8, 6, 200, 150), 48, 48);
        using var tail = new SKPath();
        tail.MoveTo(34, 128);
        tail.QuadTo(30, 160, 14, 176);
        tail.QuadTo(56, 170, 78, 140);
        tail.Close();
        // Merging body and tail into one outline keeps the edge stroke from drawing a line across
        // the place where they meet.
        using var whole = shape.Op(tail, SKPathOp.Union);
        using (var fill = Draw.Fill(Palette.Paper))
        {
            fill.ImageFilter = Draw.Shadow(3, 4);
            c.DrawPath(whole, fill);
        }
        using var edge = Draw.Stroke(Palette.PaperEdge, 5);
        c.DrawPath(whole, edge);
    }
}
