using System.Net;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Hosting;

/// <summary>Registrations (2 a minute per address) from three players behind one proxy on 127.0.0.1.</summary>
public class ForwardedHeaderTests
{
    [Theory]
    [InlineData("", HttpStatusCode.TooManyRequests)]
    [InlineData("--Server:Proxies:KnownProxies:0=127.0.0.1", HttpStatusCode.OK)]
    [InlineData("--Server:Proxies:KnownNetworks:0=127.0.0.0/8", HttpStatusCode.OK)]
    [InlineData("--Server:Proxies:KnownProxies:0=10.1.2.3", HttpStatusCode.TooManyRequests)]
    [InlineData("--Server:Proxies:KnownNetworks:0=192.168.0.0/16", HttpStatusCode.TooManyRequests)]
    public async Task Players_behind_a_known_proxy_each_have_their_own_budget(string proxies, HttpStatusCode third)
    {
        // The empty case passes no proxy argument at all.
        string[] settings = proxies.Length > 0 ? ["--Server:Limits:AccountsPerMinute=2", proxies] : ["--Server:Limits:AccountsPerMinute=2"];
        await using var server = await TestServer.StartAsync(settings);

        Assert.Equal(HttpStatusCode.OK, await Register(server, "203.0.113.1"));
        Assert.Equal(HttpStatusCode.OK, await Register(server, "203.0.113.2"));
        Assert.Equal(third, await Register(server, "203.0.113.3"));
        // With a known proxy this is the first player's second registration, within its budget of
        // 2, and the next one is its third. Otherwise the shared budget was used up by the first
        // two calls, so everything from the third on is refused.
        Assert.Equal(third, await Register(server, "203.0.113.1"));
        Assert.Equal(HttpStatusCode.TooManyRequests, await Register(server, "203.0.113.1"));
    }

    private static async Task<HttpStatusCode> Register(TestServer server, string player)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, "/services/register");
        request.Headers.Add("X-Forwarded-For", player);
        return (await server.Client.SendAsync(request)).StatusCode;
    }
}
