/*
 * Builds a whole headless game whose settings carry no server address, runs it past the splash and
 * ten seconds on, then checks that the main screen is up, the fake web recorded no request and the
 * log holds no failure line.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>A game with no publisher server (the repository's settings, no --server) plays offline and quietly.</summary>
public sealed class NoServerStartTests
{
    [Fact]
    public void An_online_start_without_a_server_asks_nothing_and_logs_no_failure()
    {
        // The network counts as reachable here, so being offline cannot explain an empty web log.
        var game = new TestGame(
            online: true, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, PreferenceKeys.Happened),
            config: ShippedConfig.On(null), house: new HouseAdSettings());
        game.Start();
        game.RunPastSplash();
        game.Host.Advance(10f);

        Assert.True(game.Scene.Screens.MainScreen.ActiveSelf);
        Assert.Empty(game.Host.Platform.FakeWeb.Log);
        Assert.DoesNotContain(game.Log, line => line.Contains("error", StringComparison.OrdinalIgnoreCase)
            || line.Contains("fail", StringComparison.OrdinalIgnoreCase));
    }
}
