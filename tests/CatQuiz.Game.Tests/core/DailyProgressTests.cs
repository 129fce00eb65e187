/*
 * Checks what Progress records for a solved daily problem: the solve and its hints under the day's
 * keys, the running and best streak, and the added loving. The Progress() helper builds a new
 * object over the same in-memory store at each call, so a value written through one object and
 * read through another must have passed through the store.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public sealed class DailyProgressTests
{
    /// <summary>
    /// A fixed date keeps the tests apart from the real clock and gives the key suffix 20261225
    /// used below.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 12, 25);

    private readonly MemoryPreferenceStore prefs = new();

    private Progress Progress() => new(prefs, new MemoryDebugLog(), 10, [0], [0]);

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
            // Each offset is a day not solved before, so recording it must return true.
            Assert.True(Progress().RecordDailySolve(Today.AddDays(offset), hints: 0));
        }

        // For -5, -4, -3, -1, 0 the gap at -2 ends a run of three and starts one of two: streak 2,
        // best 3. When the last solve is at -2 the streak reads 0, but the best stays.
        var record = Progress().Daily(Today);
        Assert.Equal((solved.Length, streak, best), (record.Solved, record.Streak, record.BestStreak));
    }

    [Theory]
    [InlineData(0.1f, 0.6f)]
    [InlineData(351.4f, 351.9f)]
    [InlineData(2.2f, 2.7f)]
    public void A_solve_is_stored_at_once_with_half_a_point_of_loving_and_only_once_a_day(float loving, float after)
    {
        prefs.SetFloat("MyCatLoving", loving);
        var progress = Progress();

        Assert.True(progress.RecordDailySolve(Today, hints: 2));
        // The refused second solve passes 0 hints, so the stored 2 checked below shows that it
        // overwrote nothing.
        Assert.False(progress.RecordDailySolve(Today, hints: 0));

        // Nothing in the test saves the store, so what is read after the restart must have been
        // saved by RecordDailySolve itself.
        prefs.SimulateRestart();
        Assert.Equal(1, prefs.GetInt("DailySolved20261225"));
        Assert.Equal(2, prefs.GetInt("DailyHints20261225"));
        Assert.Equal(after, prefs.GetFloat("MyCatLoving"));
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), Progress().Loving.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal((1, 1, 1), (prefs.GetInt("DailySolvedCount"), prefs.GetInt("DailyStreak"), prefs.GetInt("DailyBestStreak")));
    }
}
