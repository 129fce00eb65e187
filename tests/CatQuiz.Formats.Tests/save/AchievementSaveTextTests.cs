/*
 * Covers the optional AchievementDays member that SaveRecordText can append to a save, and its
 * reader ReadAchievements. The tests check that it comes last, that Read and ReadPlayed still work
 * with it present, and that absent and unsound lists are told apart.
 */
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class AchievementSaveTextTests
{
    private static SaveRecord Record() => new()
    {
        MyCatName = "보리냥", MyCatLoving = 0.3f, StageComplete = [10], StageCompleteWord = [0],
        StageCompleteFace = [1], StageCompleteAddLoving = [0.2f], StageCompleteTotalLoving = [0.3f],
    };

    private static readonly PlayRecordSave Played = new() { RecordStages = 1, RecordProblems = 2, RecordFirstTry = 2 };

    [Fact]
    public void The_days_come_last_and_the_readers_of_before_read_the_rest_unchanged()
    {
        string before = SaveRecordText.Write(Record(), null, Played);
        string text = SaveRecordText.Write(Record(), null, Played, achievements: [20270101, 0, 20270104]);
        // Dropping the final parenthesis, appending the member and closing again shows that
        // nothing before it changed. The 0 between the two dates must be kept, since it is a legal
        // entry.
        Assert.Equal(before[..^1] + ",\"AchievementDays\":[20270101,0,20270104])", text);

        var read = new SaveRecord();
        Assert.Null(SaveRecordText.Read(text, read));
        Assert.Equivalent(Played, SaveRecordText.ReadPlayed(text, out string? playedFault));
        Assert.Null(playedFault);
        Assert.Equal([20270101, 0, 20270104], SaveRecordText.ReadAchievements(text, out string? fault));
        Assert.Null(fault);

        // Null with no fault means that the save has no such member, whereas null with a fault
        // means that it was unreadable.
        Assert.Null(SaveRecordText.ReadAchievements(before, out fault));
        Assert.Null(fault);
    }

    /// <summary>
    /// The first three cases fail on type and the last two on value: 20271301 would be month 13,
    /// and -1 is neither a date nor the permitted 0.
    /// </summary>
    [Theory]
    [InlineData("[20270101,\"x\"]", "not a list of whole numbers")]
    [InlineData("20270101", "not a list of whole numbers")]
    [InlineData("[20270101,2.5]", "not a list of whole numbers")]
    [InlineData("[20271301]", "not a date")]
    [InlineData("[-1]", "not a date")]
    public void Days_that_are_not_sound_are_a_fault(string member, string fault)
    {
        // The member is spliced into a sound save by hand, because Write takes only ints and could
        // not produce a string or a fraction.
        string text = SaveRecordText.Write(Record())[..^1] + ",\"AchievementDays\":" + member + ")";
        Assert.Null(SaveRecordText.ReadAchievements(text, out string? found));
        Assert.Contains(fault, found, StringComparison.Ordinal);
    }
}
