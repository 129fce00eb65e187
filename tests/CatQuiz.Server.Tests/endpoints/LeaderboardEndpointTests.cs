/*
 * Tests which scores a leaderboard accepts and how it ranks them, through the HTTP interface and
 * with freshly registered players. The two Post overloads send a score with or without a count of
 * daily solves, and the tests read the board back to see what was kept. The expected limits fit
 * together: one clear allows 601 points and each daily solve 5 more, while the number of solves is
 * bounded by the days since the first daily table.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Formats.Quiz;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class LeaderboardEndpointTests
{
    private const string Board = "/services/leaderboards/catquiz_loving";

    [Fact]
    public async Task Daily_solves_raise_the_cap_by_five_each_and_cannot_outnumber_the_days()
    {
        await using var server = await TestServer.StartAsync();
        var a = await server.RegisterAsync();

        // The same score of 606 is sent with the count absent, zero and one. Only the last fits,
        // as 601 for one clear plus 5 makes 606, and 607 is then one too many.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 606, 1, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 606, 1, "냥", dailySolves: 0)).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 606, 1, "냥", dailySolves: 1)).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 607, 1, "냥", dailySolves: 1)).StatusCode);
        // 16 is 1 + 5 × 3, so a check that dropped the sign would let it pass. The next post has a
        // score of only 1, so it can be refused only for claiming more solves than there have been
        // days.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 16, 0, "냥", dailySolves: -3)).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 1, 0, "냥", dailySolves: 100_000)).StatusCode);

        // The refused posts must leave no trace, so the one accepted score is what the player
        // sees.
        var shown = await a.Client.GetFromJsonAsync<JsonElement>(Board);
        Assert.Equal(606, shown.GetProperty("me").GetProperty("score").GetInt64());
    }

    [Fact]
    public async Task A_player_a_day_ahead_of_the_server_posts_all_the_days_solved()
    {
        // Day 100 after the first makes 101 daily tables by the server's date, counting both ends.
        // At 20:00 UTC the next day has already begun for players far enough east, so they may
        // have solved 102.
        var serverDay = DailyTableRules.FirstDay.AddDays(100);
        var clock = new ManualClock(new DateTimeOffset(serverDay, new TimeOnly(20, 0), TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(clock);
        var a = await server.RegisterAsync();

        // The scores are 511 and 516, each keeping pace with its own count at 5 per solve. The
        // second therefore fails for its 103rd day and not for its points.
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 1 + (5 * 102), 0, "냥", dailySolves: 102)).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(a, 1 + (5 * 103), 0, "냥", dailySolves: 103)).StatusCode);
    }

    [Fact]
    public async Task Scores_rank_with_the_best_kept_and_impossible_ones_refused()
    {
        await using var server = await TestServer.StartAsync();
        var a = await server.RegisterAsync();
        var b = await server.RegisterAsync();
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 123, 3, "나(비)")).StatusCode);
        // A lower score is a valid post and is answered like the others, but the 123 stays, as the
        // ranking below shows.
        Assert.Equal(HttpStatusCode.NoContent, (await Post(a, 50, 3, "나(비)")).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Post(b, 200, 4, "<b>냥</b>")).StatusCode);

        // Each post breaks one rule: a point above the 601 that one clear allows, too many clears,
        // a negative score and an empty name.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 602, 1, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 10, 61, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, -1, 1, "냥")).StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Post(b, 10, 1, "")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await b.Client.PostAsJsonAsync("/services/leaderboards/other/scores", new { score = 1, clears = 1, name = "냥" })).StatusCode);

        var shown = await a.Client.GetFromJsonAsync<JsonElement>(Board);
        var top = shown.GetProperty("top").EnumerateArray().Select(e => (e.GetProperty("rank").GetInt64(), e.GetProperty("name").GetString(), e.GetProperty("score").GetInt64())).ToList();
        // The name with markup comes back as it was sent, so whoever displays it must escape it.
        // Ranks count from 1, highest score first.
        Assert.Equal([(1L, "<b>냥</b>", 200L), (2L, "나(비)", 123L)], top);
        Assert.Equal(2, shown.GetProperty("me").GetProperty("rank").GetInt64());
    }

    /// <summary>
    /// Leaves dailySolves out of the JSON altogether, which is a different request from sending 0.
    /// Merging the overloads through a default value would lose that case.
    /// </summary>
    private static Task<HttpResponseMessage> Post(TestPlayer player, long score, int clears, string name) =>
        player.Client.PostAsJsonAsync(Board + "/scores", new { score, clears, name });

    private static Task<HttpResponseMessage> Post(TestPlayer player, long score, int clears, string name, int dailySolves) =>
        player.Client.PostAsJsonAsync(Board + "/scores", new { score, clears, name, dailySolves });
}
