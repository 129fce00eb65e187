/*
 * Tests achievements at three levels: which facts reach which ids, how Progress gathers those
 * facts from stored preferences, and how the day of each achievement is stamped, merged with a
 * save and written out again. The tests share an in-memory store, and Progress() puts a new owner
 * over it at each call. Stored days are whole numbers such as 20270105, with 0 for not reached.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public sealed class AchievementsTests
{
    private static readonly DateOnly Day = new(2027, 1, 5);

    private readonly MemoryPreferenceStore prefs = new();

    /// <summary>
    /// A hundred stages, two gifts at stage indices 0 and 2, and two places at 1 and 3. "All gifts"
    /// and "all places" therefore mean two of each in these tests.
    /// </summary>
    private Progress Progress() => new(prefs, new MemoryDebugLog(), 100, [0, 2], [1, 3]);

    /// <summary>
    /// Several cases sit on both sides of a threshold: 9 clears reach only first-clear and 10 add
    /// stages-10, a streak of 29 stops at streak-7 and 30 adds streak-30, 99 problems reach nothing
    /// and 100 do. Lower steps stay reached together with the higher ones.
    /// </summary>
    [Theory]
    // stages cleared, a stage just cleared without a hint, best streak, all gifts, all places, problems, a past day
    // solved; ids reached
    [InlineData(0, false, 0, false, false, 0, false, "")]
    [InlineData(1, false, 0, false, false, 0, false, "first-clear")]
    [InlineData(9, false, 0, false, false, 0, false, "first-clear")]
    [InlineData(10, false, 0, false, false, 0, false, "first-clear stages-10")]
    [InlineData(29, false, 0, false, false, 0, false, "first-clear stages-10")]
    [InlineData(60, false, 0, false, false, 0, false, "first-clear stages-10 stages-30 stages-60")]
    [InlineData(1, true, 0, false, false, 0, false, "first-clear no-hint-clear")]
    [InlineData(0, false, 2, false, false, 0, false, "")]
    [InlineData(0, false, 3, false, false, 0, false, "streak-3")]
    [InlineData(0, false, 29, false, false, 0, false, "streak-3 streak-7")]
    [InlineData(0, false, 30, false, false, 0, false, "streak-3 streak-7 streak-30")]
    [InlineData(0, false, 0, true, false, 0, false, "all-gifts")]
    [InlineData(0, false, 0, false, true, 0, false, "all-places")]
    [InlineData(0, false, 0, false, false, 99, false, "")]
    [InlineData(0, false, 0, false, false, 100, false, "problems-100")]
    [InlineData(0, false, 0, false, false, 0, true, "first-past-day")]
    public void Each_condition_reaches_its_achievements(int stages, bool noHint, int streak, bool gifts, bool places, int problems, bool past, string ids)
    {
        var facts = new AchievementFacts(stages, noHint, streak, gifts, places, problems, past);
        Assert.Equal(ids, string.Join(" ", Achievements.All.Where(a => a.IsReached(facts)).Select(a => a.Id)));
    }

    [Fact]
    public void Numbers_run_from_one_and_the_ids_are_the_list_the_server_takes()
    {
        // The stored day is keyed by this number, as in AchievementReached2, so moving an entry in
        // the list would hand its day to another achievement.
        Assert.Equal(Enumerable.Range(1, Achievements.All.Count), Achievements.All.Select(a => a.Number));
        // The comparison takes order into account, so the same ids in another order fail too.
        Assert.Equal(CatQuiz.Formats.Publisher.AchievementIds.All, Achievements.All.Select(a => a.Id));
    }

    [Fact]
    public void The_facts_read_the_stored_progress()
    {
        // The value 10 marks a stage as cleared. The stages need not be consecutive: 1, 2 and 5
        // count as three clears.
        foreach (var stage in new[] { 1, 2, 5 })
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        // Gift keys start at 1 and place keys at 0. This stores one gift of two but both places,
        // so AllGifts is expected false and AllPlaces true.
        prefs.SetInt("GetGiftNumber1", 100);
        prefs.SetInt("GetPlaceNumber0", 100);
        prefs.SetInt("GetPlaceNumber1", 100);
        prefs.SetInt("RecordProblems", 42);
        Assert.Equal(new AchievementFacts(3, false, 0, false, true, 42, false), Progress().AchievementFacts(Day));

        prefs.SetInt("GetGiftNumber2", 100);
        // The key's day, 2027-01-02, lies before the day asked about, 2027-01-05.
        prefs.SetInt("DailyPastSolved20270102", 1);
        Assert.Equal((true, true), (Progress().AchievementFacts(Day).AllGifts, Progress().AchievementFacts(Day).PastDaySolved));
    }

    [Fact]
    public void A_stamp_is_made_once_with_its_day_and_a_later_loss_relocks_nothing()
    {
        var progress = Progress();
        // Ten clears meet the first two conditions at once, and Stamp returns just the
        // achievements it newly stamped.
        var first = Achievements.Stamp(progress, new AchievementFacts(10, false, 0, false, false, 0, false), Day);
        Assert.Equal(["first-clear", "stages-10"], first.Select(a => a.Id));

        // These facts have no clears at all, as if progress had been lost. Only streak-3 is new,
        // number 2 keeps its first day, and number 3, never reached, has no date.
        var later = Achievements.Stamp(progress, new AchievementFacts(0, false, 3, false, false, 0, false), Day.AddDays(4));
        Assert.Equal(["streak-3"], later.Select(a => a.Id));
        Assert.Equal(Day, progress.AchievementDate(2));
        Assert.Equal(20270105, prefs.GetInt("AchievementReached2"));
        Assert.Equal(Day.AddDays(4), progress.AchievementDate(6));
        Assert.Null(progress.AchievementDate(3));
    }

    [Theory]
    // this device's day, the save's day (0: not reached there), the day kept (0: not reached)
    [InlineData(0, 0, 0)]
    [InlineData(0, 20270103, 20270103)]
    [InlineData(20270103, 0, 20270103)]
    [InlineData(20270102, 20270104, 20270102)]
    [InlineData(20270104, 20270102, 20270102)]
    [InlineData(20270104, 20270104, 20270104)]
    public void A_load_keeps_the_earlier_day_of_each_and_loses_none(int device, int saved, int kept)
    {
        // Since 0 means not reached, the merge cannot be a plain minimum: 0 against 20270103 must
        // keep 20270103, while 20270104 against 20270102 keeps the smaller.
        prefs.SetInt("AchievementReached2", device);
        // The saved list is ordered by number, so its second entry belongs to achievement 2, the
        // one checked here.
        Progress().MergeAchievements([0, saved]);
        Assert.Equal(kept, prefs.GetInt("AchievementReached2"));
    }

    [Fact]
    public void Saved_entries_beyond_the_game_s_achievements_are_ignored()
    {
        // Three entries more than there are achievements, as a longer list in a save would have.
        var saved = Enumerable.Repeat(20270101, Achievements.All.Count + 3).ToList();
        var progress = Progress();
        progress.MergeAchievements(saved);
        Assert.Equal(saved.Take(Achievements.All.Count), progress.SaveAchievements());
        // The key just past the last achievement must stay unwritten.
        Assert.Equal(0, prefs.GetInt("AchievementReached" + (Achievements.All.Count + 1)));
    }
}
