/*
 * Runs the server with deliberately small limits and checks who gets 429. One test spends a single
 * player's budget request by request; the other floods from one address at once.
 */
using System.Net;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Hosting;

/// <summary>The per-player budget, its keying by token, and the per-address limit of every request.</summary>
public class RateLimitTests
{
    [Fact]
    public async Task A_player_past_its_budget_is_held_back_while_another_player_is_served()
    {
        await using var server = await TestServer.StartAsync("--Server:Limits:PlayerRequestsPerMinute=3");
        var busy = await server.RegisterAsync();
        // Both players share one address, so the second being served later shows that the budget
        // follows the token.
        var other = await server.RegisterAsync();

        var answers = new List<HttpStatusCode>();
        for (int i = 0; i < 5; i++)
        {
            answers.Add((await busy.Client.GetAsync("/services/me")).StatusCode);
        }

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], answers);
        Assert.Equal(HttpStatusCode.OK, (await other.Client.GetAsync("/services/me")).StatusCode);
        // The slot route is refused too, so one budget covers both routes.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await busy.Client.GetAsync(busy.Slot)).StatusCode);
    }

    [Fact]
    public async Task Quick_requests_from_one_address_are_held_back_with_retry_after()
    {
        await using var server = await TestServer.StartAsync("--Server:Limits:AddressRequestsPerSecond=5");
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => server.Client.GetAsync("/notice/ko.txt")));

        var refused = answers.Where(a => a.StatusCode == HttpStatusCode.TooManyRequests).ToList();
        // Five are allowed per second, but forty requests may straddle more than one period, so up
        // to 15 successes are accepted.
        Assert.InRange(answers.Length - refused.Count, 5, 15);
        // A missing Retry-After gives null, the comparison is then false, and the test fails.
        Assert.All(refused, a => Assert.True(a.Headers.RetryAfter?.Delta >= TimeSpan.FromSeconds(1)));
    }
}
