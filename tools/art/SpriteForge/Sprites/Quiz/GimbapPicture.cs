/*
 * Draws five overlapping roll slices on a plate with SkiaSharp. Paint lays the plate, then a back
 * row of three and a larger front row of two, so the front slices cover the lower edges of those
 * behind. Slice builds one roll from shadow to highlight and scales its layers from the radius it
 * is given; it leaves the canvas transform as it found it.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>김밥: round slices of the roll showing the laver, the rice and the filling, on a long plate.</summary>
internal sealed class GimbapPicture : IQuizPicture
{
    private static readonly SKColor Laver = SKColor.Parse("#2B3A2F");
    private static readonly SKColor Rice = SKColor.Parse("#FBF8F0");

    // The filling around the centre: pickled radish, carrot, spinach, ham, egg, burdock.
    private static readonly SKColor[] Filling =
    [
        SKColor.Parse("#F7D23E"), SKColor.Parse("#F08A2C"), SKColor.Parse("#3E9A3A"),
        SKColor.Parse("#F2879A"), SKColor.Parse("#FFE08A"), SKColor.Parse("#8A5A32"),
    ];

    public string Name => "gimbap";

    public void Paint(SKCanvas c)
    {
        Shade.Plate(c, 128, 176, 120, 44, SKColor.Parse("#F4F1EA"));
        Slice(c, 70, 118, 38, 20);
        Slice(c, 128, 110, 38, 60);
        Slice(c, 186, 118, 38, 100);
        Slice(c, 96, 164, 40, 140);
        Slice(c, 160, 164, 40, 0);
    }

    private static void Slice(SKCanvas c, float cx, float cy, float r, float turn)
    {
        Shade.Ground(c, cx, cy + r * 0.9f, r * 0.9f, 7, 90);
        using var outer = Shade.Oval(cx, cy, r, r);
        Shade.Body(c, outer, Laver, 0.3f, 0.3f, 1.5f);
        using var rice = Shade.Oval(cx, cy, r * 0.84f, r * 0.84f);
        Shade.Body(c, rice, Rice, 0.4f, 0.12f, 0);
        Shade.Speckle(c, rice, SKColor.Parse("#E4DED0"), 40, r * 0.06f, (int)(cx + cy));
        c.Save();
        c.RotateDegrees(turn, cx, cy);
        // Six pieces sit 60 degrees apart on a ring 0.3 of the radius out: at r = 38 the first is
        // 11.4 right of the centre. The step comes from the array length, so an added colour
        // respaces the ring. Neighbours overlap slightly and the later one lies on top.
        for (var i = 0; i < Filling.Length; i++)
        {
            var a = i * Math.PI * 2 / Filling.Length;
            var x = cx + (float)Math.Cos(a) * r * 0.3f;
            var y = cy + (float)Math.Sin(a) * r * 0.3f;
            using var piece = Shade.Round(x - r * 0.16f, y - r * 0.16f, x + r * 0.16f, y + r * 0.16f, r * 0.06f);
            Shade.Flat(c, piece, Filling[i], 1);
        }
        using var middle = Shade.Round(cx - r * 0.13f, cy - r * 0.13f, cx + r * 0.13f, cy + r * 0.13f, r * 0.05f);
        Shade.Flat(c, middle, Filling[0], 1);
        c.Restore();
        // Drawn after Restore, so the highlight stays at the upper left whatever the slice's turn.
        Shade.Gloss(c, new SKRect(cx - r * 0.7f, cy - r * 0.92f, cx + r * 0.1f, cy - r * 0.7f), 90);
    }
}
