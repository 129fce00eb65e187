/*
 * Checks how the server guards its admin endpoints: a token that is too short switches them off,
 * and repeated wrong ones are held back. Each test starts its own server with the settings it
 * needs, sends requests through clients that carry a token, and then searches the captured log,
 * which must explain the refusal without containing the token.
 */
using System.Net;
using CatQuiz.Server.Tests.Support;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Server.Tests.Accounts;

public class AdminTokenTests
{
    [Fact]
    public async Task A_short_token_turns_the_admin_endpoints_off_with_the_reason()
    {
        // 29 characters, three under the 32 that the refusal names.
        const string Short = "only-twenty-nine-characters-x";
        // Naming the loopback as a known proxy makes the server believe the forwarded address sent
        // below, so the metrics request counts as coming from elsewhere although the test runs
        // locally.
        await using var server = await TestServer.StartAsync("--Server:AdminToken=" + Short, "--Server:Proxies:KnownProxies:0=127.0.0.1");

        var answer = await server.Authorized(Short).GetAsync("/admin/quiz/versions");
        var metrics = new HttpRequestMessage(HttpMethod.Get, "/metrics");
        metrics.Headers.Add("X-Forwarded-For", "203.0.113.9");
        Assert.Equal(HttpStatusCode.Forbidden, (await server.Authorized(Short).SendAsync(metrics)).StatusCode);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.StatusCode);
        Assert.Contains("fewer than 32", await answer.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        Assert.Contains(server.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("Server:AdminToken", StringComparison.Ordinal));
        Assert.DoesNotContain(Short, server.Log.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Wrong_tokens_are_logged_without_the_token_and_held_back_after_the_limit()
    {
        const string Guess = "guess-0123456789-0123456789-0123456789";
        await using var server = await TestServer.StartAsync("--Server:Limits:AdminFailuresPerMinute=3");
        var guesser = server.Authorized(Guess);
        // The right token is accepted first, which shows that the endpoint works and that the
        // later refusal of the same token comes from the failures in between.
        Assert.Equal(HttpStatusCode.OK, (await server.Authorized(TestServer.AdminToken).GetAsync("/admin/quiz/versions")).StatusCode);

        var answers = new List<HttpStatusCode>();
        for (int i = 0; i < 5; i++)
        {
            answers.Add((await guesser.GetAsync("/admin/quiz/versions")).StatusCode);
        }

        // With a limit of 3, the first three guesses are judged and refused as wrong; the fourth
        // and fifth are held back.
        Assert.Equal([HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized, HttpStatusCode.Unauthorized, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], answers);
        // Once the limit is reached even the right token has to wait, since the hold applies
        // before the token can help.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await server.Authorized(TestServer.AdminToken).GetAsync("/admin/quiz/versions")).StatusCode);
        var logged = server.Log.Lines.Where(l => l.Message.StartsWith("Wrong or missing admin token from 127.0.0.1 at 20", StringComparison.Ordinal)).ToList();
        // Five guesses but three lines: the ones held back are not logged as wrong tokens.
        Assert.Equal(3, logged.Count);
        Assert.DoesNotContain(Guess, server.Log.Text, StringComparison.Ordinal);
    }
}
