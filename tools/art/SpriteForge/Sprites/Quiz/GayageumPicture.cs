using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>가야금: the long wooden zither seen from above at a slant, its twelve strings on a row of white bridges and
/// the tails of the strings hanging from its end.</summary>
internal sealed class GayageumPicture : IQuizPicture
{
    private const int Strings = 12;
    private static readonly SKColor Wood = SKColor.Parse("#C17F43");

    public string Name => "gayageum";

    public void Paint(SKCanvas c)
    {
        Shade.Ground(c, 128, 200, 118, 18);
        c.Save();
        c.Translate(12, -6);
        c.RotateDegrees(-32, 128, 128);
        c.Scale(0.8f, 0.8f, 128, 128);
        using var board = Shade.Round(-6, 92, 262, 164, 16);
        Shade.Body(c, board, Wood, 0.35f, 0.35f, 2.4f);
        using var grain = Draw.Stroke(Shade.Darker(Wood, 0.2f).WithAlpha(90), 1.5f);
        for (var y = 102; y < 160; y += 11)
            c.DrawLine(10, y, 246, y + 3, grain);
        using var head = Shade.Round(214, 90, 262, 166, 14);
        Shade.Body(c, head, SKColor.Parse("#6E3F22"), 0.25f, 0.3f, 2);
        using var tailBand = Shade.Round(-6, 90, 18, 166, 10);
        Shade.Body(c, tailBand, SKColor.Parse("#6E3F22"), 0.25f, 0.3f, 2);
        using var silk = Draw.Stroke(SKColor.Parse("#FFF6DC"), 1.6f);
        using var tail = Draw.Stroke(SKColor.Parse("#B8432F"), 2.4f);
        for (var i = 0; i < Strings; i++)
        {
            var y = 98 + i * 5.6f;
            c.DrawLine(4, y, 218, y, silk);
            c.DrawLine(-4, y, -24 - i * 1.5f, y + 22 + i * 3, tail);
        }
        for (var i = 0; i < Strings; i++)
            Bridge(c, 70 + (float)Math.Abs(i - 5.5) * 16, 98 + i * 5.6f);
        c.Restore();
    }

    /// <summary>One bridge: a small white wedge with its feet apart, standing under a string.</summary>
    private static void Bridge(SKCanvas c, float x, float y)
    {
        using var path = new SKPath();
        path.MoveTo(x - 7, y + 3.2f);
        path.LineTo(x, y - 3.4f);
        path.LineTo(x + 7, y + 3.2f);
        path.Close();
        Shade.Body(c, path, SKColor.Parse("#FFFFFF"), 0.1f, 0.25f, 1.6f);
    }
}
