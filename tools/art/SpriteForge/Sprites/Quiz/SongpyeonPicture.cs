/*
 * Paints a plate, scatters needles over it and sets four cakes on top. The back pair is drawn
 * before the front pair, which overlaps it. The scatter comes from a random generator with a fixed
 * seed, so the picture comes out the same on repeated runs, and Cake builds a cake from its
 * resting point, size, colour and tilt.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>송편: half-moon rice cakes in white, pink, mugwort green and yellow on pine needles.</summary>
internal sealed class SongpyeonPicture : IQuizPicture
{
    private static readonly SKColor Needle = SKColor.Parse("#3F8F4E");

    public string Name => "songpyeon";

    public void Paint(SKCanvas c)
    {
        Shade.Plate(c, 128, 172, 118, 50, SKColor.Parse("#F4F1EA"));
        Needles(c);
        Cake(c, 84, 128, 82, 56, SKColor.Parse("#A8C97F"), -8);
        Cake(c, 168, 124, 82, 56, SKColor.Parse("#F6BFCB"), 8);
        Cake(c, 92, 168, 88, 60, SKColor.Parse("#FBF6EC"), -4);
        Cake(c, 166, 170, 88, 60, SKColor.Parse("#F7DC8E"), 5);
    }

    private static void Needles(SKCanvas c)
    {
        using var paint = Draw.Stroke(Needle, 2.6f);
        // The needles depend on the order of the draws below; an extra NextDouble call would move
        // those that follow.
        var random = new Random(7);
        for (var i = 0; i < 46; i++)
        {
            var x = 26 + (float)random.NextDouble() * 204;
            var y = 140 + (float)random.NextDouble() * 56;
            // Half a turn is enough, since a line looks the same from either end.
            var a = (float)(random.NextDouble() * Math.PI);
            var len = 22 + (float)random.NextDouble() * 18;
            paint.Color = Draw.Mix(Needle, SKColor.Parse("#6DB85F"), (float)random.NextDouble());
            // The vertical part is cut to 0.4 so that the needles seem to lie flat on a plate seen
            // at an angle.
            c.DrawLine(x, y, x + (float)Math.Cos(a) * len, y + (float)Math.Sin(a) * len * 0.4f, paint);
        }
    }

    /// <summary>One cake: a dome with a flat, slightly rounded underside and the pinched seam along its curve.</summary>
    private static void Cake(SKCanvas c, float cx, float bottom, float width, float height, SKColor colour, float tilt)
    {
        c.Save();
        // Turning about the resting point keeps the cake on its spot, and its shadow tilts along.
        c.RotateDegrees(tilt, cx, bottom);
        var l = cx - width / 2;
        var r = cx + width / 2;
        var top = bottom - height;
        Shade.Ground(c, cx, bottom + 2, width * 0.5f, 7, 90);
        using var shape = new SKPath();
        shape.MoveTo(l, bottom - 6);
        // The control points stand above the dome because the curve does not reach them. With
        // bottom 128 and height 56 the peak is at 78.5, not 64, while the underside sags to bottom
        // + 1.
        shape.CubicTo(l - 2, top - 8, r + 2, top - 8, r, bottom - 6);
        shape.QuadTo(cx, bottom + 8, l, bottom - 6);
        shape.Close();
        Shade.Body(c, shape, colour, 0.55f, 0.28f, 2.2f);
        using var seam = new SKPath();
        seam.MoveTo(l + 8, bottom - 10);
        // Peaks about 6.5 below the dome's edge, so the seam runs along inside it.
        seam.CubicTo(l + 6, top + 2, r - 6, top + 2, r - 8, bottom - 10);
        using var seamPaint = Draw.Stroke(Shade.Darker(colour, 0.18f).WithAlpha(150), 3);
        c.DrawPath(seam, seamPaint);
        Shade.Gloss(c, new SKRect(l + 14, top + 8, cx + 4, top + 24), 150);
        c.Restore();
    }
}
