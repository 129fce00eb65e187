using System.Runtime.InteropServices;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Scene;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Window;

/// <summary>The window's icon: a cat picture of the game, or a small cat face drawn here when there is none.</summary>
internal static class WindowIcon
{
    private const string Preferred = PictureNames.CatFaceSmile;

    /// <summary>The preferred picture's folder, whose pictures come next ("cat/").</summary>
    private static readonly string PreferredFolder = Preferred[..(Preferred.IndexOf('/') + 1)];

    /// <summary>The picture to use: the smiling cat face, else any picture in cat/, else any with "cat" in its name; pure.</summary>
    public static string? ChoosePicture(IEnumerable<string> names)
    {
        var all = names.Order(StringComparer.Ordinal).ToList();
        return all.FirstOrDefault(name => name == Preferred)
            ?? all.FirstOrDefault(name => name.StartsWith(PreferredFolder, StringComparison.Ordinal))
            ?? all.FirstOrDefault(name => name.Contains("cat", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Sets the icon of the SDL window <paramref name="window"/>; failures are logged, never thrown.</summary>
    public static void Apply(GraphicsDevice device, IntPtr window, string? pictureFile, IDebugLog log)
    {
        var sdl = SdlNative.TryBind();
        if (sdl is null)
        {
            log.Log("window: SDL is not reachable; the window keeps the default icon");
            return;
        }

        var (rgba, width, height) = pictureFile is not null && TryDecode(device, pictureFile, out var decoded, out var w, out var h)
            ? (decoded, w, h)
            : (DrawnCatIcon.Pixels(DrawnCatIcon.DefaultSize), DrawnCatIcon.DefaultSize, DrawnCatIcon.DefaultSize);
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var surface = sdl.CreateRgbSurfaceFrom(pinned.AddrOfPinnedObject(), width, height, 32, width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero)
            {
                log.Log("window: SDL could not make the icon surface");
                return;
            }

            sdl.SetWindowIcon(window, surface);
            sdl.FreeSurface(surface);
        }
        finally
        {
            pinned.Free();
        }
    }

    private static bool TryDecode(GraphicsDevice device, string file, out byte[] rgba, out int width, out int height)
    {
        byte[]? straight = null;
        try
        {
            using var stream = File.OpenRead(file);
            using var texture = Texture2D.FromStream(device, stream, pixels => straight = (byte[])pixels.Clone());
            (width, height) = (texture.Width, texture.Height);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            straight = null;
            width = height = 0;
        }

        rgba = straight ?? [];
        return straight is not null;
    }
}
