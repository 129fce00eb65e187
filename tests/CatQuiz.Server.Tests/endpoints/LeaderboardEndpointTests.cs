using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Endpoints;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class LeaderboardEndpointTests
{
    private const string Board = "/services/leaderboards/catquiz_loving";

    [Theory]
    [InlineData(0, 60, 1)]
    [InlineData(1, 60, 601)]
    [InlineData(2, 60, 1191)]
    [InlineData(60, 60, 18301)]
    [InlineData(3, 2, 31)]
    public void The_cap_is_the_start_and_the_largest_stages(int clears, int stageTotal, long cap) =>
        Assert.Equal(cap, ScoreCap.Highest(clears, stageTotal));

    [Fact]
    public async Task Scores_rank_with_the_best_kept_and_impossible_ones_refused()
    {
        await using var server = await TestServer.StartAsync();
        var a = await server.RegisterAsync();
        var b = await server.RegisterAsync();
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 123, 3, "나(비)")).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 50, 3, "나(비)")).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Post(b, 200, 4, "<b>냥</b>")).StatusCode);

        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 602, 1, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 10, 61, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, -1, 1, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 10, 1, "")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await b.Client.PostAsJsonAsync("/services/leaderboards/other/scores", new { score = 1, clears = 1, name = "냥" })).StatusCode);

        var shown = await a.Client.GetFromJsonAsync<JsonElement>(Board);
        var top = shown.GetProperty("top").EnumerateArray().Select(e => (e.GetProperty("rank").GetInt64(), e.GetProperty("name").GetString(), e.GetProperty("score").GetInt64())).ToList();
        Assert.Equal([(1L, "<b>냥</b>", 200L), (2L, "나(비)", 123L)], top);
        Assert.Equal(2, shown.GetProperty("me").GetProperty("rank").GetInt64());
    }

    private static Task<HttpResponseMessage> Post(TestPlayer player, long score, int clears, string name) =>
        player.Client.PostAsJsonAsync(Board + "/scores", new { score, clears, name });
}
