/*
 * Builds and starts a test game on ServerGameServices, so tests can play it against a server at a
 * given address, optionally joining an existing player with a link code. The caller keeps
 * ownership of the web object and has to pump it for answers to arrive.
 */
using CatQuiz.Engine.Net;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>A started game whose game services are a publisher server at an address, over real HTTP.</summary>
internal static class ServerGame
{
    public static TestGame Start(string address, HttpWebRequests web, string? link = null, Action<Engine.Platform.IPreferenceStore>? prefs = null)
    {
        // Declared before it is built because the service callback captures it. The callback may
        // run only once the constructor has returned and filled the variable in.
        TestGame? game = null;
        game = new TestGame(prefs: prefs, web: web, services: host => new ServerGameServices(
            new ServiceCalls(address, host.Platform.Web, (request, done) => game!.Scene.Global.WhenDone(request, done)),
            new DeviceToken(host.Platform.Files, host.Platform.Log),
            new AnalyticsLog(host.Platform.Files, new FixedClock(), host.Platform.Log),
            new ScreenshotShare(host.Platform.Files, new NoShareTarget(), host.Platform.Log),
            host.Platform.Log,
            link));
        game.Start();
        return game;
    }

    private sealed class NoShareTarget : IShareTarget
    {
        public SharedPicture? Share(string picturePath, string text) => null;

        public bool ShareText(string text) => false;
    }
}
