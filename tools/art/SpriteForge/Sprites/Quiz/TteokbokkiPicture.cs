/*
 * Paints the dish back to front: plate, sauce, fish cakes, sticks, onion strokes, then speckles,
 * so moving a call changes what covers what. Positions are in a 256-unit square, which QuizSprites
 * scales up to its sketch bitmap before calling Paint. Stick and FishCake each turn the canvas
 * about the piece's (x, y), draw it upright and restore the canvas for the next piece.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>떡볶이: glossy rice cake sticks and fish cake triangles in thick red sauce on a plate, spring onion on top.</summary>
internal sealed class TteokbokkiPicture : IQuizPicture
{
    private static readonly SKColor Sauce = SKColor.Parse("#D8381E");
    private static readonly SKColor Cake = SKColor.Parse("#F0643A");

    public string Name => "tteokbokki";

    public void Paint(SKCanvas c)
    {
        Shade.Plate(c, 128, 160, 122, 62, SKColor.Parse("#F4F1EA"));
        using var sauce = new SKPath();
        sauce.AddOval(new SKRect(30, 112, 226, 204));
        Shade.Body(c, sauce, Sauce, 0.3f, 0.25f, 0);
        // Centre and clockwise turn in degrees; list order is drawing order, so a later stick
        // covers an earlier one where they overlap.
        var sticks = new (float X, float Y, float Turn)[]
        {
            (70, 140, -25), (112, 128, 15), (160, 132, -10), (196, 150, 30), (86, 176, 10),
            (136, 168, -30), (180, 184, 5), (118, 150, 70), (58, 162, 60),
        };
        FishCake(c, 150, 150, 20);
        FishCake(c, 96, 118, -15);
        foreach (var (x, y, turn) in sticks)
            Stick(c, x, y, turn);
        using var onion = Draw.Stroke(SKColor.Parse("#4FA83A"), 5);
        using var onionLight = Draw.Stroke(SKColor.Parse("#C9E8A8"), 5);
        // The fixed seed repeats the same scatter on each run; an extra NextDouble call would
        // shift the pieces after it.
        var random = new Random(3);
        for (var i = 0; i < 8; i++)
        {
            var x = 60 + (float)random.NextDouble() * 140;
            var y = 118 + (float)random.NextDouble() * 66;
            // Light strokes fall on i = 0, 3 and 6, three of the eight.
            c.DrawLine(x, y, x + 9, y - 3, i % 3 == 0 ? onionLight : onion);
        }
        Shade.Speckle(c, sauce, SKColor.Parse("#FFB199").WithAlpha(160), 30, 1.6f, 8);
    }

    private static void Stick(SKCanvas c, float x, float y, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, x, y);
        using var stick = Shade.Round(x - 24, y - 9, x + 24, y + 9, 9);
        Shade.Body(c, stick, Cake, 0.35f, 0.3f, 1.6f);
        Shade.Gloss(c, new SKRect(x - 18, y - 7, x + 10, y - 2), 180);
        c.Restore();
    }

    private static void FishCake(SKCanvas c, float x, float y, float turn)
    {
        c.Save();
        c.RotateDegrees(turn, x, y);
        using var piece = new SKPath();
        piece.MoveTo(x - 26, y + 14);
        piece.LineTo(x + 2, y - 22);
        piece.LineTo(x + 28, y + 14);
        piece.Close();
        Shade.Body(c, piece, SKColor.Parse("#E9A257"), 0.3f, 0.3f, 1.6f);
        c.Restore();
    }
}
