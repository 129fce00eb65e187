/*
 * Publishes a platform's release in the two ways the server offers, the publish-release command
 * and the admin endpoint, and reads it back from /release/current. Each test starts its own
 * server. The command is pointed at that server's data folder with --data, so what it stores is
 * what the running server then answers with. Both tests mix accepted and refused publications and
 * check afterwards which release is served.
 */
using System.Net;
using System.Text;
using CatQuiz.Formats.Publisher;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class ReleaseEndpointTests
{
    /// <summary>A malformed publication is refused and leaves the release published before.</summary>
    [Theory]
    [InlineData("1.3", "linux-arm64", "https://catquiz.example/dl/1.3")]
    [InlineData("1.3-beta", "linux-x64", "https://catquiz.example/dl/1.3")]
    [InlineData("1.2.3.4.5", "linux-x64", "https://catquiz.example/dl/1.3")]
    [InlineData("", "linux-x64", "https://catquiz.example/dl/1.3")]
    [InlineData("1.3", "linux-x64", "javascript:alert(1)")]
    [InlineData("1.3", "linux-x64", "/dl/1.3")]
    [InlineData("1.3", "../notice/ko", "https://catquiz.example/dl/1.3")]
    public async Task The_command_publishes_a_platforms_release_and_refuses_a_malformed_one(string version, string platform, string url)
    {
        await using var server = await TestServer.StartAsync();
        // Nothing is published yet: the 404 shows that the release read further down comes from
        // the command.
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("/release/current?platform=linux-x64")).StatusCode);

        Assert.Equal(0, await ServerCli.RunAsync(["publish-release", "1.2.0", "linux-x64", "https://catquiz.example/dl/1.2.0", "--data", server.DataDir]));
        // Exit code 1 means a refused value. The next call leaves the URL out altogether and gets
        // 2 instead.
        Assert.Equal(1, await ServerCli.RunAsync(["publish-release", version, platform, url, "--data", server.DataDir]));
        Assert.Equal(2, await ServerCli.RunAsync(["publish-release", "1.3", "linux-x64", "--data", server.DataDir]));

        // Had a malformed row for linux-x64 been accepted, it would have replaced 1.2.0 here.
        var served = Release.Parse(await server.Client.GetStringAsync("/release/current?platform=linux-x64"))!;
        Assert.Equal(("1.2.0", "https://catquiz.example/dl/1.2.0"), (served.Version, served.Url));
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("/release/current?platform=linux-deb")).StatusCode);
    }

    [Fact]
    public async Task The_admin_endpoint_publishes_per_platform_behind_the_token()
    {
        await using var server = await TestServer.StartAsync();
        const string release = """{"Version": "2.0", "Url": "https://catquiz.example/CatQuiz-2.0-setup.exe"}""";

        var anonymous = await server.Client.PutAsync("/admin/release/win-x64", new StringContent(release, Encoding.UTF8, "application/json"));
        Assert.Equal(HttpStatusCode.Unauthorized, anonymous.StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/release/win-x64", "{\"Version\": 2}")).StatusCode);
        // The body is the one accepted on the next line, so the refusal can only come from the
        // platform in the path.
        Assert.Equal(HttpStatusCode.UnprocessableEntity, (await Put(server, "/admin/release/win-arm64", release)).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await Put(server, "/admin/release/win-x64", release)).StatusCode);

        Assert.Equal("2.0", Release.Parse(await server.Client.GetStringAsync("/release/current?platform=win-x64"))!.Version);
        Assert.Equal(HttpStatusCode.BadRequest, (await server.Client.GetAsync("/release/current")).StatusCode);
        // The query decodes to "../ads/inventory", which must be answered as a bad request, not as
        // a platform without a release (404).
        Assert.Equal(HttpStatusCode.BadRequest, (await server.Client.GetAsync("/release/current?platform=..%2Fads%2Finventory")).StatusCode);
    }

    private static Task<HttpResponseMessage> Put(TestServer server, string path, string json) =>
        server.Authorized(TestServer.AdminToken).PutAsync(path, new StringContent(json, Encoding.UTF8, "application/json"));
}
