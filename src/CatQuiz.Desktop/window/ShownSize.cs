using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// The size the window really has on the screen. SDL reports a full-screen window as the screen's size as soon as
/// it asks for full screen; on an X display whose window manager (or lack of one) ignores the request, the X window
/// keeps its old size, so there the X server is asked. Elsewhere SDL's own size is the real one.
/// </summary>
internal static class ShownSize
{
    private static readonly Lazy<XGetGeometryCall?> XGetGeometry = new(BindX11);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XGetGeometryCall(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    /// <summary>The window's real client size; SDL's when the X server cannot be asked.</summary>
    public static Point Of(SdlNative? sdl, GameWindow window)
    {
        var reported = window.ClientBounds.Size;
        if (sdl is null || !OperatingSystem.IsLinux() || XGetGeometry.Value is not { } geometry)
        {
            return reported;
        }

        var info = new SdlNative.WmInfo { Major = 2 };
        if (sdl.GetWindowWmInfo(window.Handle, ref info) == 0 || info.Subsystem != SdlNative.WmInfo.X11)
        {
            return reported;
        }

        return geometry(info.X11Display, info.X11Window, out _, out _, out _, out var width, out var height, out _, out _) != 0
            ? new Point((int)width, (int)height)
            : reported;
    }

    private static XGetGeometryCall? BindX11() =>
        NativeLibrary.TryLoad("libX11.so.6", out var library) && NativeLibrary.TryGetExport(library, "XGetGeometry", out var call)
            ? Marshal.GetDelegateForFunctionPointer<XGetGeometryCall>(call)
            : null;
}
