/*
 * Starts a game on a fake platform, runs it for one second and then searches the fake web's log
 * for requests to the shipped quiz server address. The two tests differ in whether the device is
 * online.
 */
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Core;

/// <summary>The start of the game asks the configured quiz server, and only when the device is online.</summary>
public sealed class QuizUpdateStartTests
{
    private static readonly string QuizServer = ShippedConfig.Load().Servers.QuizServerURL;

    [Fact]
    public void An_online_start_asks_the_quiz_server_with_the_configured_credentials()
    {
        var game = new TestGame(online: true);
        // The answer is registered before Start, so it is already waiting whenever the request
        // goes out.
        game.Host.Platform.FakeWeb.Respond(QuizServer, "invalid");
        game.Start();
        game.Host.Advance(1f);

        var request = Assert.Single(game.Host.Platform.FakeWeb.Log, r => r.Url == QuizServer);
        Assert.Equal("POST", request.Method);
        Assert.Equal(["User", "Code", "Down", "Version"], request.Form.Select(f => f.Key));
        // Reading the fields by position relies on the key order checked just above: index 2 is
        // Down, index 3 is Version.
        Assert.Equal(("N", "100"), (request.Form[2].Value, request.Form[3].Value));
        Assert.Contains("[ Server Response: invalid ]", game.Log);
        Assert.DoesNotContain(game.Log, line => line.Contains(ShippedConfig.Load().Servers.QuizCode, StringComparison.Ordinal));
    }

    [Fact]
    public void An_offline_start_leaves_the_quiz_server_alone()
    {
        var game = new TestGame(online: false).Start();
        game.Host.Advance(1f);

        Assert.DoesNotContain(game.Host.Platform.FakeWeb.Log, r => r.Url == QuizServer);
    }
}
