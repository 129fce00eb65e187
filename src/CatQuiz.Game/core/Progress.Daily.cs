namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>What solving a day's problem adds to the cat's loving, in tenths of a point.</summary>
    public const int DailyBonusTenths = DailyTableRules.BonusTenths;

    /// <summary>The longest run of days a streak walk looks back over (ten years).</summary>
    private const int LongestWalk = 3660;

    /// <summary>Whether the problem of <paramref name="day"/> was solved. Reads only.</summary>
    public bool IsDailySolved(DateOnly day) => store.Read(PreferenceKeys.DailySolved, DailyTableRules.DayOf(day)) > 0;

    /// <summary>How many days' problems were solved, ever. Reads only.</summary>
    public int DailySolvedCount => Math.Max(0, store.Read(PreferenceKeys.DailySolvedCount));

    /// <summary>How many hints the solve of <paramref name="day"/> took. Reads only.</summary>
    public int DailyHintsUsed(DateOnly day) => store.Read(PreferenceKeys.DailyHints, DailyTableRules.DayOf(day));

    /// <summary>
    /// The daily record seen on <paramref name="today"/>: the streak is the run of solved days ending today, or
    /// ending yesterday while today is unsolved, else 0. Reads only.
    /// </summary>
    public DailyRecord Daily(DateOnly today)
    {
        var streak = IsDailySolved(today) ? RunEndingOn(today)
            : IsDailySolved(today.AddDays(-1)) ? RunEndingOn(today.AddDays(-1))
            : 0;
        var best = Math.Max(store.Read(PreferenceKeys.DailyBestStreak), streak);
        return new DailyRecord(DailySolvedCount, streak, best);
    }

    /// <summary>
    /// Records the solve of <paramref name="day"/>'s problem with <paramref name="hints"/> hints: the day, the
    /// streak, the best streak, the count and 0.5 more loving, flushed at once. False, and nothing written, when the
    /// day was solved before.
    /// </summary>
    public bool RecordDailySolve(DateOnly day, int hints)
    {
        if (IsDailySolved(day))
        {
            return false;
        }

        var key = DailyTableRules.DayOf(day);
        Put(PreferenceKeys.DailySolved, key, 1);
        Put(PreferenceKeys.DailyHints, key, Math.Max(0, hints));
        var streak = RunEndingOn(day);
        Put(PreferenceKeys.DailyStreak, streak);
        Put(PreferenceKeys.DailyBestStreak, Math.Max(streak, store.Read(PreferenceKeys.DailyBestStreak)));
        Put(PreferenceKeys.DailySolvedCount, DailySolvedCount + 1);
        SetLoving(LovingTenths.Plus(Loving, DailyBonusTenths));
        Flush();
        return true;
    }

    /// <summary>The solved days from <paramref name="first"/> to <paramref name="last"/>, in order. Reads only.</summary>
    public IEnumerable<DateOnly> DailySolvedDays(DateOnly first, DateOnly last) => DaysWhere(first, last, IsDailySolved);

    /// <summary>The daily record as a cloud save carries it: every solved day up to the day after
    /// <paramref name="today"/> with its hints, and the two streaks as stored. Reads only.</summary>
    public DailySave SaveDaily(DateOnly today)
    {
        var save = new DailySave
        {
            DailyStreak = store.Read(PreferenceKeys.DailyStreak),
            DailyBestStreak = store.Read(PreferenceKeys.DailyBestStreak),
        };
        foreach (var day in DailySolvedDays(DailyTableRules.FirstDay, today.AddDays(1)))
        {
            save.DailySolved.Add(DailyTableRules.DayOf(day));
            save.DailyHints.Add(DailyHintsUsed(day));
        }

        return save;
    }

    /// <summary>Replaces the daily record with a loaded one: the days solved up to the day after
    /// <paramref name="today"/> are forgotten, the loaded days, hints and streaks written, the count is the loaded
    /// days' (pending).</summary>
    public void RestoreDaily(DailySave save, DateOnly today)
    {
        foreach (var day in DailySolvedDays(DailyTableRules.FirstDay, today.AddDays(1)).ToList())
        {
            Put(PreferenceKeys.DailySolved, DailyTableRules.DayOf(day), 0);
            Put(PreferenceKeys.DailyHints, DailyTableRules.DayOf(day), 0);
        }

        for (var k = 0; k < save.DailySolved.Count; k++)
        {
            Put(PreferenceKeys.DailySolved, save.DailySolved[k], 1);
            Put(PreferenceKeys.DailyHints, save.DailySolved[k], save.DailyHints[k]);
        }

        Put(PreferenceKeys.DailyStreak, save.DailyStreak);
        Put(PreferenceKeys.DailyBestStreak, save.DailyBestStreak);
        Put(PreferenceKeys.DailySolvedCount, save.DailySolved.Count);
    }

    /// <summary>The streak as it stood on <paramref name="day"/>: the run of days solved on time ending there. Reads only.</summary>
    public int DailyStreakOn(DateOnly day) => RunEndingOn(day);

    private int RunEndingOn(DateOnly day)
    {
        var run = 0;
        while (run < LongestWalk && IsDailySolved(day.AddDays(-run)))
        {
            run++;
        }

        return run;
    }
}
