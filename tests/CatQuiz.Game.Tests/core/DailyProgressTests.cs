/*
 * Tests the daily problem's record: the streak and best streak, the reward for a solve on the day
 * itself, solving a past day later, and the first day from which past days are open. Progress()
 * builds a new owner over the shared store at each call, so results have to pass through the
 * preferences and not through an object's memory. Days are offsets from a fixed Today, 2026-12-25,
 * and are stored as yyyyMMdd numbers.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public sealed class DailyProgressTests
{
    private static readonly DateOnly Today = new(2026, 12, 25);

    private readonly MemoryPreferenceStore prefs = new();

    private Progress Progress() => new(prefs, new MemoryDebugLog(), 10, [0], [0]);

    /// <summary>
    /// A run still counts when it ended yesterday, since today can yet be solved. With -5, -4, -3,
    /// -1, 0 the gap at -2 leaves a streak of 2 and a best of 3; with only -2 the streak is already
    /// 0 while the best stays 1.
    /// </summary>
    [Theory]
    // days solved, as offsets from today (-1 yesterday), in the order solved; expected streak and best on today
    [InlineData(new int[0], 0, 0)]
    [InlineData(new[] { 0 }, 1, 1)]
    [InlineData(new[] { -1 }, 1, 1)]
    [InlineData(new[] { -2 }, 0, 1)]
    [InlineData(new[] { -2, -1, 0 }, 3, 3)]
    [InlineData(new[] { -3, -2, -1 }, 3, 3)]
    [InlineData(new[] { -5, -4, -3, -1, 0 }, 2, 3)]
    [InlineData(new[] { -5, -4, -3, -1 }, 1, 3)]
    [InlineData(new[] { -6, -5, -4, -2 }, 0, 3)]
    public void The_streak_is_the_run_ending_today_or_yesterday_and_the_best_is_kept(int[] solved, int streak, int best)
    {
        foreach (var offset in solved)
        {
            Assert.True(Progress().RecordDailySolve(Today.AddDays(offset), hints: 0));
        }

        var record = Progress().Daily(Today);
        Assert.Equal((solved.Length, streak, best), (record.Solved, record.Streak, record.BestStreak));
    }

    [Theory]
    [InlineData(0.1f, 0.6f)]
    [InlineData(351.4f, 351.9f)]
    [InlineData(2.2f, 2.7f)]
    public void A_solve_is_stored_at_once_with_half_a_point_of_loving_and_only_once_a_day(float loving, float after)
    {
        // The starting values are ones where adding 0.5 must give an exact float. The result is
        // compared both as a number and as text, so a loving of 2.7 has to print as 2.7.
        prefs.SetFloat("MyCatLoving", loving);
        var progress = Progress();

        Assert.True(progress.RecordDailySolve(Today, hints: 2));
        // The second solve of the day is refused whole: the hint count stays 2 and loving is not
        // raised again.
        Assert.False(progress.RecordDailySolve(Today, hints: 0));

        // The test itself never flushes, so the values read below must have been saved by
        // RecordDailySolve.
        prefs.SimulateRestart();
        Assert.Equal(1, prefs.GetInt("DailySolved20261225"));
        Assert.Equal(2, prefs.GetInt("DailyHints20261225"));
        Assert.Equal(after, prefs.GetFloat("MyCatLoving"));
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), Progress().Loving.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal((1, 1, 1), (prefs.GetInt("DailySolvedCount"), prefs.GetInt("DailyStreak"), prefs.GetInt("DailyBestStreak")));
    }

    /// <summary>On a day with yesterday solved on time (a streak of 1) and the player's first day ten days ago.</summary>
    [Theory]
    // the day played, as an offset from today; whether it was solved on its day; whether it was stamped before
    [InlineData(-5, false, false, true)]
    [InlineData(-10, false, false, true)]
    [InlineData(-5, true, false, false)]
    [InlineData(-5, false, true, false)]
    [InlineData(-11, false, false, false)]
    [InlineData(0, false, false, false)]
    [InlineData(-1, true, false, false)]
    public void A_past_day_solved_later_is_stamped_alone_the_streak_the_count_and_the_loving_stay(int offset, bool onTime, bool stampedBefore, bool stamps)
    {
        var day = Today.AddDays(offset);
        // The 15th is ten days before Today. Offset -10 is thus the earliest open day, and -11,
        // the 14th, is refused.
        prefs.SetInt("DailyFirstDay", 20261215);
        Progress().RecordDailySolve(Today.AddDays(-1), hints: 0);
        // Yesterday was already solved in the line above, so offset -1 needs no second solve.
        if (onTime && offset != -1)
        {
            Progress().RecordDailySolve(day, hints: 0);
        }

        if (stampedBefore)
        {
            Assert.True(Progress().RecordPastSolve(day, Today, hints: 1));
        }

        // Taken after the setup, so the comparison further down shows the effect of the late solve
        // alone.
        var before = (Progress().Daily(Today), Progress().Loving);
        Assert.Equal(stamps, Progress().IsPastDayOpen(day, Today));

        Assert.Equal(stamps, Progress().RecordPastSolve(day, Today, hints: 1));

        prefs.SimulateRestart();
        Assert.Equal(stamps || stampedBefore, Progress().IsDailyPastSolved(day));
        Assert.Equal(onTime || offset == -1, Progress().IsDailySolved(day));
        Assert.Equal(before, (Progress().Daily(Today), Progress().Loving));
        // Closed in each case by now: either the day has just been stamped or it was not open to
        // begin with.
        Assert.False(Progress().IsPastDayOpen(day, Today));
    }

    /// <summary>
    /// A stored day wins over solved ones: 20261201 is 24 days before Today and stays, although a
    /// solve at -3 exists. Without it the earliest solve, -30, is taken.
    /// </summary>
    [Theory]
    // the stored first day (0 for none), the days solved on time as offsets from today; the first day then
    [InlineData(0, new int[0], 0)]
    [InlineData(0, new[] { -30, -3 }, -30)]
    [InlineData(20261201, new[] { -3 }, -24)]
    public void The_first_day_is_kept_from_the_first_start_else_the_earliest_day_solved_else_today(int stored, int[] solved, int first)
    {
        if (stored > 0)
        {
            prefs.SetInt("DailyFirstDay", stored);
        }

        foreach (var offset in solved)
        {
            Progress().RecordDailySolve(Today.AddDays(offset), hints: 0);
        }

        Progress().KeepDailyFirstDay(Today);
        // A second start five days later must not move the day already kept. With nothing stored
        // or solved that is Today, not Today plus five.
        Progress().KeepDailyFirstDay(Today.AddDays(5));

        // Asked with the later day, so an answer that merely fell back to the day passed in would
        // fail.
        Assert.Equal(Today.AddDays(first), Progress().DailyFirstDay(Today.AddDays(5)));
        Assert.Equal(int.Parse(Today.AddDays(first).ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture), System.Globalization.CultureInfo.InvariantCulture), prefs.GetInt("DailyFirstDay"));
    }
}
