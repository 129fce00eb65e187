using System.Globalization;
using CatQuiz.Desktop.Startup;
using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Desktop.Platform;

/// <summary>
/// The desktop's share target: the picture is copied into the player's Pictures folder under a dated name
/// ("CatQuiz-20261223-204512.png"), the text goes to the clipboard (when the system takes it).
/// </summary>
internal sealed class DesktopShareTarget(SdlNative? sdl, Func<DateTime> now, IDebugLog log) : IShareTarget
{
    public SharedPicture? Share(string picturePath, string text)
    {
        string folder = PicturesFolder();
        string target = Path.Combine(folder, "CatQuiz-" + now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".png");
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(picturePath, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Log("[Share] the picture cannot be copied to " + folder + ": " + e.Message);
            return null;
        }

        bool copied = ShareText(text);
        log.Log("[Share] picture saved as " + target);
        return new SharedPicture(target, Shown(target, DataFolders.HomeFolder), copied);
    }

    /// <summary>A path as the player reads it: under the home folder it starts with "~"; pure.</summary>
    public static string Shown(string path, string home)
    {
        if (home.Length > 0 && path.StartsWith(home.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return "~" + path[home.TrimEnd(Path.DirectorySeparatorChar).Length..];
        }

        return path;
    }

    public bool ShareText(string text)
    {
        if (sdl?.SetClipboardText(text) is 0)
        {
            return true;
        }

        log.Log("[Share] the share text could not be put on the clipboard");
        return false;
    }

    /// <summary>$XDG_PICTURES_DIR, else the user's Pictures folder (~/Pictures).</summary>
    public static string PicturesFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") is { Length: > 0 } xdg)
        {
            return xdg;
        }

        string special = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return special.Length > 0 ? special : Path.Combine(DataFolders.HomeFolder, "Pictures");
    }
}
