using System.Text.Json;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Window;

/// <summary>
/// The window's remembered size (its client area, when last windowed), place on the desktop (unknown until it was
/// seen) and full-screen flag, in window.json in the data folder. Kept apart from the game's preference store,
/// whose keys belong to the game (and whose "delete all" must not move the window).
/// </summary>
internal sealed record WindowSettings(int Width, int Height, bool FullScreen, int? X = null, int? Y = null)
{
    public const string FileName = "window.json";
    public const int MinSide = 180;
    public const int MaxSide = 16384;

    /// <summary>Reads the file; null when there is none yet or it is unreadable or nonsensical (logged then).</summary>
    public static WindowSettings? Load(string path, IDebugLog log)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var stored = JsonSerializer.Deserialize(File.ReadAllText(path), WindowSettingsJson.Default.WindowSettings);
            if (stored is not null && IsSide(stored.Width) && IsSide(stored.Height))
            {
                return stored;
            }

            log.Log($"window: {path} holds no usable size; the window opens as on a first start");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Log($"window: cannot read {path} ({error.Message}); the window opens as on a first start");
        }

        return null;
    }

    /// <summary>Writes the file (through a temporary file, so a crash never leaves half of it); failures are logged.</summary>
    public void Save(string path, IDebugLog log)
    {
        try
        {
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(this, WindowSettingsJson.Default.WindowSettings));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Log($"window: cannot save {path} ({error.Message})");
        }
    }

    private static bool IsSide(int pixels) => pixels is >= MinSide and <= MaxSide;
}
