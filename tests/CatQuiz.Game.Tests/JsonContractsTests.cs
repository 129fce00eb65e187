/*
 * Checks that the source-generated JSON contracts give the same result as reflection. For writing,
 * each row of Serialized pairs a typed value with its former shape; the value goes through the
 * contract found in its options, the former shape through reflection under a copy of those
 * options, and the two texts must be equal. For reading, one settings text is parsed by
 * GameConfigLoader and by reflection, and both results are written back out to be compared.
 * Property names, their order and the escaping therefore all count.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Tests;

/// <summary>
/// Every type the game reads or writes through the JSON serializer, with the options it goes through: each has a
/// source-generated contract (the natively compiled game has no other), and that contract writes exactly the text
/// the reflection-based serializer wrote before, from the shape the game used to send, so the server and older
/// files read it alike.
/// </summary>
public sealed class JsonContractsTests
{
    /// <summary>
    /// Shared by the typed and the former value of the analytics rows, so only the shape around it
    /// can differ. The Korean key puts non-ASCII text into a property name as well as into values.
    /// </summary>
    private static readonly Dictionary<string, int> Parameters = new() { ["stage"] = 3, ["힌트"] = 1 };

    /// <summary>
    /// Columns are a label for the failure message, the options, the value sent now and the former
    /// shape. Where the former shape is an anonymous object, its member names and their order fix
    /// the expected text; the settings and inventory rows use the same type twice and so compare
    /// only contract against reflection. Characters such as &lt; &gt; &amp; + and Korean are there
    /// because their escaping depends on the encoder in the options.
    /// </summary>
    public static TheoryData<string, JsonSerializerOptions, object, object> Serialized => new()
    {
        {
            "game settings", GameConfigLoader.Options,
            Settings(), Settings()
        },
        {
            "ad inventory", AdInventory.Options,
            Inventory(), Inventory()
        },
        {
            "analytics line", ServiceJson.Relaxed,
            new AnalyticsLine("stage_clear", 1767225600000, Parameters),
            new { name = "stage_clear", at = 1767225600000, parameters = Parameters }
        },
        {
            "analytics upload", ServiceJson.Relaxed,
            new AnalyticsBatch([new AnalyticsLine("고양이", 1, Parameters)]),
            new { events = new[] { new { name = "고양이", at = 1L, parameters = Parameters } } }
        },
        {
            "link code", ServiceJson.Relaxed,
            new LinkRequest("AB12-<CD>"), new { code = "AB12-<CD>" }
        },
        {
            "cloud-save slot", ServiceJson.Relaxed,
            new SlotWrite(7, "(\"MyCatName\":\"보리냥\")", "스테이지 12 & 냥"),
            new { baseRevision = 7L, data = "(\"MyCatName\":\"보리냥\")", description = "스테이지 12 & 냥" }
        },
        {
            "leaderboard score", ServiceJson.Relaxed,
            new ScoreEntry(4200, 12, "나비", 3), new { score = 4200L, clears = 12, name = "나비", dailySolves = 3 }
        },
        {
            "device account", ServiceJson.Default.Options,
            new DeviceAccount("p-1", "tok+/=<>"), new { playerId = "p-1", token = "tok+/=<>" }
        },
    };

    [Theory]
    [MemberData(nameof(Serialized))]
    public void Each_type_has_a_generated_contract_that_writes_what_reflection_wrote(string what, JsonSerializerOptions options, object value, object former)
    {
        // Must come first: a reflection-based resolver would also hand out a type info below, and
        // the test would pass without any generated contract.
        Assert.IsAssignableFrom<JsonSerializerContext>(options.TypeInfoResolver);
        // A generated context returns null for a type it was not told about, which the next
        // assertion turns into a message naming that type.
        var contract = options.TypeInfoResolver!.GetTypeInfo(value.GetType(), options);
        Assert.True(contract is not null, $"{what}: {value.GetType().Name} has no generated contract");

        // The copy keeps the encoder, naming and converters and swaps only the resolver, so a
        // difference in the text comes from the contract or the shape. Reflection is also what can
        // write the anonymous types.
        var reflective = new JsonSerializerOptions(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        Assert.Equal(JsonSerializer.Serialize(former, former.GetType(), reflective), JsonSerializer.Serialize(value, contract));
    }

    [Fact]
    public void Settings_read_through_the_contract_as_through_reflection()
    {
        // Holds what a hand-edited file may contain: a comment, trailing commas, names in mixed
        // case ("stageTotal", "ADS") and enum values as strings. Both readers must accept all of
        // it.
        const string json = """
            { "stageTotal": 9, // comment
              "ADS": { "House": [ { "Id": "h", "Formats": ["Banner", "Rewarded"] } ] },
              "servers": { "NoticeURL": ["a", "b"], }, }
            """;
        var reflective = new JsonSerializerOptions(GameConfigLoader.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

        var config = GameConfigLoader.Parse(json, new Engine.Hosting.MemoryDebugLog());

        Assert.Equal(9, config.StageTotal);
        Assert.Equal([AdFormat.Banner, AdFormat.Rewarded], config.Ads.House[0].Formats);
        // Comparing the text of the whole object also covers settings that the assertions above do
        // not name, such as the notice addresses.
        Assert.Equal(
            JsonSerializer.Serialize(JsonSerializer.Deserialize<GameConfig>(json, reflective), reflective),
            JsonSerializer.Serialize(config, GameConfigLoader.Options.GetTypeInfo(typeof(GameConfig))));
    }

    /// <summary>
    /// Fills nested objects, lists and enum lists, so that their contracts are exercised too. Each
    /// call builds a new object.
    /// </summary>
    private static GameConfig Settings() => new()
    {
        StageTotal = 3,
        GiftStage = [1],
        GiftName = ["방울"],
        Ads = new AdUnitConfig { TestMode = true, House = [new HouseCreative { Id = "h", Formats = [AdFormat.Interstitial, AdFormat.AppOpen] }] },
        Servers = new ServerConfig { Server = "https://quiz.example.org", NoticeURL = ["/notice/ko.txt", "https://notice.example/en"] },
        Pages = new PagesConfig { Download = "https://catquiz.example/download", Terms = ["https://t.example/ko"] },
        Platform = "linux-deb",
    };

    private static AdInventory Inventory() => new()
    {
        Creatives = [new AdCreative { Id = "c1", Title = "냥냥 퍼즐", Formats = ["Banner"], Card = "c1.png", Weight = 3 }],
    };
}
