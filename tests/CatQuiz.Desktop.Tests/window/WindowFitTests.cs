using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Tests.Window;

public sealed class WindowFitTests
{
    private static readonly Rectangle Laptop = new(0, 0, 1366, 768);
    private static readonly Rectangle LaptopUnderPanel = new(0, 27, 1366, 741);
    private static readonly Rectangle Portrait = new(0, 0, 1080, 1920);
    private static readonly Rectangle NarrowPortrait = new(0, 0, 600, 1920);
    private static readonly Rectangle Right4K = new(1366, 0, 3840, 2160);

    /// <summary>Usable screen areas (the window's own first), the remembered window (width, height[, x, y]), the window.</summary>
    public static TheoryData<Rectangle[], int[]?, Rectangle> Cases => new()
    {
        // first start: the largest 9:16 window in 85 % of the usable height, centred on the usable area
        { [Laptop], null, new Rectangle(499, 58, 367, 652) },
        { [LaptopUnderPanel], null, new Rectangle(506, 83, 354, 629) },
        { [Portrait], null, new Rectangle(81, 144, 918, 1632) },
        // a narrow screen: the width decides
        { [NarrowPortrait], null, new Rectangle(45, 507, 510, 906) },
        // a remembered window that fits keeps its size and place
        { [Portrait], [540, 960, 100, 200], new Rectangle(100, 200, 540, 960) },
        { [Portrait], [1000, 712, 10, 20], new Rectangle(10, 20, 1000, 712) }, // a 400-pixel column: kept
        // remembered before places were kept: centred
        { [Laptop], [450, 760], new Rectangle(458, 4, 450, 760) },
        // too big for this screen: opens as a first window
        { [Laptop], [540, 960, 10, 10], new Rectangle(499, 58, 367, 652) },
        { [Laptop], [5000, 16000, 0, 0], new Rectangle(499, 58, 367, 652) },
        { [new Rectangle(0, 0, 540, 1200)], [1000, 700, 40, 40], new Rectangle(40, 192, 459, 816) },
        // low and wide, or narrow: a column under 400 pixels opens as a first window
        { [Portrait], [1000, 700, 40, 40], new Rectangle(81, 144, 918, 1632) },
        { [Portrait], [380, 900, 40, 40], new Rectangle(81, 144, 918, 1632) },
        // as wide as a first window on a screen where that is under 400 pixels: kept
        { [Laptop], [367, 652, 30, 40], new Rectangle(30, 40, 367, 652) },
        // partly off the screen's right and bottom edges: moved back onto it
        { [Laptop], [450, 720, 1000, 100], new Rectangle(916, 48, 450, 720) },
        // on the second screen: stays there; left on a screen that is gone: brought onto the window's own
        { [Laptop, Right4K], [900, 1600, 2000, 100], new Rectangle(2000, 100, 900, 1600) },
        { [Laptop], [450, 720, 2000, 100], new Rectangle(916, 48, 450, 720) },
        // a tiny screen: never below the least window
        { [new Rectangle(0, 0, 200, 150)], null, new Rectangle(10, -15, 180, 180) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WindowOpensOnTheScreen(Rectangle[] screens, int[]? stored, Rectangle expected) =>
        Assert.Equal(expected, WindowFit.Place(screens, Remembered(stored)));

    /// <summary>A remembered width and height, and place when there are four numbers.</summary>
    private static WindowSettings? Remembered(int[]? window) => window switch
    {
        null => null,
        [var w, var h] => new WindowSettings(w, h, false),
        [var w, var h, var x, var y] => new WindowSettings(w, h, false, x, y),
        _ => throw new ArgumentException("a width and height, and maybe a place", nameof(window)),
    };
}
