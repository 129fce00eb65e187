/*
 * Checks the daily table update from the server's answer to the stored table, with web requests
 * and preferences kept in memory. Run drives one DailyUpdate through asking, reading the answer,
 * downloading and installing, and the web fake hands over results only when Deliver is called.
 * Tests that call Run twice share the same preferences, so the second run stands for the next
 * start of the game.
 */
using System.Security.Cryptography;
using System.Text;
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.QuizData;

public sealed class DailyUpdateTests
{
    private const string Current = "http://127.0.0.1/daily/current";
    private const string File = "http://127.0.0.1/daily/days.csv";
    private const string Days = "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n20261225,ㅅㅌ,선물을 주는 할아버지예요.,산타,,,,,\n";

    private readonly MemoryPreferenceStore prefs = new();
    private readonly MemoryDebugLog log = new();
    private readonly FakeWebRequests web = new();
    private readonly AESCrypto cipher = new("DailyUpdateTests-0001");

    private static string Sha(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Builds an answer that is right for the given text unless an argument overrides a part. With
    /// length: 3 only the told length is wrong, because both hashes still come from the text.
    /// </summary>
    private static string Answer(string text, long? length = null, string? sha = null) =>
        $"OK[{Sha(text)}[{File}[{length ?? Encoding.UTF8.GetByteCount(text)}[{sha ?? Sha(text)}";

    /// <summary>
    /// Returns null both when the answer leads to no download and when Install refuses the file.
    /// Each request needs its own Deliver before its result is read.
    /// </summary>
    private List<StageRow>? Run(string answer, string served)
    {
        web.Respond(Current, answer);
        web.Respond(File, served);
        var update = new DailyUpdate(prefs, web, log, cipher);
        var asked = update.AskCurrent(Current);
        web.Deliver();
        if (update.ReadAnswer(asked) is not { } download)
        {
            return null;
        }

        var file = update.SendTableRequest(download);
        web.Deliver();
        return update.Install(file, download);
    }

    [Fact]
    public void A_table_of_the_told_length_and_hash_is_stored_and_the_next_start_asks_no_further()
    {
        var table = Run(Answer(Days), Days);

        Assert.Equal(20261225, (int)table!.Single()["date"]);
        Assert.Equal(Days, cipher.AESDecrypt128((string)prefs.Durable["SaveDailyPack"]));
        Assert.Equal(20261225, Assert.Single(DailyTables.ReadPublished(prefs, cipher, log)).Key);

        // Clearing the log leaves only the second run's requests, so a single entry for the
        // current address proves that the file was not fetched again.
        web.Log.Clear();
        Assert.Null(Run(Answer(Days), Days));
        Assert.Equal([Current], web.Log.Select(l => l.Url));
    }

    [Theory]
    [InlineData("none", Days)]
    [InlineData("OK[x[" + File, Days)]
    [InlineData("OK[a[ftp://127.0.0.1/days.csv[10[" + "0000000000000000000000000000000000000000000000000000000000000000", Days)]
    [InlineData("length", Days)]
    [InlineData("sha", Days)]
    [InlineData("told", "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n20261232,ㅅㅌ,힌트,산타,,,,,\n")]
    public void Anything_else_keeps_what_the_game_had(string answer, string served)
    {
        // Attribute arguments must be constants, so these words select answers computed here. In
        // the "told" case length and hash both match, and only the date 20261232, a 32nd day, is
        // left to refuse.
        answer = answer switch
        {
            "length" => Answer(Days, length: 3),
            "sha" => Answer(Days, sha: Sha("other")),
            "told" => Answer(served),
            _ => answer,
        };

        Assert.Null(Run(answer, served));
        Assert.False(prefs.Durable.ContainsKey("SaveDailyPack"));
        Assert.False(prefs.Durable.ContainsKey("DailyPackSha"));
        Assert.Single(log.Lines);
    }
}
