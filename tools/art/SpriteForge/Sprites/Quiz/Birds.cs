/*
 * Draws both birds with one routine, Perched, which takes the differences from a Plumage value and
 * a flag for the perch. The perch is laid down first at its true size, then the bird is drawn over
 * it, scaled about a point near its feet. Within the bird the order is tail, body, belly, wing,
 * head, beak, eye and legs, so each part covers the root of the one before where they overlap.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>The birds of the village: 까치 (black and white, long tail) on a branch and 참새 (brown, black-spotted
/// white cheeks) on the electric wire.</summary>
internal static class Birds
{
    /// <summary>
    /// TailLength is more than a size: above 60 the bird gets a blue sheen on the tail, and at 60
    /// or below it gets wing streaks and spotted cheeks instead. Cheek is read only in the second
    /// case.
    /// </summary>
    private readonly record struct Plumage(SKColor Head, SKColor Back, SKColor Belly, SKColor Wing, SKColor Cheek,
        float TailLength);

    private static readonly Plumage Magpie = new(SKColor.Parse("#22252E"), SKColor.Parse("#2A2E3A"),
        SKColor.Parse("#F6F7F9"), SKColor.Parse("#F6F7F9"), SKColor.Parse("#22252E"), 96);

    private static readonly Plumage Sparrow = new(SKColor.Parse("#8A5330"), SKColor.Parse("#A8703E"),
        SKColor.Parse("#EDE2CF"), SKColor.Parse("#8A5A34"), SKColors.White, 40);

    /// <summary>
    /// The names identify the pictures; the drawing runs only when Paint is called.
    /// </summary>
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("magpie", c => Perched(c, Magpie, wire: false)),
        new DrawnPicture("sparrow", c => Perched(c, Sparrow, wire: true)),
    ];

    private static void Perched(SKCanvas c, Plumage p, bool wire)
    {
        if (wire)
        {
            using var line = Draw.Stroke(SKColor.Parse("#3A3A48"), 4);
            // The wire slopes, passing through y = 172 at x = 128, which is the pivot of the
            // scaling below.
            c.DrawLine(0, 176, 256, 168, line);
        }
        else
        {
            using var branch = Draw.Stroke(SKColor.Parse("#7A5A3A"), 10);
            c.DrawLine(10, 188, 246, 160, branch);
            using var leaf = Shade.Oval(36, 172, 14, 7);
            Shade.Body(c, leaf, SKColor.Parse("#5DAF3C"), 0.3f, 0.3f, 1.2f);
        }
        var scale = wire ? 1.15f : 1f;
        c.Save();
        // Scaling about (128, 172) makes the sparrow 15 % larger without lifting it off the wire:
        // the foot at (126, 172) moves only to about (125.7, 172).
        c.Scale(scale, scale, 128, 172);
        using var tail = new SKPath();
        tail.MoveTo(146, 140);
        // The tail slants down by half its length. A length of 96 puts the tip corners at (242,
        // 188) and (232, 202); a length of 40 puts them at (186, 160) and (176, 174), before
        // scaling.
        tail.LineTo(146 + p.TailLength, 140 + p.TailLength * 0.5f);
        tail.LineTo(136 + p.TailLength, 154 + p.TailLength * 0.5f);
        tail.LineTo(134, 154);
        tail.Close();
        Shade.Body(c, tail, p.Back, 0.3f, 0.3f, 1.6f);
        if (p.TailLength > 60)
        {
            using var sheen = Draw.Stroke(SKColor.Parse("#3F6FD0").WithAlpha(170), 3);
            c.DrawLine(156, 146, 140 + p.TailLength, 148 + p.TailLength * 0.5f, sheen);
        }
        using var body = Shade.Oval(120, 128, 44, 36);
        Shade.Body(c, body, p.Back, 0.3f, 0.3f, 2);
        using var belly = Shade.Oval(108, 140, 30, 24);
        Shade.Body(c, belly, p.Belly, 0.3f, 0.2f, 0);
        using var wing = new SKPath();
        wing.MoveTo(112, 112);
        wing.QuadTo(150, 104, 168, 140);
        wing.QuadTo(136, 150, 112, 112);
        wing.Close();
        Shade.Body(c, wing, p.Wing, 0.3f, 0.25f, 1.6f);
        if (p.TailLength <= 60)
        {
            using var streak = Draw.Stroke(SKColor.Parse("#4A2E1C"), 2.4f);
            // Four short strokes, each 9 right and 4 down from the last, follow the slope of the
            // folded wing.
            for (var i = 0; i < 4; i++)
                c.DrawLine(126 + i * 9, 116 + i * 4, 136 + i * 9, 124 + i * 4, streak);
        }
        using var head = Shade.Oval(88, 92, 28, 26);
        Shade.Body(c, head, p.Head, 0.35f, 0.3f, 2);
        if (p.TailLength <= 60)
        {
            using var cheek = Shade.Oval(84, 102, 16, 11);
            Shade.Flat(c, cheek, p.Cheek);
            using var spot = Draw.Fill(SKColor.Parse("#2A2420"));
            c.DrawCircle(90, 104, 4.5f, spot);
            c.DrawOval(72, 112, 7, 5, spot);
        }
        using var beak = new SKPath();
        beak.MoveTo(64, 88);
        beak.LineTo(46, 96);
        beak.LineTo(64, 100);
        beak.Close();
        Shade.Body(c, beak, SKColor.Parse("#3A3A3A"), 0.3f, 0.3f, 1);
        using var eye = Draw.Fill(SKColors.Black);
        c.DrawCircle(78, 88, 4.5f, eye);
        using var glint = Draw.Fill(SKColors.White);
        c.DrawCircle(76.5f, 86.5f, 1.6f, glint);
        using var leg = Draw.Stroke(SKColor.Parse("#5A4A40"), 3);
        c.DrawLine(112, 160, 110, 174, leg);
        c.DrawLine(126, 160, 126, 172, leg);
        c.Restore();
    }
}
