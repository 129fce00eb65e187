using System.Globalization;

namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Whether a published table of daily problems can be played: every row is a playable quiz row (the seven columns
/// the game reads, see <see cref="QuizTableRules"/>) and names its day in the int column "date" as yyyyMMdd, a real
/// date given once.
/// </summary>
public static class DailyTableRules
{
    /// <summary>The first day there is a daily problem for.</summary>
    public static readonly DateOnly FirstDay = new(2026, 1, 1);

    /// <summary>What solving a day's problem adds to the cat's loving, in tenths of a point.</summary>
    public const int BonusTenths = 5;

    /// <summary>The most days a player can have solved by <paramref name="today"/> (one more for the time zones
    /// ahead of the server's); pure.</summary>
    public static int MostSolvedBy(DateOnly today) => Math.Max(0, today.DayNumber - FirstDay.DayNumber + 2);

    /// <summary>The column naming a published problem's day.</summary>
    public const string DateColumn = "date";

    /// <summary>The most days one published table may hold (ten years).</summary>
    public const int MaxDays = 3660;

    /// <summary>Null when the table is playable, else the first reason it is not. Pure.</summary>
    public static string? FindFault(IReadOnlyList<StageRow> table)
    {
        if (table.Count == 0)
        {
            return "holds no daily problem";
        }

        if (table.Count > MaxDays)
        {
            return $"holds {table.Count} days, more than {MaxDays}";
        }

        var days = new HashSet<int>();
        for (int r = 0; r < table.Count; r++)
        {
            var row = table[r];
            if (QuizTableRules.RowFault(row) is { } fault)
            {
                return $"row {r + 1} {fault}";
            }

            if (!row.TryGetValue(DateColumn, out object? cell) || cell is not int day || DateOf(day) is null)
            {
                return $"row {r + 1} has no yyyyMMdd date in the column \"{DateColumn}\"";
            }

            if (!days.Add(day))
            {
                return $"row {r + 1} gives the day {day} a second time";
            }
        }

        return null;
    }

    /// <summary>The date a yyyyMMdd number names, or null when it names none. Pure.</summary>
    public static DateOnly? DateOf(int day) =>
        DateOnly.TryParseExact(day.ToString(CultureInfo.InvariantCulture), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date : null;

    /// <summary>The yyyyMMdd number of a date: 25 December 2026 is 20261225. Pure.</summary>
    public static int DayOf(DateOnly date) => (date.Year * 100 + date.Month) * 100 + date.Day;
}
