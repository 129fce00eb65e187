/*
 * Draws the interface pictures from plain shapes and Palette colours, without loading any picture.
 * Render makes them one by one through forge.Make, passing a Slice for those with stretchable
 * middles and none for those of fixed shape. Paper, RingedDot and Switch hold the drawing that
 * several pictures share, and the Colours table yields one wide and one round button per entry.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>Nine-sliced panels and buttons, round icon buttons, switches and small badges.</summary>
internal static class PanelSprites
{
    private static readonly (string Name, SKColor Face, SKColor Lip)[] Colours =
    [
        ("orange", Palette.Orange, Palette.OrangeDark), ("mint", Palette.Mint, Palette.MintDark),
        ("pink", Palette.Pink, Palette.PinkDark), ("sky", Palette.Sky, Palette.SkyDark),
        ("butter", Palette.Butter, Palette.ButterDark), ("lock", Palette.Lock, Palette.LockDark),
    ];

    public static void Render(Forge forge)
    {
        forge.Make("ui/white", 8, 8, c => c.Clear(SKColors.White));
        // The slice has to cover the margin plus the corner radius, or the curve would stretch
        // with the panel. Here the widest margin is 12 at the bottom, and 12 + 46 = 58, which
        // leaves 28 of the 144 to stretch. The margin also gives the shadow room.
        forge.Make("ui/panel", 144, 144, c => Paper(c, new SKRect(10, 8, 134, 132), 46, Palette.PaperEdge, 6, 8),
            Slice.All(58));
        forge.Make("ui/panel_popup", 176, 176, c => Paper(c, new SKRect(10, 8, 166, 164), 56, Palette.Orange, 10, 10),
            Slice.All(72));
        forge.Make("ui/panel_inset", 96, 96, c =>
        {
            var r = new SKRect(2, 2, 94, 94);
            using var fill = Draw.Fill(Palette.Cream);
            c.DrawRoundRect(r, 30, 30, fill);
            using var edge = Draw.Stroke(Palette.PaperEdge, 4);
            // Moves r only after the fill has used it. A stroke straddles its path, so half its
            // width of 4 is taken off the rectangle and the radius to keep it inside the fill.
            r.Inflate(-2, -2);
            c.DrawRoundRect(r, 28, 28, edge);
        }, Slice.All(34));
        forge.Make("ui/panel_toast", 96, 96, c =>
        {
            using var fill = Draw.Fill(Palette.Ink.WithAlpha(220));
            c.DrawRoundRect(new SKRect(0, 0, 96, 96), 44, 44, fill);
        }, Slice.All(46));

        // The name becomes part of the picture's name, as in ui/button_mint, so renaming an entry
        // renames two pictures.
        foreach (var (name, face, lip) in Colours)
        {
            forge.Make($"ui/button_{name}", 192, 152, c =>
                Draw.Candy(c, new SKRect(8, 4, 184, 144), 52, face, lip, 14, shadow: 5), new Slice(62, 58, 62, 72));
            // Radius 92 is half the width of 184, which rounds the ends fully; with no straight
            // part across the top, it gets no slice.
            forge.Make($"ui/button_round_{name}", 200, 208, c =>
                Draw.Candy(c, new SKRect(8, 4, 192, 200), 92, face, lip, 14, shadow: 5));
        }

        forge.Make("ui/switch_on", 200, 112, c => Switch(c, true));
        forge.Make("ui/switch_off", 200, 112, c => Switch(c, false));
        forge.Make("ui/ad_badge", 112, 72, c =>
        {
            Draw.Candy(c, new SKRect(4, 4, 108, 68), 28, Palette.Pink, Palette.PinkDark, 6, gloss: false, shadow: 2);
            Draw.Text(c, "AD", 56, 34, forge.Jua, 40, SKColors.White);
        });
        forge.Make("ui/new_dot", 72, 72, c =>
        {
            RingedDot(c, new SKPoint(36, 35), 32, 26, Palette.Alert, 2);
            Draw.Text(c, "N", 36, 36, forge.Jua, 34, SKColors.White);
        });
        forge.Make("ui/check", 96, 96, c =>
        {
            RingedDot(c, new SKPoint(48, 46), 42, 35, Palette.Mint, 3);
            Draw.Tick(c, new SKPoint(30, 47), new SKPoint(43, 60), new SKPoint(66, 35), 11);
        });
    }

    /// <summary>A coloured dot in a white ring that casts a small shadow.</summary>
    private static void RingedDot(SKCanvas c, SKPoint centre, float ring, float dot, SKColor colour, float shadowBlur)
    {
        // The ring is a full white disc that the dot then covers, so its visible width is ring
        // minus dot: 32 - 26 = 6 for the new dot.
        using var ringPaint = Draw.Fill(SKColors.White);
        ringPaint.ImageFilter = Draw.Shadow(2, shadowBlur);
        c.DrawCircle(centre, ring, ringPaint);
        using var dotPaint = Draw.Fill(colour);
        c.DrawCircle(centre, dot, dotPaint);
    }

    /// <summary>A paper card with a coloured inner border and a soft shadow.</summary>
    private static void Paper(SKCanvas c, SKRect rect, float radius, SKColor edge, float edgeWidth, float shadow)
    {
        using (var fill = Draw.Fill(Palette.Paper))
        {
            fill.ImageFilter = Draw.Shadow(shadow * 0.4f, shadow * 0.6f, 50);
            c.DrawRoundRect(rect, radius, radius, fill);
        }
        // Insetting by half the border width puts the stroke's outer edge on the card's edge, and
        // the smaller radius keeps the corners concentric. For the popup, a border of 10 gives an
        // inset of 5 and a radius of 51.
        var inner = rect;
        inner.Inflate(-edgeWidth / 2, -edgeWidth / 2);
        using var stroke = Draw.Stroke(edge, edgeWidth);
        c.DrawRoundRect(inner, radius - edgeWidth / 2, radius - edgeWidth / 2, stroke);
    }

    private static void Switch(SKCanvas c, bool on)
    {
        var track = new SKRect(6, 10, 194, 102);
        using (var fill = Draw.Fill(on ? Palette.Mint : Palette.Lock))
            c.DrawRoundRect(track, 46, 46, fill);
        using (var inner = Draw.Stroke((on ? Palette.MintDark : Palette.LockDark).WithAlpha(160), 5))
            c.DrawRoundRect(new SKRect(9, 13, 191, 99), 43, 43, inner);
        // The knob sits at the centre of the track's round end: 194 - 46 = 148 when on, 6 + 46 =
        // 52 when off. Its radius of 38 leaves 8 of the track showing at that end.
        var cx = on ? 148f : 52f;
        using var knob = Draw.Fill(SKColors.White);
        knob.ImageFilter = Draw.Shadow(3, 3, 80);
        c.DrawCircle(cx, 55, 38, knob);
    }
}
