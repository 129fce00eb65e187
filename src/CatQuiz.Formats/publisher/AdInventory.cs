using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>Members in any letter case, comments and trailing commas allowed; written indented.</summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        TypeInfoResolver = AdInventoryJson.Default,
    };

    private static readonly JsonTypeInfo<AdInventory> Contract = (JsonTypeInfo<AdInventory>)Options.GetTypeInfo(typeof(AdInventory));

    public AdCreative[] Creatives { get; set; } = [];

    /// <summary>The inventory in a JSON text, or null when the text is not one. Pure.</summary>
    public static AdInventory? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Contract);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The inventory as JSON text. Pure.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Contract);
}
