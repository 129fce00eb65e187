/*
 * Paints a jacket and skirt hanging from a hook, in fixed coordinates on the 256 x 256 canvas.
 * Paint works from back to front: hook, shadow, skirt with pleats, jacket, cuffs, collar, then bow
 * and ribbons. Later shapes hide the raw edges of earlier ones, so the order of the blocks
 * matters. The outlines of skirt and jacket mirror around x = 128, while collar and bow are
 * deliberately set off to one side.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>한복: the short jacket with its white collar band and long bow over a full, high-waisted skirt, on a hanger.</summary>
internal sealed class Hanbok : IQuizPicture
{
    private static readonly SKColor Jacket = SKColor.Parse("#FFD65C");
    private static readonly SKColor Skirt = SKColor.Parse("#F0608A");

    public string Name => "hanbok";

    public void Paint(SKCanvas c)
    {
        using var hook = Draw.Stroke(SKColor.Parse("#8C939C"), 4);
        // The sweep runs clockwise from the left over the top to the bottom at (128, 26), leaving
        // the lower left of the hook open.
        c.DrawArc(new SKRect(118, 6, 138, 26), 180, 270, false, hook);
        Shade.Ground(c, 128, 240, 96, 8);
        using var skirt = new SKPath();
        skirt.MoveTo(96, 86);
        skirt.LineTo(160, 86);
        skirt.CubicTo(200, 140, 222, 190, 224, 234);
        skirt.QuadTo(128, 246, 32, 234);
        skirt.CubicTo(34, 190, 56, 140, 96, 86);
        skirt.Close();
        Shade.Body(c, skirt, Skirt, 0.4f, 0.3f, 2);
        using var fold = Draw.Stroke(Shade.Darker(Skirt, 0.18f).WithAlpha(150), 2.4f);
        // Pleats fan out from the centre line: for x = 80 the line runs from 108.8 at the waist to
        // 51.2 at the hem. They start at y = 100, under the jacket's lower edge at 106, which
        // hides their tops.
        foreach (var x in new[] { 80f, 110f, 146f, 176f })
            c.DrawLine(128 + (x - 128) * 0.4f, 100, x + (x - 128) * 0.6f, 232, fold);
        using var jacket = new SKPath();
        jacket.MoveTo(128, 30);
        jacket.LineTo(90, 36);
        jacket.LineTo(30, 72);
        jacket.LineTo(40, 104);
        jacket.LineTo(86, 86);
        jacket.LineTo(88, 106);
        jacket.LineTo(168, 106);
        jacket.LineTo(170, 86);
        jacket.LineTo(216, 104);
        jacket.LineTo(226, 72);
        jacket.LineTo(166, 36);
        jacket.Close();
        Shade.Body(c, jacket, Jacket, 0.4f, 0.3f, 2);
        // The pairs repeat the jacket's sleeve-end corners, (30, 72) to (40, 104) and its mirror,
        // so moving a sleeve means moving its cuff too.
        foreach (var (x0, x1) in new[] { (30f, 40f), (226f, 216f) })
        {
            using var cuff = new SKPath();
            cuff.MoveTo(x0, 72);
            cuff.LineTo(x1, 104);
            using var band = Draw.Stroke(SKColor.Parse("#E8503A"), 8);
            c.DrawPath(cuff, band);
        }
        using var collar = new SKPath();
        collar.MoveTo(108, 32);
        collar.LineTo(146, 82);
        using var collarBand = Draw.Stroke(SKColor.Parse("#4A7CC9"), 10);
        c.DrawPath(collar, collarBand);
        // Narrower than the blue band and shifted up and left, so the blue still shows along its
        // lower side and beyond its end.
        using var dongjeong = Draw.Stroke(SKColors.White, 4);
        c.DrawLine(110, 30, 136, 64, dongjeong);
        // The loop starts and ends at (146, 80), where the collar ends; the two ribbons start
        // there as well and are drawn last to cover the join.
        using var bow = new SKPath();
        bow.MoveTo(146, 80);
        bow.QuadTo(120, 70, 118, 86);
        bow.QuadTo(132, 92, 146, 80);
        bow.Close();
        Shade.Body(c, bow, SKColor.Parse("#D8304A"), 0.3f, 0.3f, 1.4f);
        using var ribbon = Draw.Stroke(SKColor.Parse("#D8304A"), 9);
        c.DrawLine(146, 82, 132, 150, ribbon);
        c.DrawLine(148, 82, 156, 142, ribbon);
    }
}
