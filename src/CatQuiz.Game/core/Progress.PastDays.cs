namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>
    /// The first day the player had the daily problem: the stored one, else (before the first start that stored
    /// it) the earliest day solved, else <paramref name="today"/>. Reads only.
    /// </summary>
    public DateOnly DailyFirstDay(DateOnly today)
    {
        if (DailyTableRules.DateOf(store.Read(PreferenceKeys.DailyFirstDay)) is { } stored)
        {
            return stored;
        }

        return DailySolvedDays(DailyTableRules.FirstDay, today).FirstOrDefault(today);
    }

    /// <summary>Stores the player's first day when none is stored yet, flushed at once (it happens once): run at
    /// every start.</summary>
    public void KeepDailyFirstDay(DateOnly today)
    {
        if (DailyTableRules.DateOf(store.Read(PreferenceKeys.DailyFirstDay)) is null)
        {
            Put(PreferenceKeys.DailyFirstDay, DailyTableRules.DayOf(DailyFirstDay(today)));
            Flush();
        }
    }

    /// <summary>Whether <paramref name="day"/> was solved later, as a past day. Reads only.</summary>
    public bool IsDailyPastSolved(DateOnly day) => store.Read(PreferenceKeys.DailyPastSolved, DailyTableRules.DayOf(day)) > 0;

    /// <summary>Whether <paramref name="day"/> can be played as a past day on <paramref name="today"/>: from the
    /// player's first day up to yesterday, and solved neither on its day nor later. Reads only.</summary>
    public bool IsPastDayOpen(DateOnly day, DateOnly today) =>
        day < today && day >= DailyFirstDay(today) && !IsDailySolved(day) && !IsDailyPastSolved(day);

    /// <summary>
    /// Stamps the solve of a past day with <paramref name="hints"/> hints (flushed at once): no loving, no streak,
    /// not among the days solved on time, so neither the streak nor the daily count moves. False, and nothing
    /// written, when the day is not open.
    /// </summary>
    public bool RecordPastSolve(DateOnly day, DateOnly today, int hints)
    {
        if (!IsPastDayOpen(day, today))
        {
            return false;
        }

        Put(PreferenceKeys.DailyPastSolved, DailyTableRules.DayOf(day), 1);
        Put(PreferenceKeys.DailyHints, DailyTableRules.DayOf(day), Math.Max(0, hints));
        Flush();
        return true;
    }

    /// <summary>How many hints the later solve of <paramref name="day"/> took, when this device played it; null
    /// when it came with a cloud load, which carries the stamp alone. Reads only.</summary>
    public int? DailyPastHints(DateOnly day) =>
        store.HasKey(PreferenceKeys.DailyHints.For(DailyTableRules.DayOf(day))) ? DailyHintsUsed(day) : null;

    /// <summary>The past days solved from <paramref name="first"/> to <paramref name="last"/>, in order. Reads only.</summary>
    public IEnumerable<DateOnly> DailyPastSolvedDays(DateOnly first, DateOnly last) => DaysWhere(first, last, IsDailyPastSolved);

    /// <summary>
    /// The days solved by the hints each took, on their day or later, up to <paramref name="today"/>; a past day that
    /// came with a cloud load, whose hints are not known, is left out. Reads only.
    /// </summary>
    public DailyHintSpread DailyHintSpread(DateOnly today)
    {
        var days = new int[Core.DailyHintSpread.Most + 1];
        var first = DailyTableRules.FirstDay;
        var hints = DailySolvedDays(first, today).Select(DailyHintsUsed)
            .Concat(DailyPastSolvedDays(first, today).Select(DailyPastHints).OfType<int>());
        foreach (var used in hints)
        {
            days[Core.DailyHintSpread.EntryOf(used)]++;
        }

        return new DailyHintSpread(days, IsDailySolved(today) ? Core.DailyHintSpread.EntryOf(DailyHintsUsed(today)) : null);
    }

    /// <summary>The past days as a cloud save carries them, as yyyyMMdd up to <paramref name="today"/>. Reads only.</summary>
    public List<int> SavePastDays(DateOnly today) => [.. DailyPastSolvedDays(DailyTableRules.FirstDay, today).Select(DailyTableRules.DayOf)];

    /// <summary>Replaces the past days with loaded ones (pending).</summary>
    public void RestorePastDays(List<int> days, DateOnly today)
    {
        foreach (var day in DailyPastSolvedDays(DailyTableRules.FirstDay, today.AddDays(1)).ToList())
        {
            Put(PreferenceKeys.DailyPastSolved, DailyTableRules.DayOf(day), 0);
        }

        foreach (var day in days)
        {
            Put(PreferenceKeys.DailyPastSolved, day, 1);
        }
    }

    /// <summary>After a load, moves the first day back to the earliest day solved on time or later, so that
    /// every day the loaded record holds lies in the player's range (pending).</summary>
    public void MoveFirstDayBack(DateOnly today)
    {
        var first = DailyFirstDay(today);
        var solved = DaysWhere(DailyTableRules.FirstDay, first, day => IsDailySolved(day) || IsDailyPastSolved(day)).FirstOrDefault(first);
        Put(PreferenceKeys.DailyFirstDay, DailyTableRules.DayOf(solved < first ? solved : first));
    }

    private static IEnumerable<DateOnly> DaysWhere(DateOnly first, DateOnly last, Func<DateOnly, bool> keep)
    {
        for (var day = first; day <= last; day = day.AddDays(1))
        {
            if (keep(day))
            {
                yield return day;
            }
        }
    }
}
