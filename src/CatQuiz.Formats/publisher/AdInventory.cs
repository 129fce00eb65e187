using System.Text.Json;

namespace CatQuiz.Formats.Publisher;

/// <summary>
/// The house ad inventory the publisher serves as JSON: the creatives with their formats, weights, links and
/// pictures (file names under the server's ad picture address, each with its SHA-256 so the game can check and
/// cache it).
/// </summary>
public sealed class AdInventory
{
    /// <summary>The formats a creative may name.</summary>
    public static readonly string[] FormatNames = ["Interstitial", "Banner", "AppOpen", "Rewarded"];

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
    };

    public AdCreative[] Creatives { get; init; } = [];

    /// <summary>The inventory in a JSON text, or null when the text is not one. Pure.</summary>
    public static AdInventory? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AdInventory>(json, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The inventory as JSON text. Pure.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
