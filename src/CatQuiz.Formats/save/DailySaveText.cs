using System.Globalization;
using System.Text;
using System.Text.Json;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Save;

/// <summary>
/// The daily members of a cloud-save text: "DailySolved" and "DailyHints" (arrays of ints), "DailyStreak" and
/// "DailyBestStreak" (ints), written after the seven members of the record. A text without them (a save from before
/// the daily problems) has no daily part. Pure.
/// </summary>
public static class DailySaveText
{
    /// <summary>The members to append inside the record's object, each led by a comma.</summary>
    public static string Members(DailySave daily)
    {
        var text = new StringBuilder(64 + (daily.DailySolved.Count * 12));
        SaveRecordText.WriteInts(text, nameof(DailySave.DailySolved), daily.DailySolved);
        SaveRecordText.WriteInts(text, nameof(DailySave.DailyHints), daily.DailyHints);
        text.Append(",\"").Append(nameof(DailySave.DailyStreak)).Append("\":").Append(daily.DailyStreak.ToString(CultureInfo.InvariantCulture));
        text.Append(",\"").Append(nameof(DailySave.DailyBestStreak)).Append("\":").Append(daily.DailyBestStreak.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    /// <summary>
    /// The daily part of a record's JSON object (braces already put back), or null when it has none; a part that
    /// is there but not sound (a member of the wrong type, a day that is no date or given twice, more days than
    /// there can be, the hint list not matching, negative numbers) gives its fault instead.
    /// </summary>
    public static DailySave? Read(JsonElement root, out string? fault)
    {
        fault = null;
        if (!root.TryGetProperty(nameof(DailySave.DailySolved), out var solved))
        {
            return null;
        }

        var daily = new DailySave();
        if (!SaveRecordMembers.TryInts(solved, daily.DailySolved)
            || !root.TryGetProperty(nameof(DailySave.DailyHints), out var hints) || !SaveRecordMembers.TryInts(hints, daily.DailyHints)
            || !TryInt(root, nameof(DailySave.DailyStreak), out daily.DailyStreak)
            || !TryInt(root, nameof(DailySave.DailyBestStreak), out daily.DailyBestStreak))
        {
            fault = "the daily members are missing or have the wrong type";
            return null;
        }

        fault = Fault(daily);
        return fault is null ? daily : null;
    }

    private static bool TryInt(JsonElement root, string name, out int value)
    {
        value = 0;
        return root.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out value);
    }

    private static string? Fault(DailySave daily)
    {
        if (daily.DailySolved.Count > DailyTableRules.MaxDays || daily.DailyHints.Count != daily.DailySolved.Count)
        {
            return "the daily days and hints do not match";
        }

        if (DaysFault(daily.DailySolved) is { } fault)
        {
            return fault;
        }

        return daily.DailyHints.Any(h => h < 0) || daily.DailyStreak < 0 || daily.DailyBestStreak < 0 ? "a daily number is negative" : null;
    }

    /// <summary>Null when every entry of <paramref name="days"/> is a yyyyMMdd date given once, else the fault.</summary>
    internal static string? DaysFault(List<int> days) =>
        days.Any(day => DailyTableRules.DateOf(day) is null) || days.Distinct().Count() != days.Count
            ? "a daily day is not a date or is given twice"
            : null;
}
