/*
 * Draws two household pictures, each in its own method that All pairs with a name. Both rely on
 * painting order: joints of the vacuum cleaner are hidden by the parts drawn later, and the towels
 * are stacked from the bottom up.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>Housework things: 청소기 (a canister vacuum cleaner with hose, wand and floor head) and 수건 (a stack of
/// folded towels).</summary>
internal static class Chores
{
    public static IReadOnlyList<IQuizPicture> All { get; } =
    [
        new DrawnPicture("vacuum_cleaner", Vacuum), new DrawnPicture("towels", Towels),
    ];

    private static void Vacuum(SKCanvas c)
    {
        Shade.Ground(c, 128, 226, 116, 10);
        using var hose = Draw.Stroke(SKColor.Parse("#6E7684"), 11);
        using var path = new SKPath();
        path.MoveTo(100, 150);
        // The hose starts inside the area of the canister, which is painted later and hides that
        // end. Its other end meets the top of the wand at (176, 40), where the red handle covers
        // the joint.
        path.CubicTo(130, 80, 170, 60, 176, 40);
        c.DrawPath(path, hose);
        using var wand = Draw.Stroke(SKColor.Parse("#C4CBD6"), 9);
        c.DrawLine(176, 40, 216, 196, wand);
        using var handle = Draw.Stroke(SKColor.Parse("#E8503A"), 12);
        c.DrawLine(170, 32, 184, 52, handle);
        using var head = Shade.Round(180, 192, 250, 214, 8);
        Shade.Body(c, head, SKColor.Parse("#4A4E5A"), 0.3f, 0.3f, 2);
        using var body = Shade.Oval(74, 170, 62, 44);
        Shade.Body(c, body, SKColor.Parse("#E8503A"), 0.4f, 0.3f, 2);
        using var cap = Shade.Oval(64, 150, 36, 16);
        Shade.Body(c, cap, SKColor.Parse("#FF8C6A"), 0.4f, 0.25f, 1.6f);
        using var wheel = Shade.Oval(102, 196, 16, 16);
        Shade.Body(c, wheel, SKColor.Parse("#3A3A48"), 0.3f, 0.3f, 1.6f);
        Shade.Gloss(c, new SKRect(30, 150, 70, 168), 120);
    }

    private static void Towels(SKCanvas c)
    {
        var colours = new[] { SKColor.Parse("#8CD3F5"), SKColor.Parse("#FFD65C"), SKColor.Parse("#FF8FAB") };
        Shade.Ground(c, 128, 216, 104, 12);
        for (var i = 0; i < colours.Length; i++)
        {
            // Tops fall at 156, 112 and 68. Each towel is 52 high but the step is 44, so it
            // overlaps the one below by 8 and leaves no gap; it is also 4 narrower on each side.
            var top = 156 - i * 44f;
            using var towel = Shade.Round(36 + i * 4, top, 220 - i * 4, top + 52, 22);
            Shade.Body(c, towel, colours[i], 0.4f, 0.25f, 2);
            using var fold = Draw.Stroke(Shade.Darker(colours[i], 0.2f).WithAlpha(170), 2.4f);
            // Sweeping from 100 to 260 degrees traces the left half of the oval, which reads as
            // the rounded fold.
            c.DrawArc(new SKRect(40 + i * 4, top + 8, 90 + i * 4, top + 48), 100, 160, false, fold);
            using var stripe = Draw.Stroke(SKColors.White.WithAlpha(200), 5);
            c.DrawLine(150, top + 4, 150, top + 48, stripe);
            c.DrawLine(162, top + 4, 162, top + 48, stripe);
            Shade.Speckle(c, towel, SKColors.White.WithAlpha(110), 40, 1.6f, i + 1);
        }
    }
}
