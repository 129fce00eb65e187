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
        // remembered before places were kept: centred
        { [Laptop], [600, 700], new Rectangle(383, 34, 600, 700) },
        // too tall for this screen: shrunk to 85 % of it in its own shape, then kept on it
        { [Laptop], [540, 960, 10, 10], new Rectangle(10, 10, 367, 652) },
        { [Laptop], [5000, 16000, 0, 0], new Rectangle(0, 0, 204, 652) },
        // partly off the screen's right and bottom edges: moved back onto it
        { [Laptop], [300, 500, 1200, 600], new Rectangle(1066, 268, 300, 500) },
        // on the second screen: stays there; left on a screen that is gone: brought onto the window's own
        { [Laptop, Right4K], [900, 1600, 2000, 100], new Rectangle(2000, 100, 900, 1600) },
        { [Laptop], [300, 500, 2000, 100], new Rectangle(1066, 100, 300, 500) },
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
