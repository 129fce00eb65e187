/*
 * Exercises device linking, device revoking, bearer token checks and the registration limit over
 * real HTTP calls. The tests start their own server and dispose it at the end, so accounts, link
 * codes and limit counters do not carry over between them. Registered players act through a client
 * that carries their token, while the server's plain client stands for a device that has none yet.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class AccountEndpointTests
{
    [Fact]
    public async Task A_link_code_joins_a_second_device_to_the_player_once()
    {
        await using var server = await TestServer.StartAsync();
        var first = await server.RegisterAsync();
        string code = (await (await first.Client.PostAsync("/services/link-code", null)).Content.ReadFromJsonAsync<JsonElement>())
            .GetProperty("code").GetString()!;

        // The code is sent respelled, with its first four characters in lower case and a dash
        // after them, so ABCDEFGH would go out as abcd-EFGH. An OK therefore shows that case and
        // the dash do not matter. The plain client posts it because the second device has no token
        // before it joins.
        var joined = await server.Client.PostAsJsonAsync("/services/link", new { code = code.ToLowerInvariant()[..4] + "-" + code[4..] });
        Assert.Equal(HttpStatusCode.OK, joined.StatusCode);
        var grant = await joined.Content.ReadFromJsonAsync<JsonElement>();
        Assert.Equal(first.PlayerId, grant.GetProperty("playerId").GetString());
        var second = server.Authorized(grant.GetProperty("token").GetString()!);
        var me = await second.GetFromJsonAsync<JsonElement>("/services/me");
        Assert.Equal(first.PlayerId, me.GetProperty("playerId").GetString());

        // The first link used the code up, so repeating it gets the same 404 as a code that was
        // not handed out.
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.PostAsJsonAsync("/services/link", new { code })).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.PostAsJsonAsync("/services/link", new { code = "AAAAAAAA" })).StatusCode);
    }

    [Fact]
    public async Task A_revoked_device_is_no_longer_signed_in()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        var devices = await player.Client.GetFromJsonAsync<JsonElement[]>("/services/devices");
        string deviceId = Assert.Single(devices!).GetProperty("deviceId").GetString()!;

        // The stranger must try first, while the device still exists. A 404 there must leave it
        // working, because the owner then revokes it with that device's own token, which stops
        // being accepted afterwards.
        var other = await server.RegisterAsync();
        Assert.Equal(HttpStatusCode.NotFound, (await other.Client.PostAsync($"/services/devices/{deviceId}/revoke", null)).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await player.Client.PostAsync($"/services/devices/{deviceId}/revoke", null)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await player.Client.GetAsync("/services/me")).StatusCode);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Bearer ")]
    [InlineData("Bearer not-a-token")]
    [InlineData("Basic dXNlcjpwYXNz")]
    public async Task Game_services_without_a_valid_token_are_401(string? authorization)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        var request = new HttpRequestMessage(HttpMethod.Get, player.Slot);
        if (authorization is not null)
        {
            // Skipping validation lets malformed values, such as the scheme with no token behind
            // it, leave the client unchanged.
            request.Headers.TryAddWithoutValidation("Authorization", authorization);
        }

        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Client.SendAsync(request)).StatusCode);
    }

    [Fact]
    public async Task Quick_registrations_from_one_address_are_held_back_with_retry_after()
    {
        await using var server = await TestServer.StartAsync("--Server:Limits:AccountsPerMinute=5");
        var answers = new List<HttpResponseMessage>();
        for (int i = 0; i < 100; i++)
        {
            answers.Add(await server.Client.PostAsync("/services/register", null));
        }

        Assert.Equal(5, answers.Count(a => a.StatusCode == HttpStatusCode.OK));
        var refused = answers.Last();
        Assert.Equal(HttpStatusCode.TooManyRequests, refused.StatusCode);
        // A missing header makes the comparison null against zero, which is false, so absence
        // fails here as well as a zero delay.
        Assert.True(refused.Headers.RetryAfter?.Delta > TimeSpan.Zero);
    }
}
