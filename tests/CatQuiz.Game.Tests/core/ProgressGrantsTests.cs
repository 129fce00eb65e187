/*
 * Checks the static ProgressGrants, which finds how far the clears run without a gap from stage 1
 * and grants the gifts and places whose stage index lies within that run. Grants, "new" marks and
 * the chosen gift and place are all written to the preference store, where 100 means set. Each
 * test fills a store of its own, calls Grant and reads the keys back.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

/// <summary>Gifts at stage indices 0, 3 and 4; places at 0, 2 and 5; ten stages.</summary>
public sealed class ProgressGrantsTests
{
    /// <summary>
    /// Indices count from 0, so index 3 is stage 4. Gift numbers start at 1 and place numbers at 0:
    /// gift 2 belongs to GiftStage[1], place 2 to PlaceStage[2].
    /// </summary>
    private static readonly int[] GiftStage = [0, 3, 4];
    private static readonly int[] PlaceStage = [0, 2, 5];

    /// <summary>
    /// Clears 1, 2, 3, 4 and 6 break off at stage 5, so the last index is 3. That earns the gifts
    /// at 0 and 3 (numbers 1 and 2) and the places at 0 and 2 (numbers 0 and 1); stage 6 counts for
    /// nothing.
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
        var prefs = new MemoryPreferenceStore();
        foreach (var stage in cleared)
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        // No clear at all and stage 1 alone both give 0, which is why the first gift and place are
        // granted even without a clear.
        Assert.Equal(last, ProgressGrants.LastClearedIndex(prefs, 10));
        Assert.Equal(((int?)gift, (int?)place), ProgressGrants.Grant(prefs, 10, GiftStage, PlaceStage));

        Assert.Equal(gifts, Enumerable.Range(1, 3).Where(g => prefs.GetInt("GetGiftNumber" + g) == 100));
        Assert.Equal(gifts, Enumerable.Range(1, 3).Where(g => prefs.GetInt("GiftListNew" + g) == 100));
        Assert.Equal(places, Enumerable.Range(0, 3).Where(i => prefs.GetInt("GetPlaceNumber" + i) == 100));
        // Place 0 is where the player starts, so it is granted but not marked as new; the same
        // holds for PlaceNewMark below.
        Assert.Equal(places.Where(i => i >= 1), Enumerable.Range(0, 3).Where(i => prefs.GetInt("PlaceListNew" + i) == 100));
        Assert.Equal(100, prefs.GetInt("GiftNewMark"));
        Assert.Equal(place >= 1 ? 100 : 0, prefs.GetInt("PlaceNewMark"));
        Assert.Equal(gift, prefs.GetInt("MyGift"));
        Assert.Equal(place, prefs.GetInt("MyPlace"));
    }

    [Fact]
    public void A_second_run_with_the_same_clears_grants_nothing_and_keeps_the_choices()
    {
        var prefs = new MemoryPreferenceStore();
        foreach (var stage in new[] { 1, 2, 3, 4 })
        {
            prefs.SetInt("StageComplete" + stage, 10);
        }

        ProgressGrants.Grant(prefs, 10, GiftStage, PlaceStage);
        // Stands for a player who has since picked an older gift and the first place, and whose
        // mark on gift 2 is gone. A second Grant must not undo this.
        prefs.SetInt("MyGift", 1);
        prefs.SetInt("MyPlace", 0);
        prefs.SetInt("GiftListNew2", 0);

        // Null in each position means nothing new was granted, so no choice was changed.
        Assert.Equal((null, null), ProgressGrants.Grant(prefs, 10, GiftStage, PlaceStage));
        Assert.Equal(1, prefs.GetInt("MyGift"));
        Assert.Equal(0, prefs.GetInt("MyPlace"));
        Assert.Equal(0, prefs.GetInt("GiftListNew2"));
    }

    [Fact]
    public void No_stages_at_all_still_grants_the_starting_place()
    {
        var prefs = new MemoryPreferenceStore();
        // With a total of 0 the run still ends at index 0, which earns gift 1 and place 0.
        Assert.Equal((1, 0), ProgressGrants.Grant(prefs, 0, GiftStage, PlaceStage));
        Assert.Equal(100, prefs.GetInt("GetPlaceNumber0"));
    }
}
