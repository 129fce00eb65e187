using System.Numerics;
using System.Text.Json;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Desktop.Assets;

/// <summary>
/// The "pictures" list of assets/pictures/catalogue.json: each picture's size and, for sliced ones, its nine-slice
/// borders, written there as [left, top, right, bottom] pixels. Other parts of the file belong to the game.
/// </summary>
internal static class PictureCatalogue
{
    public const string FileName = "catalogue.json";

    /// <summary>Size and borders (left, bottom, right, top) by picture name; empty, logged, when the file is unusable.</summary>
    public static Dictionary<string, (int Width, int Height, Vector4 Border)> Load(string path, IDebugLog log)
    {
        var entries = new Dictionary<string, (int, int, Vector4)>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            return entries;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (!document.RootElement.TryGetProperty("pictures", out var pictures) || pictures.ValueKind != JsonValueKind.Array)
            {
                log.Log($"pictures: {path} has no \"pictures\" list");
                return entries;
            }

            foreach (var picture in pictures.EnumerateArray().Where(p => p.ValueKind == JsonValueKind.Object))
            {
                if (picture.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String &&
                    picture.TryGetProperty("width", out var width) && width.ValueKind == JsonValueKind.Number && width.TryGetInt32(out var w) &&
                    picture.TryGetProperty("height", out var height) && height.ValueKind == JsonValueKind.Number && height.TryGetInt32(out var h))
                {
                    entries[name.GetString()!] = (w, h, Border(picture));
                }
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Log($"pictures: cannot read {path} ({error.Message}); sizes come from the files, no picture is sliced");
            entries.Clear();
        }

        return entries;
    }

    private static Vector4 Border(JsonElement picture)
    {
        if (!picture.TryGetProperty("slice", out var slice) || slice.ValueKind != JsonValueKind.Array || slice.GetArrayLength() != 4)
        {
            return Vector4.Zero;
        }

        var v = slice.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f) ? Math.Max(0f, f) : 0f).ToArray();
        return new Vector4(v[0], v[3], v[2], v[1]);
    }
}
