/*
 * Tests the nine Record members that SaveRecordText.Write appends after the daily part and
 * ReadPlayed reads back. A full save is given to each kind of reader in turn, and each must get
 * its own members unharmed by the others. Further tests cover saves without the record and records
 * damaged in one member, where the basic part must remain readable.
 */
using System.Text.Json;
using CatQuiz.Formats.Save;

namespace CatQuiz.Formats.Tests.Save;

public class PlayRecordSaveTextTests
{
    private static SaveRecord Record() => new()
    {
        MyCatName = "보리(냥)", MyCatLoving = 3.2f, StageComplete = [10, 10], StageCompleteWord = [0, 3],
        StageCompleteFace = [2, 7], StageCompleteAddLoving = [0.1f, 2f], StageCompleteTotalLoving = [0.2f, 2.2f],
    };

    private static DailySave Daily() => new() { DailySolved = [20261224, 20261225], DailyHints = [0, 2], DailyStreak = 2, DailyBestStreak = 4 };

    /// <summary>
    /// The nine values differ from one another, so two swapped members would show. They are also
    /// consistent, as 7 first tries fit within 9 problems.
    /// </summary>
    private static PlayRecordSave Played() => new()
    {
        RecordStages = 2, RecordProblems = 9, RecordFirstTry = 7, RecordTextHints = 3, RecordPictureHints = 1,
        RecordLetterHints = 4, RecordDaysPlayed = 5, RecordLastDay = 20261225, RecordSeconds = 3723,
    };

    [Fact]
    public void The_record_members_come_last_and_the_readers_of_before_read_the_rest_unchanged()
    {
        string before = SaveRecordText.Write(Record(), Daily());
        string text = SaveRecordText.Write(Record(), Daily(), Played());
        // The member order is fixed by the exact text, with the earlier part unchanged up to its
        // closing parenthesis.
        Assert.Equal(before[..^1] + ",\"RecordStages\":2,\"RecordProblems\":9,\"RecordFirstTry\":7,\"RecordTextHints\":3,"
            + "\"RecordPictureHints\":1,\"RecordLetterHints\":4,\"RecordDaysPlayed\":5,\"RecordLastDay\":20261225,\"RecordSeconds\":3723)", text);

        // the reader of the seven members, as today's games and server have it
        var read = new SaveRecord();
        Assert.Null(SaveRecordText.Read(text, read));
        // The comparison is with a save of the basic record alone, since Read takes in neither the
        // daily nor the play part.
        Assert.Equal(SaveRecordText.Write(Record()), SaveRecordText.Write(read));

        // a plain JSON reader into the seven fields, as the first games read the slot
        var json = JsonSerializer.Deserialize<SaveRecord>(text.Replace('(', '{').Replace(')', '}'), new JsonSerializerOptions { IncludeFields = true })!;
        // The name still has its parentheses although the test turned each one in the text into a
        // brace. This works only because Write does not put a name's parentheses in the text as
        // they are.
        Assert.Equal(("보리(냥)", 3.2f), (json.MyCatName, json.MyCatLoving));
        Assert.Equal([0.2f, 2.2f], json.StageCompleteTotalLoving);

        // the daily reader of before the record
        var daily = SaveRecordText.ReadDaily(text, out string? dailyFault);
        Assert.Null(dailyFault);
        Assert.Equal(Daily().DailySolved, daily!.DailySolved);
        Assert.Equal((2, 4), (daily.DailyStreak, daily.DailyBestStreak));

        var played = SaveRecordText.ReadPlayed(text, out string? fault);
        Assert.Null(fault);
        // Equivalent compares the members, as the two objects are separate instances.
        Assert.Equivalent(Played(), played);
    }

    /// <summary>
    /// Run with and without the daily part, so that its members are not taken for an incomplete
    /// record.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_from_before_the_record_has_no_record_part(bool withDaily)
    {
        Assert.Null(SaveRecordText.ReadPlayed(SaveRecordText.Write(Record(), withDaily ? Daily() : null), out string? fault));
        Assert.Null(fault);
    }

    /// <summary>
    /// Each pair names a member of the sound text and its replacement, where an empty one means
    /// removal. Ten first tries out of 9 problems is refused although each number is sound alone,
    /// and 20261332 fails as month 13.
    /// </summary>
    [Theory]
    [InlineData("\"RecordSeconds\":3723", "")]
    [InlineData("\"RecordSeconds\":3723", "\"RecordSeconds\":\"3723\"")]
    [InlineData("\"RecordSeconds\":3723", "\"RecordSeconds\":37.5")]
    [InlineData("\"RecordTextHints\":3", "\"RecordTextHints\":-1")]
    [InlineData("\"RecordFirstTry\":7", "\"RecordFirstTry\":10")]
    [InlineData("\"RecordLastDay\":20261225", "\"RecordLastDay\":20261332")]
    public void A_record_part_that_is_not_sound_is_a_fault(string member, string instead)
    {
        string text = SaveRecordText.Write(Record(), Daily(), Played());
        // Removal takes the preceding comma too, otherwise the text would no longer be JSON and
        // the test would fail for another reason.
        string broken = instead.Length == 0 ? text.Replace("," + member, "", StringComparison.Ordinal) : text.Replace(member, instead, StringComparison.Ordinal);
        // Guards the test itself: if Played or the format changed, Replace could find nothing and
        // leave a sound save.
        Assert.NotEqual(text, broken);

        Assert.Null(SaveRecordText.ReadPlayed(broken, out string? fault));
        Assert.NotNull(fault);
        // Damage to the record must not cost the player the basic save.
        Assert.Null(SaveRecordText.Read(broken, new SaveRecord()));
    }
}
