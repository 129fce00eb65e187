/*
 * Copies a parsed save object into a SaveRecord, stopping at the first member that is absent or
 * cannot be converted. Read walks the names in a fixed order and hands each element to ReadMember,
 * which picks the target field and the Try helper for its type. Only presence and type are checked
 * here; ranges and matching list lengths are left to SaveRecordRules. DailySaveText also uses
 * TryInts for its own lists.
 */
using System.Text.Json;

namespace CatQuiz.Formats.Save;

/// <summary>Reads the seven members of a record's JSON object, each checked for its type.</summary>
internal static class SaveRecordMembers
{
    /// <summary>
    /// The order decides which fault is reported first and which fields are already filled when a
    /// read fails.
    /// </summary>
    private static readonly string[] Names =
    [
        nameof(SaveRecord.MyCatName), nameof(SaveRecord.MyCatLoving), nameof(SaveRecord.StageComplete),
        nameof(SaveRecord.StageCompleteWord), nameof(SaveRecord.StageCompleteFace),
        nameof(SaveRecord.StageCompleteAddLoving), nameof(SaveRecord.StageCompleteTotalLoving),
    ];

    /// <summary>Fills <paramref name="record"/>; null when all seven members were read, else the first fault.</summary>
    public static string? Read(JsonElement root, SaveRecord record)
    {
        // Walking the known names, not the object's own members, is what lets extra members such
        // as the daily ones pass unnoticed.
        foreach (string name in Names)
        {
            if (!root.TryGetProperty(name, out var member))
            {
                return $"the member \"{name}\" is missing";
            }

            if (ReadMember(name, member, record) is false)
            {
                return $"the member \"{name}\" has the wrong type or a broken character";
            }
        }

        return null;
    }

    private static bool ReadMember(string name, JsonElement member, SaveRecord record)
    {
        switch (name)
        {
            case nameof(SaveRecord.MyCatName):
                if (member.ValueKind != JsonValueKind.String || !TryString(member, out string text))
                {
                    return false;
                }

                record.MyCatName = text;
                return true;
            case nameof(SaveRecord.MyCatLoving):
                if (!TryFloat(member, out float loving))
                {
                    return false;
                }

                record.MyCatLoving = loving;
                return true;
            case nameof(SaveRecord.StageComplete):
                return TryInts(member, record.StageComplete);
            case nameof(SaveRecord.StageCompleteWord):
                return TryInts(member, record.StageCompleteWord);
            case nameof(SaveRecord.StageCompleteFace):
                return TryInts(member, record.StageCompleteFace);
            case nameof(SaveRecord.StageCompleteAddLoving):
                return TryFloats(member, record.StageCompleteAddLoving);
            // Takes StageCompleteTotalLoving, the one name without a case, so a name added to
            // Names needs its own case or it would overwrite this list.
            default:
                return TryFloats(member, record.StageCompleteTotalLoving);
        }
    }

    /// <summary>A JSON string as text; false when it escapes half of a surrogate pair (no text can hold it).</summary>
    private static bool TryString(JsonElement element, out string value)
    {
        try
        {
            // The caller has already checked for a JSON string, so the result is not null and the
            // exception can only mean text that cannot be decoded.
            value = element.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            value = "";
            return false;
        }
    }

    private static bool TryFloat(JsonElement element, out float value)
    {
        value = 0;
        // The kind is tested first because TryGetSingle throws on an element that is not a number.
        return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value);
    }

    /// <summary>
    /// On false the list keeps the items before the bad one: [1,2.5,3] leaves just 1, since 2.5 is
    /// no int.
    /// </summary>
    internal static bool TryInts(JsonElement element, List<int> into)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            return false;
        }

        // Replaces earlier contents, so reading into a used record does not append to its old
        // stages.
        into.Clear();
        foreach (var item in element.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out int value))
            {
                return false;
            }

            into.Add(value);
        }

        return true;
    }

    private static bool TryFloats(JsonElement element, List<float> into)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            return false;
        }

        into.Clear();
        foreach (var item in element.EnumerateArray())
        {
            if (!TryFloat(item, out float value))
            {
                return false;
            }

            into.Add(value);
        }

        return true;
    }
}
