/*
 * Draws an hourglass drum on its side in fixed coordinates. Paint sets down the body, then the
 * right head, the ropes and the left head, and finally the stick. That order decides what the rope
 * ends look like: they lie on top of the right hoop but vanish under the left one. Head and Ropes
 * both rely on head centres at x = 50 and 206 and y = 126, so these numbers must change together.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>장구: the hourglass drum lying on its side, two skin heads laced together by zigzag ropes, with its stick.</summary>
internal sealed class JangguPicture : IQuizPicture
{
    private static readonly SKColor Wood = SKColor.Parse("#C2412E");
    private static readonly SKColor Skin = SKColor.Parse("#F6EAD2");
    private static readonly SKColor Hoop = SKColor.Parse("#2F3D7A");
    private static readonly SKColor Rope = SKColor.Parse("#E9383F");

    public string Name => "janggu";

    public void Paint(SKCanvas c)
    {
        Shade.Ground(c, 128, 206, 116, 14);
        using var body = new SKPath();
        // The outline narrows from 128 high at the heads to 26 at the waist, where the upper edge
        // is at 114 and the lower at 140.
        body.MoveTo(52, 62);
        body.CubicTo(96, 70, 108, 112, 128, 114);
        body.CubicTo(148, 112, 160, 70, 204, 62);
        body.LineTo(204, 190);
        body.CubicTo(160, 182, 148, 142, 128, 140);
        body.CubicTo(108, 142, 96, 182, 52, 190);
        body.Close();
        Shade.Body(c, body, Wood, 0.35f, 0.4f, 2);
        Shade.Gloss(c, new SKRect(64, 72, 104, 96), 90);
        Shade.Gloss(c, new SKRect(152, 72, 192, 96), 90);
        Head(c, 206);
        Ropes(c);
        Head(c, 50);
        using var stick = Draw.Stroke(SKColor.Parse("#C99A5B"), 6);
        c.DrawLine(150, 24, 236, 112, stick);
        using var knob = Shade.Oval(236, 112, 7, 7);
        Shade.Body(c, knob, SKColor.Parse("#C99A5B"), 0.3f, 0.3f, 1);
    }

    private static void Head(SKCanvas c, float x)
    {
        // The hoop is 6 wider and 8 higher than the skin on each side, and that difference is the
        // blue rim that stays visible.
        using var hoop = Shade.Oval(x, 126, 26, 84);
        Shade.Body(c, hoop, Hoop, 0.3f, 0.3f, 2);
        using var skin = Shade.Oval(x, 126, 20, 76);
        Shade.Body(c, skin, Skin, 0.4f, 0.2f, 1.5f);
    }

    /// <summary>The lacing: ropes run from the left hoop to the right one and back, crossing the waist.</summary>
    private static void Ropes(SKCanvas c)
    {
        using var rope = Draw.Stroke(Rope, 3.4f);
        using var shadow = Draw.Stroke(Shade.Darker(Rope, 0.5f).WithAlpha(120), 5);
        for (var i = 0; i < 7; i++)
        {
            // Seven start angles run from -75.6 to 75.6 degrees in steps of 25.2, with the fourth
            // at 0. Rope ends lie on an ellipse of 22 by 80, between the skin's edge and the
            // hoop's. The first rope starts near (55.5, 48.5).
            var a = -Math.PI * 0.42 + i * Math.PI * 0.14;
            var yl = 126 + (float)Math.Sin(a) * 80;
            var xl = 50 + (float)Math.Cos(a) * 22;
            // The right end is half a step further round, 12.6 degrees, which slants the rope; its
            // cosine is subtracted so the point falls on the side of the right hoop facing the
            // left one.
            var b = a + Math.PI * 0.07;
            var yr = 126 + (float)Math.Sin(b) * 80;
            var xr = 206 - (float)Math.Cos(b) * 22;
            using var path = new SKPath();
            path.MoveTo(xl, yl);
            path.LineTo(xr, yr);
            c.DrawPath(path, shadow);
            c.DrawPath(path, rope);
            // The return rope ends at the next start angle, so the segments join into one zigzag.
            // The seventh rope has no successor and gets no return.
            if (i < 6)
            {
                var n = a + Math.PI * 0.14;
                using var back = new SKPath();
                back.MoveTo(xr, yr);
                back.LineTo(50 + (float)Math.Cos(n) * 22, 126 + (float)Math.Sin(n) * 80);
                c.DrawPath(back, shadow);
                c.DrawPath(back, rope);
            }
        }
    }
}
