/*
 * Checks how the address told to players is derived from the listen addresses, first on bare
 * settings and then on a running server. PublicAddress.Resolve writes its result back into the
 * settings and returns a warning or null.
 */
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Tests.Support;
using Microsoft.Extensions.DependencyInjection;

namespace CatQuiz.Server.Tests.Hosting;

public class PublicAddressTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5187", "", "http://127.0.0.1:5187", false)]
    [InlineData("http://127.0.0.1:5187;http://[::1]:5187", "", "http://127.0.0.1:5187", false)]
    [InlineData("http://0.0.0.0:8080", "", "http://localhost:8080", true)]
    [InlineData("http://+:8080", "", "http://localhost:8080", true)]
    [InlineData("http://127.0.0.1:5187", "http://127.0.0.1:5187", "http://127.0.0.1:5187", false)]
    [InlineData("http://127.0.0.1:5187", "https://quiz.example.org", "https://quiz.example.org", true)]
    public void The_public_address_follows_the_listen_address_unless_set(string urls, string publicBase, string told, bool warned)
    {
        var settings = new ServerSettings { Urls = urls, PublicBaseUrl = publicBase };
        string? warning = PublicAddress.Resolve(settings);
        Assert.Equal((told, warned), (settings.PublicBaseUrl, warning is not null));
    }

    [Fact]
    public async Task A_server_started_with_only_urls_advertises_its_own_port()
    {
        await using var server = await TestServer.StartAsync();
        // Uri.ToString ends a bare address with a slash, which the setting does not have, hence
        // the trim.
        Assert.Equal(server.Client.BaseAddress!.ToString().TrimEnd('/'), server.Services.GetRequiredService<ServerSettings>().PublicBaseUrl);
    }
}
