/*
 * Checks that the encrypted quiz tables built into the game match their plain CSV sources in the
 * assets folder. Each test takes the pass phrase from game.json, decrypts the resource and
 * compares a description of its rows with that of the source. After a change to a CSV or to the
 * pass phrase, the resources must be encrypted again or these tests fail.
 */
using System.Text.Json;
using CatQuiz.Game.QuizData;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.QuizData;

public class ShippedTableTests
{
    private static readonly string Assets = RepoFolder.PathOf("assets");

    [Fact]
    public void The_built_in_table_is_the_plain_source_encrypted_and_is_playable()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets, "game.json")));
        var cipher = new AESCrypto(settings.RootElement.GetProperty("PassPhrase").GetString()!);
        int stageTotal = settings.RootElement.GetProperty("StageTotal").GetInt32();

        var table = CSVReader.Read(QuizResources.ReadText(QuizResources.BuiltInTable), cipher);

        var source = CSVReader.StageBinding(File.ReadAllText(Path.Combine(Assets, "quiz", "stage.csv")));
        Assert.Equal(TableDescriber.Describe(source), TableDescriber.Describe(table));
        // Equality with the source does not prove that the table can be played, so the rules are
        // run too, against the stage total from the same settings; null means no fault.
        Assert.Null(QuizTableRules.FindFault(table, stageTotal));
    }

    [Fact]
    public void The_built_in_daily_problems_are_their_plain_source_encrypted()
    {
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets, "game.json")));
        var cipher = new AESCrypto(settings.RootElement.GetProperty("PassPhrase").GetString()!);

        var pool = DailyTables.ReadPool(QuizResources.ReadText(DailyTables.PoolResource), cipher);

        var source = CSVReader.StageBinding(File.ReadAllText(Path.Combine(Assets, "quiz", "daily.csv")));
        Assert.Equal(TableDescriber.Describe(source), TableDescriber.Describe(pool));
    }

    [Fact]
    public void A_missing_resource_is_named()
    {
        var error = Assert.Throws<QuizDataException>(() => QuizResources.ReadText("no-such-table"));
        Assert.Contains("\"no-such-table\" is missing", error.Message, StringComparison.Ordinal);
    }
}
