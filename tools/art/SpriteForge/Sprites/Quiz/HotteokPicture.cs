/*
 * Paints two pancakes on a round griddle, the front one with a bite taken out. Paint draws the
 * griddle and its darker well, then calls Pancake for the whole one behind and the bitten one in
 * front. Pancake cuts the bite out of the shapes before shading them and passes a point beside the
 * cut to Filling. Most sizes scale with the pancake's radius, but its thickness and the seeds are
 * fixed in canvas units.
 */
using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>호떡: flat golden pancakes fried on an iron griddle, the front one bitten open on its brown sugar syrup and
/// seeds.</summary>
internal sealed class HotteokPicture : IQuizPicture
{
    private static readonly SKColor Crust = SKColor.Parse("#E3A452");
    private static readonly SKColor Syrup = SKColor.Parse("#7A3B12");

    public string Name => "hotteok";

    public void Paint(SKCanvas c)
    {
        Shade.Ground(c, 128, 200, 120, 22);
        using var griddle = Shade.Oval(128, 170, 124, 48);
        Shade.Body(c, griddle, SKColor.Parse("#4B4542"), 0.2f, 0.4f, 2);
        using var well = Shade.Oval(128, 166, 112, 40);
        Shade.Flat(c, well, SKColor.Parse("#34302E"));
        Pancake(c, 92, 130, 62, bitten: false);
        Pancake(c, 150, 164, 70, bitten: true);
    }

    private static void Pancake(SKCanvas c, float cx, float cy, float r, bool bitten)
    {
        using var top = Shade.Oval(cx, cy, r, r * 0.46f);
        // The same ellipse set 9 lower; the part that shows below the top reads as the pancake's
        // thickness.
        using var side = Shade.Oval(cx, cy + 9, r, r * 0.46f);
        using var bite = new SKPath();
        // Two overlapping circles at the upper right make an uneven bite. For the front pancake
        // they have radii 28 and 21.
        bite.AddCircle(cx + r * 0.95f, cy - r * 0.28f, r * 0.4f);
        bite.AddCircle(cx + r * 0.68f, cy - r * 0.5f, r * 0.3f);
        // The bite is cut from top and side alike, so it goes through the whole thickness. The
        // unbitten case makes copies, which gives each using its own path to dispose.
        using var topShape = bitten ? top.Op(bite, SKPathOp.Difference) : new SKPath(top);
        using var sideShape = bitten ? side.Op(bite, SKPathOp.Difference) : new SKPath(side);
        // Part of each pancake, not of Paint, so the front one's shadow also falls on the pancake
        // behind it.
        Shade.Ground(c, cx, cy + 12, r, r * 0.3f, 110);
        Shade.Body(c, sideShape, Shade.Darker(Crust, 0.35f), 0.1f, 0.3f, 2);
        Shade.Body(c, topShape, Crust, 0.4f, 0.3f, 2);
        Shade.Speckle(c, topShape, Shade.Darker(Crust, 0.3f).WithAlpha(150), 26, r * 0.06f, (int)cx);
        Shade.Gloss(c, new SKRect(cx - r * 0.7f, cy - r * 0.36f, cx, cy - r * 0.16f), 140);
        if (bitten)
            Filling(c, cx + r * 0.58f, cy - r * 0.08f, r);
    }

    /// <summary>The bitten edge: the dark syrup inside with seeds, a drop running down the side.</summary>
    private static void Filling(SKCanvas c, float x, float y, float r)
    {
        // With r = 70 the centre lies about 29 from the middle of the larger bite circle, whose
        // radius is 28, so the syrup sits right at the cut.
        using var syrup = Shade.Oval(x, y, r * 0.2f, r * 0.17f);
        Shade.Body(c, syrup, Syrup, 0.35f, 0.3f, 1.2f);
        using var drop = new SKPath();
        // The length follows r: at r = 70 the drop ends 35 below the syrup's centre, just past the
        // top's front edge and on the side.
        drop.MoveTo(x - 4, y + r * 0.12f);
        drop.QuadTo(x + 8, y + r * 0.42f, x, y + r * 0.5f);
        drop.QuadTo(x - 10, y + r * 0.42f, x - 4, y + r * 0.12f);
        Shade.Body(c, drop, Syrup, 0.4f, 0.3f, 0);
        using var seeds = Draw.Fill(SKColor.Parse("#F2DCA8"));
        c.DrawOval(x - 4, y - 3, 3, 2, seeds);
        c.DrawOval(x + 5, y + 2, 3, 2, seeds);
        c.DrawOval(x - 3, y + 5, 2.5f, 1.6f, seeds);
        Shade.Gloss(c, new SKRect(x - 9, y - 8, x + 2, y - 3), 170);
    }
}
