/*
 * Checks how Progress turns stored stage clears into gifts, places, a loving value and a
 * leaderboard score, and how it reads damaged values. Each test writes raw keys into the in-memory
 * store, builds a Progress over it, and asserts on the returned value and on the keys left behind.
 * xUnit makes a new instance of the class for each test case, so the store and the log start
 * empty. A test that builds Progress several times keeps the same store, which lets it act out a
 * later run of the game. Stage keys count from 1, while the unlock tables and LastClearedIndex
 * count from 0.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

/// <summary>Gifts at stage indices 0, 3 and 4; places at 0, 2 and 5; ten stages.</summary>
public sealed class ProgressTests
{
    /// <summary>
    /// An entry unlocks once the last index of the unbroken run reaches it. Gift numbers start at 1
    /// and place numbers at 0, so gift g opens at GiftStage[g - 1] and place i at PlaceStage[i].
    /// Clears 1 to 4 end at index 3, which earns gifts 1 and 2 (0, 3) and places 0 and 1 (0, 2).
    /// </summary>
    private static readonly int[] GiftStage = [0, 3, 4];
    private static readonly int[] PlaceStage = [0, 2, 5];

    private readonly MemoryPreferenceStore prefs = new();
    private readonly MemoryDebugLog log = new();

    /// <summary>
    /// Each call gives a new object over the same store and log, so a value seen through a later
    /// one must have come from the store.
    /// </summary>
    private Progress Progress(int stageTotal = 10) => new(prefs, log, stageTotal, GiftStage, PlaceStage);

    /// <summary>
    /// No clears and a clear of stage 1 alone both give index 0, so the first gift and place need
    /// no clear. In the fourth row stage 1 is missing, so the clears of 2 to 6 earn nothing more.
    /// </summary>
    [Theory]
    // cleared stages, expected last index of the run, granted gifts, granted places, chosen gift, chosen place
    [InlineData(new int[0], 0, new[] { 1 }, new[] { 0 }, 1, 0)]
    [InlineData(new[] { 1 }, 0, new[] { 1 }, new[] { 0 }, 1, 0)]
    [InlineData(new[] { 1, 2, 3, 4, 6 }, 3, new[] { 1, 2 }, new[] { 0, 1 }, 2, 1)]
    [InlineData(new[] { 2, 3, 4, 5, 6 }, 0, new[] { 1 }, new[] { 0 }, 1, 0)]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 9, new[] { 1, 2, 3 }, new[] { 0, 1, 2 }, 3, 2)]
    public void Grants_what_the_unbroken_run_of_clears_earns(int[] cleared, int last, int[] gifts, int[] places, int gift, int place)
    {
        foreach (var stage in cleared)
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        var progress = Progress();
        Assert.Equal(last, progress.LastClearedIndex());
        // The newest gift and place granted come back as nullable numbers; the casts give the
        // expected tuple the same type.
        Assert.Equal(((int?)gift, (int?)place), progress.GrantWhatClearsEarn());

        // A flag counts as set at 100. The filter yields numbers in ascending order, so the
        // expected arrays must be ascending too.
        Assert.Equal(gifts, Enumerable.Range(1, 3).Where(g => prefs.GetInt("GetGiftNumber" + g) == 100));
        Assert.Equal(gifts, Enumerable.Range(1, 3).Where(g => prefs.GetInt("GiftListNew" + g) == 100));
        Assert.Equal(places, Enumerable.Range(0, 3).Where(i => prefs.GetInt("GetPlaceNumber" + i) == 100));
        // Place 0 is granted without a "new" mark, so it is left out here and PlaceNewMark stays 0
        // when nothing beyond it was earned. Gift 1 does get its mark.
        Assert.Equal(places.Where(i => i >= 1), Enumerable.Range(0, 3).Where(i => prefs.GetInt("PlaceListNew" + i) == 100));
        Assert.Equal(100, prefs.GetInt("GiftNewMark"));
        Assert.Equal(place >= 1 ? 100 : 0, prefs.GetInt("PlaceNewMark"));
        Assert.Equal((gift, place), (prefs.GetInt("MyGift"), prefs.GetInt("MyPlace")));
        Assert.Equal((gift, place), (progress.ChosenGift, progress.ChosenPlace));
    }

    /// <summary>
    /// The rows sit on both sides of each limit: one clear accepts 10.1 and refuses 10.2, two
    /// accept 19.1 and refuse 19.2, two solved days accept 1.1 and refuse 1.2. An accepted loving
    /// becomes ten times its value, so 19.1 gives 191. The starting 0.1 with nothing cleared gives
    /// no score.
    /// </summary>
    [Theory]
    // cleared stages (of ten), daily problems solved, loving, leaderboard score (null: none)
    [InlineData(new int[0], 0, 0.1f, null)]
    [InlineData(new[] { 1 }, 0, 1.1f, 11L)]
    [InlineData(new[] { 1 }, 0, 10.1f, 101L)]
    [InlineData(new[] { 1 }, 0, 10.2f, null)]
    [InlineData(new[] { 1, 2 }, 0, 19.1f, 191L)]
    [InlineData(new[] { 1, 2 }, 0, 19.2f, null)]
    [InlineData(new int[0], 2, 1.1f, 11L)]
    [InlineData(new int[0], 2, 1.2f, null)]
    public void The_board_score_is_bounded_by_the_clears_and_days_stored(int[] cleared, int days, float loving, long? score)
    {
        foreach (var stage in cleared)
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        prefs.SetInt("DailySolvedCount", days);
        Assert.Equal(score, Progress().BoardScoreOf(loving));
    }

    [Fact]
    public void A_second_run_with_the_same_clears_grants_nothing_and_keeps_the_choices()
    {
        foreach (var stage in new[] { 1, 2, 3, 4 })
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        // Grants gifts 1 and 2 and places 0 and 1, and chooses the newest of each. The writes
        // below then pick the older ones and remove the mark of gift 2; a repeated grant would put
        // 2, 1 and 100 back.
        Progress().GrantWhatClearsEarn();
        prefs.SetInt("MyGift", 1);
        prefs.SetInt("MyPlace", 0);
        prefs.SetInt("GiftListNew2", 0);

        Assert.Equal((null, null), Progress().GrantWhatClearsEarn());
        Assert.Equal(1, prefs.GetInt("MyGift"));
        Assert.Equal(0, prefs.GetInt("MyPlace"));
        Assert.Equal(0, prefs.GetInt("GiftListNew2"));
    }

    [Fact]
    public void No_stages_at_all_still_grants_the_starting_place()
    {
        // The result equals that of ten stages with none cleared: gift 1 and place 0.
        Assert.Equal((1, 0), Progress(stageTotal: 0).GrantWhatClearsEarn());
        Assert.Equal(100, prefs.GetInt("GetPlaceNumber0"));
    }

    [Theory]
    // stored "StageComplete3" (null: never written), cleared
    [InlineData(null, false)]
    [InlineData(10, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-10, false)] // a damaged store: readers test "greater than 0"
    public void A_stage_counts_as_cleared_only_above_0(int? stored, bool cleared)
    {
        // For null nothing is written, so that row tests an absent key rather than a stored 0.
        if (stored is { } value)
        {
            prefs.SetInt("StageComplete3", value);
        }

        // Stage 1 is cleared and stage 2 is not, so an expected count of 2 also shows that
        // ClearedCount goes on past a gap, where LastClearedIndex stops.
        prefs.SetInt("StageComplete1", 10);
        Assert.Equal(cleared, Progress().IsCleared(3));
        Assert.Equal(cleared ? 2 : 1, Progress().ClearedCount());
    }

    [Fact]
    public void A_first_clear_records_the_clear_its_meal_and_the_loving()
    {
        Progress().RecordClear(4, new StageMeal(3, 5, 0.7f, 2.5f));

        // Joining all six values lets one failure show the whole record. Invariant formatting
        // keeps the decimal point under any culture.
        Assert.Equal(
            "StageComplete4=10 StageCompleteWord4=3 StageCompleteFace4=5 StageCompleteAddLoving4=0.7 StageCompleteTotalLoving4=2.5 MyCatLoving=2.5",
            string.Join(' ', new[] { "StageComplete4", "StageCompleteWord4", "StageCompleteFace4" }.Select(k => FormattableString.Invariant($"{k}={prefs.GetInt(k)}"))
                .Concat(new[] { "StageCompleteAddLoving4", "StageCompleteTotalLoving4", "MyCatLoving" }.Select(k => FormattableString.Invariant($"{k}={prefs.GetFloat(k)}")))));
        // The meal's total became the cat's loving, and both the game and a save record must read
        // that one stored value.
        Assert.Equal((2.5f, 2.5f), (Progress().Loving, new SaveData(Progress(), new DateOnly(2027, 1, 5)).MyCatLoving));
        // With four words, index 3 is the last valid one, so the meal comes back unchanged.
        Assert.Equal(new StageMeal(3, 5, 0.7f, 2.5f), Progress().Meal(4, wordCount: 4, faceCount: 8));
    }

    [Fact]
    public void The_loving_reads_0_1_for_the_game_and_for_a_save_record_until_one_is_stored()
    {
        Assert.Equal((0.1f, 0.1f), (Progress().Loving, new SaveData(Progress(), new DateOnly(2027, 1, 5)).MyCatLoving));
        // The 0.1 is a fallback of the read; reading must not write it to the store.
        Assert.False(prefs.HasKey("MyCatLoving"));
    }

    /// <summary>
    /// Word and face are checked separately: (3, 4) has a word past the last index 2, so it shows
    /// word 0 but keeps face 4. Face 8 equals the face count and is already outside.
    /// </summary>
    [Theory]
    // stored word, stored face, shown word, shown face (three words, faces 0..7, after-meal faces 2..7)
    [InlineData(0, 2, 0, 2)]
    [InlineData(2, 7, 2, 7)]
    [InlineData(0, 0, 0, 2)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 8, 1, 2)]
    [InlineData(1, -4, 1, 2)]
    [InlineData(3, 4, 0, 4)]
    [InlineData(-1, 4, 0, 4)]
    [InlineData(9, 99, 0, 2)]
    public void A_damaged_meal_shows_word_0_or_face_2_with_one_log_line_and_the_store_keeps_it(int word, int face, int shownWord, int shownFace)
    {
        prefs.SetInt("StageCompleteWord6", word);
        prefs.SetInt("StageCompleteFace6", face);
        prefs.SetFloat("StageCompleteAddLoving6", 1.5f);
        prefs.SetFloat("StageCompleteTotalLoving6", 1.6f);

        var meal = Progress().Meal(6, wordCount: 3, faceCount: 8);

        Assert.Equal(new StageMeal(shownWord, shownFace, 1.5f, 1.6f), meal);
        // Two bad values in one meal, as in (9, 99), still give a single line.
        Assert.Equal(word == shownWord && face == shownFace ? 0 : 1, log.Lines.Count);
        Assert.Equal((word, face), (prefs.GetInt("StageCompleteWord6"), prefs.GetInt("StageCompleteFace6")));
        // StoredMeal returns the raw numbers without the replacement that Meal makes.
        Assert.Equal(new StageMeal(word, face, 1.5f, 1.6f), Progress().StoredMeal(6));
    }

    /// <summary>
    /// 0 means no gift is worn, so it needs no grant and logs nothing. Gift 4 has its grant flag
    /// set, but the table holds three gifts, so the flag alone is not enough.
    /// </summary>
    [Theory]
    // chosen gift, granted gifts, worn afterwards
    [InlineData(0, new int[0], 0)]
    [InlineData(2, new[] { 1, 2 }, 2)]
    [InlineData(2, new[] { 1 }, 0)]
    [InlineData(4, new[] { 1, 2, 3, 4 }, 0)] // not a gift of the table
    [InlineData(-1, new[] { 1 }, 0)]
    public void A_chosen_gift_that_is_not_owned_is_taken_off(int chosen, int[] granted, int worn)
    {
        prefs.SetInt("MyGift", chosen);
        foreach (var g in granted)
        {
            prefs.SetInt("GetGiftNumber" + g, 100);
        }

        Progress().ForgetGiftNotOwned();

        Assert.Equal(worn, prefs.GetInt("MyGift"));
        Assert.Equal(worn == chosen ? 0 : 1, log.Lines.Count);
    }

    [Fact]
    public void Forgetting_all_before_a_load_clears_every_clear_grant_and_mark_and_keeps_the_rest()
    {
        prefs.SetInt("StageComplete2", 10);
        prefs.SetInt("StageCompleteFace2", 5);
        prefs.SetInt("AlbumListNew2", 100);
        prefs.SetInt("GetGiftNumber3", 100);
        prefs.SetInt("GiftListNew3", 100);
        prefs.SetInt("GetPlaceNumber2", 100);
        prefs.SetInt("PlaceListNew2", 100);
        prefs.SetInt("RankNewMark", 100);
        prefs.SetInt("PlaceNewMark", 100);
        prefs.SetInt("IsSound", 0);
        prefs.SetString("MyCatName", "나비");

        Progress().ForgetAll();

        Assert.Equal(
            [],
            new[] { "StageComplete2", "StageCompleteFace2", "AlbumListNew2", "GetGiftNumber3", "GiftListNew3", "GetPlaceNumber2", "PlaceListNew2", "RankNewMark", "PlaceNewMark" }
                .Where(k => prefs.GetInt(k) != 0));
        // The fallback of 1 tells a kept 0 from a deleted key.
        Assert.Equal((0, "나비"), (prefs.GetInt("IsSound", 1), Progress().CatName));
    }
}
