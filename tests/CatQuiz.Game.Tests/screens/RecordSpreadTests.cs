/*
 * Follows the spread of daily solves by hints taken, from stored keys to drawn bars. The first
 * test writes the daily keys and reads the counts through Progress, the second scales counts to
 * bar heights, and the third runs a whole game and reads the record panel. The four entries stand
 * for 0, 1, 2 and three or more hints.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

/// <summary>The record's daily problems by the hints they took: counted from the store, drawn as bars.</summary>
public sealed class RecordSpreadTests
{
    /// <summary>
    /// Stored days are counted back from this one; the panel test also needs the game to take it as
    /// the current day.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 3, 14);

    [Theory]
    // days solved on their day as (days before today, hints), past days solved later (days before today, hints;
    // -1: came with a cloud load, hints unknown); days per entry and today's entry
    [InlineData("", "", "0 0 0 0", null)]
    [InlineData("0:1 1:0 2:3", "", "1 1 0 1", 1)]
    [InlineData("1:0 2:7 3:4", "", "1 0 0 2", null)]
    [InlineData("0:0", "5:2 6:-1", "1 0 1 0", 0)]
    public void Days_are_counted_by_their_hints_with_three_and_more_together(string solved, string past, string days, int? today)
    {
        var prefs = new MemoryPreferenceStore();
        foreach (var (ago, hints) in Days(solved))
        {
            var key = DailyTableRules.DayOf(Today.AddDays(-ago));
            prefs.SetInt("DailySolved" + key, 1);
            prefs.SetInt("DailyHints" + key, hints);
        }

        foreach (var (ago, hints) in Days(past))
        {
            var key = DailyTableRules.DayOf(Today.AddDays(-ago));
            prefs.SetInt("DailyPastSolved" + key, 1);
            // A negative count leaves the hints key unwritten, so the day is solved but lands in
            // no entry: "5:2 6:-1" adds one day, not two.
            if (hints >= 0)
            {
                prefs.SetInt("DailyHints" + key, hints);
            }
        }

        var spread = new Progress(prefs, new MemoryDebugLog(), 10, [0], [0]).DailyHintSpread(Today);
        Assert.Equal((days, today), (string.Join(" ", spread.Days), spread.Today));
    }

    [Theory]
    [InlineData("0 0 0 0", "0 0 0 0")]
    [InlineData("2 1 0 4", "110 55 0 220")]
    [InlineData("100 1 0 0", "220 22 0 0")]
    public void The_most_days_reach_the_tallest_bar_and_a_few_still_show(string days, string heights)
    {
        var counts = days.Split(' ').Select(int.Parse).ToList();
        // Heights scale to the largest count: with 4 as the most, 2 gives 2 / 4 of 220 = 110. One
        // day against 100 would be 2.2, yet stands at 22, and zero stays 0.
        Assert.Equal(heights, string.Join(" ", RecordLines.BarHeights(counts, 220f)));
    }

    [Fact]
    public void Three_daily_solves_with_0_1_and_3_hints_show_as_bars_with_today_s_marked()
    {
        var game = new TestGame(online: false, prefs: p =>
        {
            foreach (var (ago, hints) in new[] { (2, 0), (1, 3), (0, 1) })
            {
                var key = DailyTableRules.DayOf(Today.AddDays(-ago));
                p.SetInt("DailySolved" + key, 1);
                p.SetInt("DailyHints" + key, hints);
            }
        }).Start();
        game.RunPastSplash();
        var panel = game.Scene.Popups.RecordPanel;
        panel.Show();

        // Today's solve took one hint, so the second entry gets today's colour and the mark.
        Assert.Equal(["1일", "1일", "0일", "1일"], panel.BarDays.Select(d => d.Text));
        Assert.Equal([220f, 220f, 0f, 220f], panel.Bars.Select(b => b.Rect.SizeDelta.Y));
        Assert.Equal([panel.BarColour, panel.TodayColour, panel.BarColour, panel.BarColour], panel.Bars.Select(b => b.Color));
        Assert.True(panel.TodayMark.Object.ActiveSelf);
        Assert.Equal(panel.BarDays[1].Rect.AnchoredPosition.X, panel.TodayMark.Rect.AnchoredPosition.X);
    }

    /// <summary>
    /// Reads "0:1 2:3" as (0, 1) and (2, 3); an empty text gives no pairs.
    /// </summary>
    private static IEnumerable<(int Ago, int Hints)> Days(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(d => d.Split(':')).Select(p => (int.Parse(p[0]), int.Parse(p[1])));
}
