/*
 * Checks what the analytics endpoint takes, how the daily cap drops events and how the retention
 * sweep deletes them. Batches go in over HTTP, while stored and dropped counts are read from the
 * server's own services, because the HTTP answer carries only a status. The cap and retention
 * tests move a manual clock by hand, so day changes and ages are exact and need no waiting.
 */
using System.Net;
using System.Net.Http.Json;
using CatQuiz.Server.Analytics;
using CatQuiz.Server.Store;
using CatQuiz.Server.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace CatQuiz.Server.Tests.Endpoints;

public class AnalyticsEndpointTests
{
    /// <summary>
    /// The cases sit on the limits: 100 events pass and 101 fail, an empty list fails, and so do a
    /// name of 65 characters and one with a line break.
    /// </summary>
    public static TheoryData<object, HttpStatusCode> Batches => new()
    {
        { new { events = new[] { new { name = "Stage_Lv1", at = 1L, parameters = new Dictionary<string, int> { ["Clear"] = 100 } } } }, HttpStatusCode.NoContent },
        { new { events = Enumerable.Range(0, 100).Select(i => new { name = "KakaoShare", at = (long)i }).ToArray() }, HttpStatusCode.NoContent },
        { new { events = Array.Empty<object>() }, HttpStatusCode.UnprocessableEntity },
        { new { events = Enumerable.Range(0, 101).Select(i => new { name = "KakaoShare", at = (long)i }).ToArray() }, HttpStatusCode.UnprocessableEntity },
        { new { events = new[] { new { name = new string('a', 65), at = 1L } } }, HttpStatusCode.UnprocessableEntity },
        { new { events = new[] { new { name = "a\nb", at = 1L } } }, HttpStatusCode.UnprocessableEntity },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public async Task Batches_are_taken_whole_or_refused_whole(object batch, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        Assert.Equal(status, (await player.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);
        // Batches that break the rules also get 401 here, not 422, so the token is checked before
        // the content.
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);
    }

    [Fact]
    public async Task Json_nested_past_the_depth_limit_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // The brackets balance, so this is well-formed JSON, 41 levels deep with the outer object.
        // It is answered with 400, unlike the 422 that a batch breaking the content rules gets.
        string deep = "{\"events\":" + new string('[', 40) + new string(']', 40) + "}";
        var answer = await player.Client.PostAsync("/services/analytics", new StringContent(deep, System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    [Fact]
    public async Task Events_past_the_daily_cap_are_accepted_and_dropped_until_the_next_utc_day()
    {
        // Starting at 23:00 UTC lets a single hour's step land exactly on the next UTC day.
        var clock = new ManualClock(new DateTimeOffset(2026, 12, 25, 23, 0, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(clock, "--Server:Analytics:DailyEventCap=250");
        var player = await server.RegisterAsync();
        var batch = new { events = Enumerable.Range(0, 100).Select(i => new { name = "KakaoShare", at = (long)i }).ToArray() };

        var answers = new List<HttpStatusCode>();
        for (int i = 0; i < 4; i++)
        {
            answers.Add((await player.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);
        }

        clock.Now = clock.Now.AddHours(1);
        answers.Add((await player.Client.PostAsJsonAsync("/services/analytics", batch)).StatusCode);

        // With a cap of 250, two batches store 200 events. The third stores 50 and drops 50, the
        // fourth drops 100, and both answer Accepted. After midnight the fifth is stored in full,
        // giving 200 + 50 + 100 = 350 stored and 150 dropped.
        Assert.Equal([HttpStatusCode.NoContent, HttpStatusCode.NoContent, HttpStatusCode.Accepted, HttpStatusCode.Accepted, HttpStatusCode.NoContent], answers);
        Assert.Equal(350, await server.Services.GetRequiredService<IServerStore>().CountAnalyticsAsync(CancellationToken.None));
        Assert.Equal(150, server.Services.GetRequiredService<AnalyticsTally>().Dropped);
    }

    [Fact]
    public async Task The_sweep_removes_events_older_than_the_retention_period()
    {
        var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        await using var server = await TestServer.StartAsync(clock, "--Server:Analytics:RetentionDays=90");
        var player = await server.RegisterAsync();
        var batch = new { events = new[] { new { name = "KakaoShare", at = 1L } } };
        await player.Client.PostAsJsonAsync("/services/analytics", batch);
        clock.Now = clock.Now.AddDays(60);
        await player.Client.PostAsJsonAsync("/services/analytics", batch);
        var sweep = server.Services.GetRequiredService<AnalyticsRetention>();

        // The first event is now 89 days old and the second 29, so nothing goes. Two days later
        // they are 91 and 31, and only the first passes the 90 days. Both carry the same "at"
        // value, so their age comes from the server's clock and not from the client.
        clock.Now = clock.Now.AddDays(29);
        Assert.Equal(0, await sweep.SweepAsync(CancellationToken.None));
        clock.Now = clock.Now.AddDays(2);
        Assert.Equal(1, await sweep.SweepAsync(CancellationToken.None));
        Assert.Equal(1, await server.Services.GetRequiredService<IServerStore>().CountAnalyticsAsync(CancellationToken.None));
    }
}
