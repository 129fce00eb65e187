/*
 * Tests how the settings text becomes a configuration: faulty text falls back with a log line,
 * server addresses are joined to the chosen or built-in server, and the shipped game.json must
 * load without complaint. Parse is used for the settings alone and ParseOn where a server choice
 * takes part. A memory log shows whether a fallback happened.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Core;

public sealed class GameConfigLoaderTests
{
    /// <summary>
    /// Each text has one fault: none at all, cut off in the middle, places starting at index 2
    /// instead of 0, gifts falling from 4 to 1, and two gift stages with one name.
    /// </summary>
    [Theory]
    [InlineData(null, "missing or empty")]
    [InlineData("{ \"StageTotal\": ", "cannot be read")]
    [InlineData("{ \"StageTotal\": 9, \"PlaceStage\": [2, 5], \"PlaceName\": [\"a\", \"b\"] }", "first entry must be stage index 0")]
    [InlineData("{ \"StageTotal\": 9, \"GiftStage\": [4, 1], \"GiftName\": [\"a\", \"b\"] }", "not ascending")]
    [InlineData("{ \"StageTotal\": 9, \"GiftStage\": [1, 4], \"GiftName\": [\"a\"] }", "2 stage entries but 1 names")]
    public void Unusable_settings_fall_back_with_a_log_line(string? json, string because)
    {
        var log = new MemoryDebugLog();
        var config = GameConfigLoader.Parse(json, log);

        Assert.True(log.Contains(because), string.Join("\n", log.Lines));
        // The fallback still has to be playable: a single place at stage index 0, and gift lists
        // of equal length.
        Assert.Equal([0], config.PlaceStage);
        Assert.Equal(config.GiftStage.Length, config.GiftName.Length);
    }

    [Theory]
    // the settings' built-in server, the one chosen over it ("-": none chosen, the built-in one holds); the quiz
    // address asked
    [InlineData("https://built-in.example", "-", "https://built-in.example/quiz/version")]
    [InlineData("", "-", "")]
    [InlineData("https://built-in.example", null, "")]
    [InlineData("https://built-in.example", "http://127.0.0.1:5080", "http://127.0.0.1:5080/quiz/version")]
    [InlineData("", "http://127.0.0.1:5080", "http://127.0.0.1:5080/quiz/version")]
    public void The_addresses_go_to_the_chosen_server_or_else_the_built_in_one(string builtIn, string? chosen, string quiz)
    {
        var json = "{ \"Servers\": { \"Server\": \"" + builtIn + "\", \"QuizServerURL\": \"/quiz/version\" } }";
        string? offered = null;
        // "-" passes no chooser at all, which leaves the built-in server in force. A chooser that
        // returns null is different: the address becomes empty even though a built-in server
        // exists.
        Func<string, string?>? choose = chosen == "-" ? null : given =>
        {
            offered = given;
            return chosen;
        };
        var config = GameConfigLoader.ParseOn(json, new MemoryDebugLog(), choose);

        Assert.Equal(quiz, config.Servers.QuizServerURL);
        // The chooser must be handed the built-in server, even an empty one. The value stays null
        // only when there was no chooser to ask.
        Assert.Equal(chosen == "-" ? null : builtIn, offered);
    }

    [Fact]
    public void The_shipped_settings_are_usable()
    {
        var log = new MemoryDebugLog();
        var config = GameConfigLoader.Parse(File.ReadAllText(RepoFolder.PathOf(Path.Combine("assets", "game.json"))), log);

        // Faulty settings leave a log line, so an empty log shows that the values below come from
        // the file and not from the fallback.
        Assert.Empty(log.Lines);
        Assert.Equal(60, config.StageTotal);
        Assert.Equal(config.PlaceStage.Length, config.PlacePicture.Length);
        Assert.Equal(2, config.Servers.NoticeURL.Length);
        // The shipped file names no server, so its addresses stay bare paths starting with a
        // slash, ready to be joined to one.
        Assert.Equal("", config.Servers.Server);
        Assert.All([config.Servers.QuizServerURL, config.Servers.DailyURL, config.Servers.ReleaseURL, .. config.Servers.NoticeURL],
            address => Assert.StartsWith("/", address, StringComparison.Ordinal));
        // Pages and ad links are not joined to the server and must be complete addresses.
        Assert.All([config.Pages.Download, config.Pages.Developer, .. config.Pages.Terms, .. config.Ads.House.Select(h => h.Link)],
            page => Assert.StartsWith("https://", page, StringComparison.Ordinal));
    }
}
