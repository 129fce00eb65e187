using System.Text.Json;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Save;

/// <summary>
/// The achievements member of a cloud-save text, "AchievementDays": entry k is the day achievement k+1 was reached
/// as yyyyMMdd, 0 while it is not; written after every other member. A text without it (a save from before the
/// achievements) has no achievement part. Pure.
/// </summary>
public static class AchievementSaveText
{
    public const string Name = "AchievementDays";

    /// <summary>The most entries a sound save holds, far more than the game has achievements.</summary>
    public const int MaxEntries = 256;

    /// <summary>The member to append inside the record's object, led by a comma.</summary>
    public static string Write(List<int> days) => IntListMember.Write(Name, days);

    /// <summary>
    /// The achievement days of a record's JSON object (braces already put back), or null when it has none; a member
    /// that is there but not sound (not an array of whole numbers, too long, an entry neither 0 nor a date) gives its
    /// fault instead.
    /// </summary>
    public static List<int>? Read(JsonElement root, out string? fault)
    {
        fault = null;
        if (!IntListMember.TryFind(root, Name, out var days))
        {
            return null;
        }

        fault = days is null ? $"the member \"{Name}\" is not a list of whole numbers"
            : days.Count > MaxEntries ? $"the member \"{Name}\" has more than {MaxEntries} entries"
            : days.Any(day => day != 0 && DailyTableRules.DateOf(day) is null) ? $"an entry of \"{Name}\" is not a date"
            : null;
        return fault is null ? days : null;
    }
}
