using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public sealed class GameConfigLoaderTests
{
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
        Assert.Equal([0], config.PlaceStage);
        Assert.Equal(config.GiftStage.Length, config.GiftName.Length);
    }

    [Fact]
    public void The_shipped_settings_are_usable()
    {
        var log = new MemoryDebugLog();
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "CatQuiz.slnx")))
        {
            dir = Path.GetDirectoryName(dir)!;
        }

        var config = GameConfigLoader.Parse(File.ReadAllText(Path.Combine(dir, "assets", "game.json")), log);

        Assert.Empty(log.Lines);
        Assert.Equal(60, config.StageTotal);
        Assert.Equal(config.PlaceStage.Length, config.PlacePicture.Length);
        Assert.Equal(2, config.Servers.NoticeURL.Length);
        Assert.Equal("", config.Servers.Server);
        Assert.All([config.Servers.QuizServerURL, config.Servers.DailyURL, config.Servers.ReleaseURL, .. config.Servers.NoticeURL],
            address => Assert.StartsWith("/", address, StringComparison.Ordinal));
        Assert.All([config.Pages.Download, config.Pages.Developer, .. config.Pages.Terms, .. config.Ads.House.Select(h => h.Link)],
            page => Assert.StartsWith("https://", page, StringComparison.Ordinal));
    }
}
