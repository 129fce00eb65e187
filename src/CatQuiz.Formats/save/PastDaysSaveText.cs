using System.Text.Json;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Save;

/// <summary>
/// The past days of a cloud-save text: "DailyPastSolved", the days solved later than their own day (yyyyMMdd), as
/// one array of ints written after every other member. A text without it (a save from before past days) has none.
/// Pure.
/// </summary>
public static class PastDaysSaveText
{
    public const string Name = "DailyPastSolved";

    /// <summary>The member to append inside the record's object, led by a comma.</summary>
    public static string Members(List<int> days) => IntListMember.Write(Name, days);

    /// <summary>
    /// The past days of a record's JSON object (braces already put back), or null when it has none; a member that is
    /// there but not sound (not an array of ints, a day that is no date or given twice, more days than there can be)
    /// gives its fault instead.
    /// </summary>
    public static List<int>? Read(JsonElement root, out string? fault)
    {
        fault = null;
        if (!IntListMember.TryFind(root, Name, out var days))
        {
            return null;
        }

        fault = days is null ? "the past days are not a list of whole numbers"
            : days.Count > DailyTableRules.MaxDays ? "there are more past days than there can be"
            : DailySaveText.DaysFault(days);
        return fault is null ? days : null;
    }
}
