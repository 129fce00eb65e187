using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites;

/// <summary>
/// The stage map: path pieces, the three stage-button covers and the gift and place icons. A path piece is drawn
/// for a map 720 px wide (half the canvas) with stage columns at x = 90, 270, 450, 630 and a row pitch of 180 px:
/// its road runs along its top row (y = 24) and turns down at one end into the next row (y = 204), in a half
/// ellipse narrow enough that the road's edge stays inside the map's board (15 px from the piece's sides).
/// </summary>
internal static class MapSprites
{
    public const int PieceWidth = 720;
    public const int PieceHeight = 228;
    private const float RoadY = 24;
    private const float Pitch = 180;
    private const float Turn = 48;

    public static void Render(Forge forge)
    {
        forge.Make("map/path_right", PieceWidth, PieceHeight, c => Path(c, right: true));
        forge.Make("map/path_left", PieceWidth, PieceHeight, c => Path(c, right: false));

        forge.Make("map/cover_locked", 200, 208, c =>
        {
            Draw.Candy(c, new SKRect(8, 4, 192, 200), 92, Palette.Lock, Palette.LockDark, 14, shadow: 4);
            Padlock(c, 150, 150);
        });
        forge.Make("map/cover_current", 200, 208, c =>
        {
            using var halo = Draw.Stroke(Palette.Butter, 10);
            c.DrawCircle(100, 98, 90, halo);
            Draw.Candy(c, new SKRect(16, 12, 184, 192), 84, Palette.Orange, Palette.OrangeDark, 14, shadow: 4);
        });
        forge.Make("map/cover_cleared", 200, 208, c =>
        {
            Draw.Candy(c, new SKRect(8, 4, 192, 200), 92, Palette.Mint, Palette.MintDark, 14, shadow: 4);
            using var star = Draw.Star(160, 38, 30, 14);
            using var starPaint = Draw.Fill(Palette.Butter);
            starPaint.PathEffect = SKPathEffect.CreateCorner(5);
            starPaint.ImageFilter = Draw.Shadow(2, 2, 90);
            c.DrawPath(star, starPaint);
        });

        using var gift = forge.Load("icon/gift");
        using var place = forge.Load("icon/place");
        forge.Make("map/gift_closed", 128, 128, c => Badge(c, gift, opened: false));
        forge.Make("map/gift_opened", 128, 128, c => Badge(c, gift, opened: true));
        forge.Make("map/place_closed", 128, 128, c => Badge(c, place, opened: false));
        forge.Make("map/place_opened", 128, 128, c => Badge(c, place, opened: true));
    }

    private static void Path(SKCanvas c, bool right)
    {
        using var road = new SKPath();
        if (right)
        {
            road.MoveTo(90, RoadY);
            road.LineTo(630, RoadY);
            road.ArcTo(new SKRect(630 - Turn, RoadY, 630 + Turn, RoadY + Pitch), -90, 180, false);
        }
        else
        {
            road.MoveTo(630, RoadY);
            road.LineTo(90, RoadY);
            road.ArcTo(new SKRect(90 - Turn, RoadY, 90 + Turn, RoadY + Pitch), -90, -180, false);
        }
        using (var edge = Draw.Stroke(Palette.Road, 44))
        {
            edge.StrokeCap = SKStrokeCap.Butt;
            c.DrawPath(road, edge);
        }
        using (var fill = Draw.Stroke(Palette.Paper, 30))
        {
            fill.StrokeCap = SKStrokeCap.Butt;
            c.DrawPath(road, fill);
        }
        using var dash = Draw.Stroke(Palette.Orange.WithAlpha(170), 7);
        dash.PathEffect = SKPathEffect.CreateDash([14, 18], 0);
        c.DrawPath(road, dash);
    }

    private static void Padlock(SKCanvas c, float cx, float cy)
    {
        using var badge = Draw.Fill(SKColors.White);
        badge.ImageFilter = Draw.Shadow(2, 3);
        c.DrawCircle(cx, cy, 30, badge);
        using var shackle = Draw.Stroke(Palette.LockDark, 7);
        c.DrawArc(new SKRect(cx - 11, cy - 20, cx + 11, cy + 2), 180, 180, false, shackle);
        using var body = Draw.Fill(Palette.LockDark);
        c.DrawRoundRect(new SKRect(cx - 16, cy - 8, cx + 16, cy + 17), 6, 6, body);
    }

    /// <summary>An emoji on a round paper badge; an opened badge is faded and carries a tick.</summary>
    private static void Badge(SKCanvas c, SKBitmap picture, bool opened)
    {
        using (var paper = Draw.Fill(Palette.Paper))
        {
            paper.ImageFilter = Draw.Shadow(3, 3);
            c.DrawCircle(64, 62, 56, paper);
        }
        using (var edge = Draw.Stroke(opened ? Palette.Lock : Palette.Orange, 6))
            c.DrawCircle(64, 62, 53, edge);
        using var tint = new SKPaint();
        if (opened)
            tint.ColorFilter = Faded();
        Draw.Picture(c, picture, 64, 60, 82, tint);
        if (!opened)
            return;
        using var tickDot = Draw.Fill(Palette.Mint);
        c.DrawCircle(98, 96, 22, tickDot);
        Draw.Tick(c, new SKPoint(87, 96), new SKPoint(95, 104), new SKPoint(109, 89), 7);
    }

    /// <summary>Greys a picture out and lets 60 % of it through: "already seen".</summary>
    public static SKColorFilter Faded() => SKColorFilter.CreateColorMatrix(
    [
        0.30f, 0.55f, 0.15f, 0, 0.16f,
        0.30f, 0.55f, 0.15f, 0, 0.13f,
        0.30f, 0.55f, 0.15f, 0, 0.11f,
        0, 0, 0, 0.6f, 0,
    ]);
}
