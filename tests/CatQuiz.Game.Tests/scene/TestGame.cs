using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// The whole game on the headless host (540 x 960, 1/59 s frames) with the shipped settings, fake ads and a
/// fixed wall clock. The preference store can be prepared before <see cref="Start"/>. With <c>house</c> settings
/// the game runs its real ad components over the house network instead of the fake ads. With <c>splashFirst</c> it is
/// built as the window builds it: the splash page alone, then the rest around it.
/// </summary>
internal sealed class TestGame
{
    public TestGame(
        bool online = true, Action<IPreferenceStore>? prefs = null, GameConfig? config = null, IVibrator? vibrator = null,
        HouseAdSettings? house = null, Func<HeadlessHost, IGameServices>? services = null, IWebRequests? web = null,
        int width = 540, int height = 960, HeadlessPlatform? platform = null, bool splashFirst = false)
    {
        Host = new HeadlessHost(platform ?? new HeadlessPlatform(ScreenInfo.Full(width, height), webRequests: web));
        Host.Platform.IsNetworkReachable = online;
        Host.Platform.AppVersion = "1.0.5";
        prefs?.Invoke(Host.Platform.Prefs);
        var log = Host.Platform.Log;
        Services = services?.Invoke(Host) ?? new OfflineGameServices(log);
        config ??= ShippedConfig.Load();
        House = house is null ? null : CatQuizGame.HouseNetwork(config, house);
        Outside = House is null
            ? new OutsideServices(AppOpen, Ads, Services, vibrator ?? new NoVibrator(), Clock)
            : new OutsideServices(House, new AdComponents(), Services, vibrator ?? new NoVibrator(), Clock);
        // The window builds the splash page first and draws it while the rest is built.
        Scene = CatQuizGame.Build(Host.Engine, Outside, config, splashFirst ? CatQuizGame.BuildSplash(Host.Engine) : null);
    }

    public HeadlessHost Host { get; }

    public GameScene Scene { get; }

    public FakeAppOpenNetwork AppOpen { get; } = new();

    public RecordingAds Ads { get; } = new();

    /// <summary>The house network when the game was built with one.</summary>
    public HouseAdNetwork? House { get; }

    public FixedClock Clock { get; } = new();

    public IGameServices Services { get; }

    public OutsideServices Outside { get; }

    public IPreferenceStore Prefs => Host.Platform.Prefs;

    public List<string> Log => Host.Platform.DebugLog.Lines;

    /// <summary>How many intro motions have started (each one shows the banner once; the keyboard's closing shows it
    /// again after its opening hid it, which does not count).</summary>
    public int IntroMotions
    {
        get
        {
            var banner = Ads.Calls.Where(c => c is "ShowBanner" or "HideBanner").ToList();
            return banner.Where((c, i) => c == "ShowBanner" && (i == 0 || banner[i - 1] != "HideBanner")).Count();
        }
    }

    public TestGame Start()
    {
        Host.Start();
        return this;
    }

    /// <summary>Runs frames until the splash has closed (the art fades in over 1 s first).</summary>
    public void RunPastSplash() => Assert.True(Host.RunUntil(() => !Scene.Splash.Object.ActiveSelf, 600), "the splash did not close");
}
