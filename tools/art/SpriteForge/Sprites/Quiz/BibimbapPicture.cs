/*
 * Paints the stone bowl as one layered picture, back to front, so later shapes hide the edges of
 * earlier ones. The stand and bowl come first, then the rim, then the filling seen from above as a
 * flat oval split into equal wedges. The wedges are drawn under a clip, while the egg and the
 * paste go on afterwards without one. Toppings alone sets how many wedges there are.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>비빔밥: a hot stone bowl on its wooden stand, vegetables laid round a fried egg and a dab of red paste.</summary>
internal sealed class BibimbapPicture : IQuizPicture
{
    // Spinach, bean sprouts, carrot, beef, bracken, radish, zucchini, mushroom.
    private static readonly SKColor[] Toppings =
    [
        SKColor.Parse("#3C8F3A"), SKColor.Parse("#F3E7B4"), SKColor.Parse("#F08A2C"), SKColor.Parse("#7A4526"),
        SKColor.Parse("#A8743C"), SKColor.Parse("#F6F2E6"), SKColor.Parse("#9CCB5E"), SKColor.Parse("#B98C5A"),
    ];

    public string Name => "bibimbap";

    public void Paint(SKCanvas c)
    {
        Shade.Ground(c, 128, 214, 112, 20);
        using var stand = Shade.Round(22, 182, 234, 222, 18);
        Shade.Body(c, stand, SKColor.Parse("#A86A3A"), 0.3f, 0.3f, 2);
        using var bowl = new SKPath();
        bowl.MoveTo(28, 104);
        bowl.CubicTo(30, 170, 60, 204, 128, 204);
        bowl.CubicTo(196, 204, 226, 170, 228, 104);
        bowl.Close();
        Shade.Body(c, bowl, SKColor.Parse("#4A4746"), 0.3f, 0.45f, 2);
        Shade.Gloss(c, new SKRect(44, 128, 84, 176), 60);
        using var rim = Shade.Oval(128, 104, 100, 36);
        Shade.Body(c, rim, SKColor.Parse("#5A5756"), 0.25f, 0.3f, 2);
        var top = new SKRect(38, 74, 218, 130);
        using var inside = Shade.Oval(top.MidX, top.MidY, top.Width / 2, top.Height / 2);
        // Keeps the wedges and their speckles inside the oval opening. The matching Restore must
        // come before the egg, or the clip would also cut the egg and the paste.
        c.Save();
        c.ClipPath(inside, antialias: true);
        using (var rice = Draw.Fill(SKColor.Parse("#FBF8F0")))
            c.DrawPath(inside, rice);
        // Eight colours give 45 degrees each; adding a ninth narrows them all to 40.
        var sweep = 360f / Toppings.Length;
        for (var i = 0; i < Toppings.Length; i++)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(top.MidX, top.MidY);
            // Angles start at the top (-90) and run clockwise. Three degrees are left free on each
            // side so rice shows between neighbours: wedge 0 spans -87 to -48 and wedge 1 starts
            // at -42.
            wedge.ArcTo(top, -90 + i * sweep + 3, sweep - 6, false);
            wedge.Close();
            Shade.Flat(c, wedge, Toppings[i]);
            Shade.Speckle(c, wedge, Shade.Darker(Toppings[i], 0.25f), 14, 2.2f, i + 3);
        }
        c.Restore();
        Egg(c, 126, 100);
        using var paste = Shade.Oval(172, 92, 14, 8);
        Shade.Body(c, paste, SKColor.Parse("#D42A1E"), 0.35f, 0.25f, 1.2f);
    }

    private static void Egg(SKCanvas c, float cx, float cy)
    {
        c.Save();
        // Enlarges about the egg's own centre, so (cx, cy) stays put: the left edge at 96 moves to
        // 85.5.
        c.Scale(1.35f, 1.35f, cx, cy);
        using var white = new SKPath();
        white.MoveTo(cx - 30, cy);
        white.CubicTo(cx - 32, cy - 16, cx - 6, cy - 20, cx + 8, cy - 16);
        white.CubicTo(cx + 30, cy - 14, cx + 34, cy + 4, cx + 20, cy + 12);
        white.CubicTo(cx + 6, cy + 20, cx - 28, cy + 16, cx - 30, cy);
        white.Close();
        Shade.Body(c, white, SKColors.White, 0.2f, 0.1f, 1.2f);
        using var yolk = Shade.Oval(cx - 2, cy - 2, 12, 9);
        Shade.Body(c, yolk, SKColor.Parse("#FFB520"), 0.45f, 0.2f, 1);
        Shade.Gloss(c, new SKRect(cx - 9, cy - 9, cx - 1, cy - 4), 200);
        c.Restore();
    }
}
