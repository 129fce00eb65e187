/*
 * Checks which quiz table the loader picks at the start, and which update step it asks for next.
 * Each test puts a stored table and a version into in-memory preferences, calls
 * QuizTableLoader.Load and looks at the choice, the preferences and the log. The built-in and
 * downloaded tables differ in rows per stage, so the row count reveals which one was loaded.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.QuizData;

public class QuizTableLoaderTests
{
    private const int StageTotal = 3;
    private static readonly AESCrypto Cipher = new("LoaderTestPhrase-0001");
    /// <summary>
    /// One row for each of 3 stages gives 3 rows, while the download below has two per stage and
    /// gives 6.
    /// </summary>
    private static readonly string BuiltIn = Cipher.AESEncrypt128(TableText.Playable(StageTotal, rowsPerStage: 1));
    private static readonly string Download = TableText.PadTo(TableText.Playable(StageTotal, rowsPerStage: 2), 5001);

    private readonly MemoryPreferenceStore prefs = new();
    private readonly MemoryDebugLog log = new();

    /// <summary>
    /// Columns are the stored text, the stored version, whether the store is played and the next
    /// step. Without a playable store, version 100 leads to a check and 101 or 105 to a download;
    /// with one, version 102 leads to a check.
    /// </summary>
    public static TheoryData<string, int, bool, QuizUpdateStep> OnlineChoices => new()
    {
        { "", 100, false, QuizUpdateStep.CheckStage },
        { "", 101, false, QuizUpdateStep.DownDataStage },
        { "short", 105, false, QuizUpdateStep.DownDataStage },
        { Cipher.AESEncrypt128(Download), 102, true, QuizUpdateStep.CheckStage },
    };

    /// <summary>
    /// Three ways for a stored table to fail: text that is not Base64, text encrypted under another
    /// pass phrase, and a table that decrypts but lacks stage 3. The version again decides the next
    /// step, 100 for a check and anything higher here for a download.
    /// </summary>
    public static TheoryData<string, int, QuizUpdateStep, string> DroppedStores => new()
    {
        { new string('!', 5001), 102, QuizUpdateStep.DownDataStage, "is not Base64 text" },
        { new AESCrypto("SomeOtherPhrase!!").AESEncrypt128(Download), 100, QuizUpdateStep.CheckStage, "stored" },
        { Cipher.AESEncrypt128(TableText.PadTo(TableText.Playable(2), 6000)), 103, QuizUpdateStep.DownDataStage, "stage 3 has 0 rows" },
    };

    [Fact]
    public void Offline_plays_the_built_in_table_even_with_a_download_stored()
    {
        prefs.SetString(PreferenceKeys.SaveQuizVersion.Name, Cipher.AESEncrypt128(Download));
        prefs.SetInt(PreferenceKeys.QuizVersion.Name, 102);

        var choice = QuizTableLoader.Load(prefs, BuiltIn, Cipher, offline: true, StageTotal, log);

        Assert.Equal(new(false, QuizUpdateStep.None, StageTotal), (choice.FromStore, choice.Next, choice.Table.Count));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(OnlineChoices))]
    public void Online_plays_a_stored_download_and_asks_the_server(string stored, int version, bool fromStore, QuizUpdateStep next)
    {
        prefs.SetString(PreferenceKeys.SaveQuizVersion.Name, stored);
        prefs.SetInt(PreferenceKeys.QuizVersion.Name, version);

        var choice = QuizTableLoader.Load(prefs, BuiltIn, Cipher, offline: false, StageTotal, log);

        Assert.Equal((fromStore, next), (choice.FromStore, choice.Next));
        Assert.Equal(fromStore ? 2 * StageTotal : StageTotal, choice.Table.Count);
        // The stored text stays as it was, even the "short" one that is passed over, and the empty
        // log shows this is not reported as a dropped table.
        Assert.Equal(stored, prefs.GetString(PreferenceKeys.SaveQuizVersion.Name));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(DroppedStores))]
    public void A_stored_table_that_cannot_be_played_is_dropped_and_fetched_again(
        string stored, int version, QuizUpdateStep next, string reason)
    {
        prefs.SetString(PreferenceKeys.SaveQuizVersion.Name, stored);
        prefs.SetInt(PreferenceKeys.QuizVersion.Name, version);

        var choice = QuizTableLoader.Load(prefs, BuiltIn, Cipher, offline: false, StageTotal, log);

        Assert.Equal((false, next, StageTotal), (choice.FromStore, choice.Next, choice.Table.Count));
        // Reading Durable shows that the clearing was flushed and not just set.
        Assert.Equal("", prefs.Durable[PreferenceKeys.SaveQuizVersion.Name]);
        // The version survives the drop, since the next step was chosen from it.
        Assert.Equal(version, prefs.GetInt(PreferenceKeys.QuizVersion.Name));
        string line = Assert.Single(log.Lines);
        Assert.StartsWith("[ Quiz Data: stored table dropped, ", line, StringComparison.Ordinal);
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("%%%%", "The built-in quiz table is not Base64 text.")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", "The built-in quiz table does not decrypt with the game's pass phrase.")]
    [InlineData("OuaAcdj+TdIz41IdZBAuuA==", "The built-in quiz table holds no rows.")]
    public void An_unreadable_built_in_table_stops_the_start_with_its_reason(string builtIn, string message)
    {
        // The samples belong to this pass phrase: the last one has to decrypt under it to reach
        // the "no rows" message, so phrase and samples can only change together.
        var cipher = new AESCrypto("TestPassPhrase16");
        var error = Assert.Throws<QuizDataException>(() => QuizTableLoader.Load(prefs, builtIn, cipher, offline: true, StageTotal, log));
        Assert.Equal(message, error.Message);
    }
}
