/*
 * Checks an ad inventory's JSON text and lists its faults in words; an empty list means the
 * creatives may be used. Problems stops early on a text that is too big or cannot be parsed, and
 * otherwise goes through the creatives and gathers their faults, so one call can report several.
 * Links are judged by NoticeRules.IsWebLink and picture names by IsPictureName.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace CatQuiz.Formats.Publisher;

/// <summary>What makes an ad inventory publishable, and what the game accepts of a downloaded one.</summary>
public static partial class AdInventoryRules
{
    public const int MaxCreatives = 50;
    public const int MaxWeight = 1000;
    public const int MaxTitle = 40;
    public const int MaxText = 200;

    /// <summary>True for a picture file name the server serves ("word_puzzle_card.png"). Pure.</summary>
    public static bool IsPictureName(string? name) => name is not null && PictureName().IsMatch(name);

    /// <summary>The faults of an inventory text (pictures not looked at), none when its creatives may be used. Pure.</summary>
    public static IReadOnlyList<string> Problems(string json, out AdInventory? inventory)
    {
        var problems = new List<string>();
        inventory = null;
        // The size is counted in UTF-8 bytes before parsing, so an oversized text never reaches
        // the JSON reader and leaves inventory null.
        if (Encoding.UTF8.GetByteCount(json) > PublisherLimits.MaxTextBytes)
        {
            problems.Add($"the inventory is over {PublisherLimits.MaxTextBytes} bytes");
            return problems;
        }

        // From here inventory can be set even when faults follow, so a caller must go by the
        // returned list, not by a non-null inventory.
        inventory = AdInventory.Parse(json);
        if (inventory is null)
        {
            problems.Add("the inventory is not JSON of creatives");
            return problems;
        }

        if (inventory.Creatives.Length is 0 or > MaxCreatives)
        {
            problems.Add($"the inventory must hold 1 to {MaxCreatives} creatives");
        }

        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var creative in inventory.Creatives)
        {
            var who = $"creative '{creative.Id}'";
            // An id joins the set only if its length passes; of two creatives with the id "a",
            // just the second is reported.
            if (creative.Id.Length is 0 or > 40 || !ids.Add(creative.Id))
            {
                problems.Add($"{who}: the id must be 1 to 40 characters and unique");
            }

            if (creative.Title.Trim().Length is 0 or > MaxTitle || creative.Text.Length > MaxText || creative.Action.Length > MaxTitle)
            {
                problems.Add($"{who}: a title of 1 to {MaxTitle} characters, a text of at most {MaxText}");
            }

            if (!NoticeRules.IsWebLink(creative.Link))
            {
                problems.Add($"{who}: the link must be an http or https link");
            }

            // Names are compared with exact case: "Banner" passes, "banner" is refused.
            if (creative.Formats.Length == 0 || creative.Formats.Any(f => !AdInventory.FormatNames.Contains(f)))
            {
                problems.Add($"{who}: formats must be some of {string.Join(", ", AdInventory.FormatNames)}");
            }

            if (creative.Weight is < 0 or > MaxWeight)
            {
                problems.Add($"{who}: the weight must be from 0 to {MaxWeight}");
            }

            if (!IsPictureName(creative.Card) || !IsPictureName(creative.Banner))
            {
                problems.Add($"{who}: card and banner must be picture file names (letters, digits, _ - ., ending .png)");
            }
        }

        return problems;
    }

    /// <summary>
    /// One leading character that is not a dot, up to 60 more, then a lower-case .png; a slash
    /// matches nowhere.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9_.-]{0,60}\\.png$")]
    private static partial Regex PictureName();
}
