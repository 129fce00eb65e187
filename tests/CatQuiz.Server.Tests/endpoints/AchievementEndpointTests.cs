/*
 * Tests reporting and reading achievements at one address, over HTTP and with registered players.
 * Reports are posted as a list of ids, and Kept reads back what the server holds for a player. A
 * manual clock makes the stored times exact, and each test starts its own server.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Formats.Publisher;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class AchievementEndpointTests
{
    /// <summary>
    /// Inside this class Path means this address and not System.IO.Path.
    /// </summary>
    private const string Path = "/services/achievements";

    /// <summary>
    /// Returns pairs of id and time in Unix milliseconds, in the order the server sent them, which
    /// the first test relies on.
    /// </summary>
    private static async Task<List<(string, long)>> Kept(TestPlayer player)
    {
        var answer = await player.Client.GetFromJsonAsync<JsonElement>(Path);
        return [.. answer.GetProperty("achievements").EnumerateArray().Select(e => (e.GetProperty("id").GetString()!, e.GetProperty("reachedAt").GetInt64()))];
    }

    [Fact]
    public async Task A_report_keeps_each_achievement_once_with_its_first_time()
    {
        var clock = new ManualClock(DateTimeOffset.FromUnixTimeMilliseconds(1_000));
        await using var server = await TestServer.StartAsync(clock);
        var a = await server.RegisterAsync();
        var b = await server.RegisterAsync();

        Assert.Equal(HttpStatusCode.NoContent, (await a.Client.PostAsJsonAsync(Path, new { ids = new[] { "first-clear" } })).StatusCode);
        clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(2_000);
        // One id was already reported and the other appears twice. Neither is an error:
        // "first-clear" keeps its time of 1000 and "stages-10" is stored once with 2000.
        Assert.Equal(HttpStatusCode.NoContent, (await a.Client.PostAsJsonAsync(Path, new { ids = new[] { "first-clear", "stages-10", "stages-10" } })).StatusCode);
        clock.Now = DateTimeOffset.FromUnixTimeMilliseconds(3_000);
        Assert.Equal(HttpStatusCode.NoContent, (await a.Client.PostAsJsonAsync(Path, new { ids = AchievementIds.All })).StatusCode);

        var kept = await Kept(a);
        // The first two entries show that the list runs from the earliest time. The remaining ids
        // share the time 3000, so the next check sorts both sides instead of expecting an order.
        Assert.Equal([("first-clear", 1_000L), ("stages-10", 2_000L)], kept.Take(2));
        Assert.Equal(AchievementIds.All.Order(StringComparer.Ordinal), kept.Select(k => k.Item1).Order(StringComparer.Ordinal));
        // The second player reported nothing, so an entry here would mean that achievements leak
        // between players.
        Assert.Empty(await Kept(b));
    }

    /// <summary>
    /// Each body is valid JSON that breaks one rule. The second id list mixes a known id with an
    /// unknown one, to show that the whole report is dropped. The last repeats a known id once more
    /// often than there are ids; repeats are allowed, so the length alone is wrong.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "no ids", "{}" },
        { "an empty list", "{\"ids\":[]}" },
        { "an id the game does not have", "{\"ids\":[\"first-clear\",\"stages-1000\"]}" },
        { "an id of another case", "{\"ids\":[\"First-Clear\"]}" },
        { "more ids than the game has", "{\"ids\":[" + string.Join(",", Enumerable.Repeat("\"first-clear\"", AchievementIds.All.Count + 1)) + "]}" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_report_that_is_not_sound_is_refused_and_keeps_nothing(string situation, string body)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();

        var answer = await player.Client.PostAsync(Path, new StringContent(body, System.Text.Encoding.UTF8, "application/json"));
        Assert.True(answer.StatusCode == HttpStatusCode.UnprocessableEntity, situation + ": " + answer.StatusCode);
        Assert.Empty(await Kept(player));
    }

    [Fact]
    public async Task A_report_needs_a_player()
    {
        await using var server = await TestServer.StartAsync();
        // This client carries no player's token, so even a sound report is answered with 401.
        var answer = await server.Client.PostAsJsonAsync(Path, new { ids = new[] { "first-clear" } });
        Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);
    }
}
