/*
 * Covers DailyPastSolved, the list of past days that SaveRecordText.Write puts after the play
 * record and ReadPastDays reads back. A save with the list must differ from one without it only by
 * that last member, and the basic, daily and record readers must give what they gave before. An
 * unsound list gives null and a fault.
 */
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class PastDaysSaveTextTests
{
    private static SaveRecord Record() => new() { MyCatName = "보리", MyCatLoving = 1.5f, StageComplete = [10], StageCompleteWord = [0], StageCompleteFace = [2], StageCompleteAddLoving = [0.1f], StageCompleteTotalLoving = [1.5f] };

    private static DailySave Daily() => new() { DailySolved = [20270109], DailyHints = [1], DailyStreak = 1, DailyBestStreak = 1 };

    private static PlayRecordSave Played() => new() { RecordProblems = 4, RecordFirstTry = 2, RecordLastDay = 20270110 };

    [Fact]
    public void The_past_days_come_after_the_record_and_every_reader_of_before_reads_past_them()
    {
        string before = SaveRecordText.Write(Record(), Daily(), Played());
        string text = SaveRecordText.Write(Record(), Daily(), Played(), [20270105, 20270107]);
        // Write's fourth argument is the list, and comparing the full text proves that it is
        // appended and not mixed in among the earlier members.
        Assert.Equal(before[..^1] + ",\"DailyPastSolved\":[20270105,20270107])", text);

        // A null result from Read means success, as it returns the reason for a refusal.
        Assert.Null(SaveRecordText.Read(text, new SaveRecord()));
        Assert.Equal(Daily().DailySolved, SaveRecordText.ReadDaily(text, out string? dailyFault)!.DailySolved);
        Assert.Equivalent(Played(), SaveRecordText.ReadPlayed(text, out string? playedFault));
        // Checks both faults together, after the two readers have filled them.
        Assert.Equal((null, null), (dailyFault, playedFault));

        Assert.Equal([20270105, 20270107], SaveRecordText.ReadPastDays(text, out string? fault));
        Assert.Null(fault);
        // The save without the list must clear the fault as well as return null.
        Assert.Null(SaveRecordText.ReadPastDays(before, out fault));
        Assert.Null(fault);
    }

    /// <summary>
    /// A string in place of the list, a string within it, 32 January, a day given twice and a
    /// fraction: one bad entry discards the list, including its sound days.
    /// </summary>
    [Theory]
    [InlineData("\"20270105\"")]
    [InlineData("[20270105,\"x\"]")]
    [InlineData("[20270132]")]
    [InlineData("[20270105,20270105]")]
    [InlineData("[2027.5]")]
    public void Past_days_that_are_not_sound_are_a_fault(string member)
    {
        // The index trims the text that Write returned, taking off its closing parenthesis before
        // the member is added.
        string text = SaveRecordText.Write(Record(), Daily(), Played())[..^1] + ",\"DailyPastSolved\":" + member + ")";
        Assert.Null(SaveRecordText.ReadPastDays(text, out string? fault));
        Assert.NotNull(fault);
    }
}
