/*
 * Tests the daily part of a save: four members that SaveRecordText.Write appends after the seven
 * basic ones and that ReadDaily reads back. One save is read by the basic reader, by a plain JSON
 * reader and by ReadDaily, to show that the addition disturbs neither of the first two. Other
 * cases check that a save without the part is no fault and that a damaged part is one.
 */
using System.Text.Json;
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class DailySaveTextTests
{
    /// <summary>
    /// The parentheses in the name matter, because the save format uses parentheses in place of
    /// braces and must not confuse the two.
    /// </summary>
    private static SaveRecord Record() => new()
    {
        MyCatName = "보리(냥)", MyCatLoving = 3.2f, StageComplete = [10, 10], StageCompleteWord = [0, 3],
        StageCompleteFace = [2, 7], StageCompleteAddLoving = [0.1f, 2f], StageCompleteTotalLoving = [0.2f, 2.2f],
    };

    /// <summary>
    /// The lists run in parallel: 20261224 was solved with 2 hints. The best streak may exceed the
    /// current one, as 5 does 3 here.
    /// </summary>
    private static DailySave Daily() => new() { DailySolved = [20261223, 20261224, 20261225], DailyHints = [0, 2, 1], DailyStreak = 3, DailyBestStreak = 5 };

    [Fact]
    public void The_daily_members_follow_the_seven_which_older_readers_read_unchanged()
    {
        string plain = SaveRecordText.Write(Record());
        string text = SaveRecordText.Write(Record(), Daily());
        // Only the start is compared, so this fixes the position and order of the two lists but
        // not the text of the streaks, which are checked by value below.
        Assert.StartsWith(plain[..^1] + ",\"DailySolved\":[20261223,20261224,20261225],\"DailyHints\":[0,2,1],", text, StringComparison.Ordinal);

        // the reader every game and server had before the daily problems
        var read = new SaveRecord();
        Assert.Null(SaveRecordText.Read(text, read));
        // Writing the record again and comparing the text checks all seven members at once.
        Assert.Equal(plain, SaveRecordText.Write(read));

        // a plain JSON reader into the seven fields, as the first games read the slot
        var json = JsonSerializer.Deserialize<SaveRecord>(text.Replace('(', '{').Replace(')', '}'), new JsonSerializerOptions { IncludeFields = true })!;
        // The deserializer needs IncludeFields, as the record's data are fields, and it skips the
        // daily members because the type has none of those names.
        Assert.Equal(3.2f, json.MyCatLoving);
        Assert.Equal([10, 10], json.StageComplete);
        Assert.Equal([0.2f, 2.2f], json.StageCompleteTotalLoving);

        var daily = SaveRecordText.ReadDaily(text, out string? fault);
        Assert.Null(fault);
        Assert.Equal(Daily().DailySolved, daily!.DailySolved);
        Assert.Equal(Daily().DailyHints, daily.DailyHints);
        Assert.Equal((3, 5), (daily.DailyStreak, daily.DailyBestStreak));
    }

    [Fact]
    public void A_save_from_before_the_daily_problems_has_no_daily_part()
    {
        // An absent part gives null without a fault, so callers must look at the fault to tell an
        // older save from a damaged one.
        Assert.Null(SaveRecordText.ReadDaily(SaveRecordText.Write(Record()), out string? fault));
        Assert.Null(fault);
    }

    /// <summary>
    /// In order: the streaks missing, a string for a list, two days against one hint count, month
    /// 13, a day given twice, a negative streak and a negative hint count. One defect is enough to
    /// refuse the whole part.
    /// </summary>
    [Theory]
    [InlineData(",\"DailySolved\":[20261225],\"DailyHints\":[0]")]
    [InlineData(",\"DailySolved\":\"20261225\",\"DailyHints\":[0],\"DailyStreak\":1,\"DailyBestStreak\":1")]
    [InlineData(",\"DailySolved\":[20261225,20261226],\"DailyHints\":[0],\"DailyStreak\":1,\"DailyBestStreak\":1")]
    [InlineData(",\"DailySolved\":[20261332],\"DailyHints\":[0],\"DailyStreak\":1,\"DailyBestStreak\":1")]
    [InlineData(",\"DailySolved\":[20261225,20261225],\"DailyHints\":[0,0],\"DailyStreak\":1,\"DailyBestStreak\":1")]
    [InlineData(",\"DailySolved\":[20261225],\"DailyHints\":[0],\"DailyStreak\":-1,\"DailyBestStreak\":1")]
    [InlineData(",\"DailySolved\":[20261225],\"DailyHints\":[-2],\"DailyStreak\":1,\"DailyBestStreak\":1")]
    public void A_daily_part_that_is_not_sound_is_a_fault(string members)
    {
        string plain = SaveRecordText.Write(Record());
        // The closing parenthesis is cut off, the members go in and it is put back, so the text
        // stays well formed and only their content can cause the fault.
        Assert.Null(SaveRecordText.ReadDaily(plain[..^1] + members + ")", out string? fault));
        Assert.NotNull(fault);
    }
}
