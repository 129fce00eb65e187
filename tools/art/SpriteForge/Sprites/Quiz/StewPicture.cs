using SkiaSharp;

namespace CatQuiz.Tools.SpriteForge.Sprites.Quiz;

/// <summary>A stew boiling in a black earthen pot: its broth, the pieces in it and steam. The two stews of the table
/// differ in broth and pieces.</summary>
internal sealed class StewPicture(string name, SKColor broth, params (SKColor Colour, float Size, int Count)[] pieces)
    : IQuizPicture
{
    /// <summary>된장찌개: brown soybean paste broth, tofu cubes, zucchini, green and red chilli.</summary>
    public static StewPicture Doenjang() => new("doenjang_jjigae", SKColor.Parse("#B8782F"),
        (SKColor.Parse("#FFFBF0"), 22, 6), (SKColor.Parse("#B7D77A"), 18, 5), (SKColor.Parse("#3E9A3A"), 8, 6),
        (SKColor.Parse("#D8301E"), 7, 4));

    /// <summary>김치찌개: red broth, kimchi, tofu cubes, pork and spring onion.</summary>
    public static StewPicture Kimchi() => new("kimchi_jjigae", SKColor.Parse("#D8421E"),
        (SKColor.Parse("#F0A078"), 24, 5), (SKColor.Parse("#FFFBF0"), 22, 4), (SKColor.Parse("#F4C8B8"), 16, 4),
        (SKColor.Parse("#4FA83A"), 8, 6));

    public string Name => name;

    public void Paint(SKCanvas c)
    {
        using var surface = Vessels.Bowl(c, 128, 118, 110, 38, 90, Vessels.Earthen);
        Vessels.Liquid(c, surface, broth);
        Shade.Speckle(c, surface, Shade.Darker(broth, 0.25f), 30, 2, name.Length);
        var random = new Random(name.Length * 7);
        var b = surface.Bounds;
        c.Save();
        c.ClipPath(surface, antialias: true);
        foreach (var (colour, size, count) in pieces)
        {
            for (var i = 0; i < count; i++)
            {
                var x = b.Left + 20 + (float)random.NextDouble() * (b.Width - 40);
                var y = b.Top + 10 + (float)random.NextDouble() * (b.Height - 20);
                if (size > 10)
                    Vessels.Cube(c, x, y, size, colour, (float)random.NextDouble() * 40 - 20);
                else
                {
                    using var ring = Draw.Stroke(colour, 3);
                    c.DrawCircle(x, y, size / 2, ring);
                }
            }
        }
        c.Restore();
        Vessels.Steam(c, 128, 70);
    }
}
