using System.Globalization;
using System.Text;
using System.Text.Json;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Save;

/// <summary>
/// The record members of a cloud-save text, nine ints named as the fields of <see cref="PlayRecordSave"/>, written
/// after every other member. A text without them (a save from before the record) has no record part. Pure.
/// </summary>
public static class PlayRecordSaveText
{
    private static readonly (string Name, Func<PlayRecordSave, int> Get, Action<PlayRecordSave, int> Set)[] Members =
    [
        (nameof(PlayRecordSave.RecordStages), r => r.RecordStages, (r, v) => r.RecordStages = v),
        (nameof(PlayRecordSave.RecordProblems), r => r.RecordProblems, (r, v) => r.RecordProblems = v),
        (nameof(PlayRecordSave.RecordFirstTry), r => r.RecordFirstTry, (r, v) => r.RecordFirstTry = v),
        (nameof(PlayRecordSave.RecordTextHints), r => r.RecordTextHints, (r, v) => r.RecordTextHints = v),
        (nameof(PlayRecordSave.RecordPictureHints), r => r.RecordPictureHints, (r, v) => r.RecordPictureHints = v),
        (nameof(PlayRecordSave.RecordLetterHints), r => r.RecordLetterHints, (r, v) => r.RecordLetterHints = v),
        (nameof(PlayRecordSave.RecordDaysPlayed), r => r.RecordDaysPlayed, (r, v) => r.RecordDaysPlayed = v),
        (nameof(PlayRecordSave.RecordLastDay), r => r.RecordLastDay, (r, v) => r.RecordLastDay = v),
        (nameof(PlayRecordSave.RecordSeconds), r => r.RecordSeconds, (r, v) => r.RecordSeconds = v),
    ];

    /// <summary>The members to append inside the record's object, each led by a comma.</summary>
    public static string Write(PlayRecordSave record)
    {
        var text = new StringBuilder(256);
        foreach (var (name, get, _) in Members)
        {
            text.Append(",\"").Append(name).Append("\":").Append(get(record).ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>
    /// The record part of a record's JSON object (braces already put back), or null when it has none; a part that is
    /// there but not sound (a member missing or not an int, a negative count, more right first tries than problems, a
    /// last day that is no date) gives its fault instead.
    /// </summary>
    public static PlayRecordSave? Read(JsonElement root, out string? fault)
    {
        fault = null;
        if (!root.TryGetProperty(Members[0].Name, out _))
        {
            return null;
        }

        var record = new PlayRecordSave();
        foreach (var (name, _, set) in Members)
        {
            if (!root.TryGetProperty(name, out var member) || member.ValueKind != JsonValueKind.Number || !member.TryGetInt32(out int value))
            {
                fault = $"the record member \"{name}\" is missing or not a whole number";
                return null;
            }

            if (value < 0)
            {
                fault = $"the record member \"{name}\" is negative";
                return null;
            }

            set(record, value);
        }

        fault = record.RecordFirstTry > record.RecordProblems ? "the record has more right first tries than problems"
            : record.RecordLastDay != 0 && DailyTableRules.DateOf(record.RecordLastDay) is null ? "the record's last day is not a date"
            : null;
        return fault is null ? record : null;
    }
}
