using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// Where the window opens: on the first start the largest 9:16 window that fits in 85 % of the screen's usable
/// area (its height, on any landscape screen), centred; later the remembered size and place, brought back onto
/// the screen when its place no longer lies on it (a screen that was unplugged). A remembered window that does not
/// fit the screen, or whose game column would be narrower than <see cref="LeastColumn"/> (a window left low and
/// wide), opens as a first window does.
/// </summary>
internal static class WindowFit
{
    /// <summary>The share of the usable screen a first window, or a remembered one too big for it, takes at most.</summary>
    public const double Share = 0.85;

    /// <summary>The narrowest game column a remembered window is restored with (a first window on a small screen
    /// may be narrower: a remembered one as wide as that is restored too).</summary>
    public const int LeastColumn = 400;

    /// <summary>
    /// The window's client rectangle for the usable areas of the screens (the window's own screen first) and the
    /// remembered window, if any: the remembered place decides the screen when it lies on one. Pure.
    /// </summary>
    public static Rectangle Place(IReadOnlyList<Rectangle> screens, WindowSettings? stored)
    {
        var screen = ScreenOf(screens, stored);
        var first = Shrunk(9, 16, screen);
        if (stored is null || !Restorable(stored, screen, first))
        {
            return Centred(screen, first);
        }

        var (width, height) = (stored.Width, stored.Height);
        if (stored is { X: { } x, Y: { } y })
        {
            return new Rectangle(
                Math.Clamp(x, screen.X, Math.Max(screen.X, screen.Right - width)),
                Math.Clamp(y, screen.Y, Math.Max(screen.Y, screen.Bottom - height)),
                width,
                height);
        }

        return Centred(screen, (width, height));
    }

    /// <summary>
    /// The width of the game's column in a window: the whole width, or the 9:16 share of the height in a window
    /// wider than that (the rest shows the place's scene around it); pure.
    /// </summary>
    public static int Column(int width, int height) => Math.Min(width, Whole(height * 9.0 / 16.0));

    private static bool Restorable(WindowSettings stored, Rectangle screen, (int Width, int Height) first) =>
        stored.Width <= screen.Width && stored.Height <= screen.Height
        && Column(stored.Width, stored.Height) >= Math.Min(LeastColumn, Column(first.Width, first.Height));

    private static Rectangle Centred(Rectangle screen, (int Width, int Height) size) =>
        new(screen.X + (screen.Width - size.Width) / 2, screen.Y + (screen.Height - size.Height) / 2, size.Width, size.Height);

    /// <summary>The screen under the remembered window's centre, else the first one.</summary>
    private static Rectangle ScreenOf(IReadOnlyList<Rectangle> screens, WindowSettings? stored)
    {
        if (stored is { X: { } x, Y: { } y })
        {
            var centre = new Point(x + stored.Width / 2, y + stored.Height / 2);
            foreach (var screen in screens)
            {
                if (screen.Contains(centre))
                {
                    return screen;
                }
            }
        }

        return screens[0];
    }

    /// <summary>Whole pixels, down, without losing one to the rounding of a product that is whole.</summary>
    private static int Whole(double pixels) => (int)Math.Floor(pixels + 1e-6);

    /// <summary>The largest size of that shape within the share of the screen, no side under the window's least.</summary>
    private static (int Width, int Height) Shrunk(int shapeWidth, int shapeHeight, Rectangle screen)
    {
        var scale = Math.Min(screen.Width * Share / shapeWidth, screen.Height * Share / shapeHeight);
        return (Math.Max(WindowSettings.MinSide, Whole(shapeWidth * scale)), Math.Max(WindowSettings.MinSide, Whole(shapeHeight * scale)));
    }
}
