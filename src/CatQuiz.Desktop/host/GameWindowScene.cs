using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Startup;
using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Scene;
using CatQuiz.Game;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;

namespace CatQuiz.Desktop.Host;

/// <summary>The game itself in the window: its whole scene, with the gamepad as its vibrator, and its game services
/// on the publisher server when one is chosen (<see cref="ServerChoice"/>), else on the local profile. The splash page comes first, so the window shows it while the rest is built.</summary>
internal sealed class GameWindowScene(CommandLine line) : IWindowScene
{
    private readonly DeepLinkInbox _links = new(line.DeepLink);
    private SplashPage? _splash;
    private GameScene? _scene;
    private LocalProfile? _profile;

    /// <summary>The current place's background, behind the letterbox bars.</summary>
    public string? LetterboxSprite => _scene?.Screens.BGPlace.Sprite is { Length: > 0 } sprite ? sprite : null;

    public void OpenLink(string link) => _links.Deliver(link);

    /// <summary>Closes the local profile, so its file is whole again with nothing beside it (no -wal, no -shm).</summary>
    public void End()
    {
        _profile?.Dispose();
        _profile = null;
    }

    public void BuildFirstFrame(GameEngine engine, DesktopServices services) => _splash = CatQuizGame.BuildSplash(engine);

    public void BuildRest(GameEngine engine, DesktopServices services)
    {
        var log = engine.Platform.Log;
        var clock = new LocalWallClock();
        var config = GameConfigLoader.ParseOn(
            engine.Platform.Texts.Load(CatQuizGame.ConfigResource), log, builtIn => ServerChoice.Resolve(line.Server, services.Folders.Data, builtIn, log));
        var outside = new OutsideServices(
            CatQuizGame.HouseNetwork(config),
            new AdComponents(),
            GameServices(config.Servers.Server is { Length: > 0 } server ? server : null, services, clock),
            new GamePadVibrator(services.Rumble, () => engine.HostTime.NowPrecise),
            clock);
        _scene = CatQuizGame.Build(engine, outside, config, _splash);
    }

    private IGameServices GameServices(string? server, DesktopServices services, IWallClock clock)
    {
        var log = services.Log;
        var share = new ScreenshotShare(services.Files, new DesktopShareTarget(SdlNative.TryBind(), () => clock.Now, log), log);
        var analytics = new AnalyticsLog(services.Files, clock, log);
        if (server is null)
        {
            if (line.LinkCode is not null)
            {
                log.Log("--link needs a server (--server URL); the local profile has nothing to link to");
            }

            log.Log("game services: the local profile in " + LocalProfile.FileName);
            _profile = new LocalProfile(Path.Combine(services.Folders.Data, LocalProfile.FileName), log);
            return new LocalGameServices(_profile, analytics, share, log)
            {
                DeepLink = _links,
            };
        }

        log.Log("game services: " + server);
        var calls = new ServiceCalls(server, services.Web, (request, done) => Global.Instance!.WhenDone(request, done));
        return new ServerGameServices(calls, new DeviceToken(services.Files, log), analytics, share, log, line.LinkCode)
        {
            DeepLink = _links,
        };
    }
}
