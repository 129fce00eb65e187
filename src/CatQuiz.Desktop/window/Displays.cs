using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Window;

/// <summary>The screens the window can be on, from SDL; without SDL, the default adapter's current mode at the origin.</summary>
internal static class Displays
{
    /// <summary>The usable area (without panels and docks) of every screen, the window's own screen first.</summary>
    public static List<Rectangle> Usable(SdlNative? sdl, IntPtr window)
    {
        var areas = new List<Rectangle>();
        if (sdl is not null)
        {
            var own = WindowDisplay(sdl, window);
            for (var i = 0; i < sdl.GetNumVideoDisplays(); i++)
            {
                if (sdl.GetDisplayUsableBounds(i, out var rect) == 0 && rect.W > 0 && rect.H > 0)
                {
                    areas.Insert(i == own ? 0 : areas.Count, new Rectangle(rect.X, rect.Y, rect.W, rect.H));
                }
            }
        }

        if (areas.Count == 0)
        {
            areas.Add(Whole(null, window));
        }

        return areas;
    }

    /// <summary>The whole of the window's screen, panels included: what full screen covers.</summary>
    public static Rectangle Whole(SdlNative? sdl, IntPtr window)
    {
        if (sdl is not null && sdl.GetDisplayBounds(WindowDisplay(sdl, window), out var rect) == 0 && rect.W > 0 && rect.H > 0)
        {
            return new Rectangle(rect.X, rect.Y, rect.W, rect.H);
        }

        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        return new Rectangle(0, 0, mode.Width, mode.Height);
    }

    private static int WindowDisplay(SdlNative sdl, IntPtr window) =>
        window == IntPtr.Zero ? 0 : Math.Max(0, sdl.GetWindowDisplayIndex(window));
}
