using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The app-open ad: loaded when the game first runs and after every showing, valid for 4 hours, shown only at the
/// end of the splash or the first-run explanation, and never before the intro motion has run once. A resume
/// loads a fresh one unless the game itself sent the player out (then it only clears the flag).
/// </summary>
public sealed class AdMob_Open : Component
{
    /// <summary>The ad network's published sample unit for app-open ads.</summary>
    public const string SampleUnit = "ca-app-pub-3940256099942544/9257395921";

    /// <summary>The one live component of this class.</summary>
    public static AdMob_Open? instance;

    public bool Test_Mode;

    /// <summary>The production unit.</summary>
    public string AdMobId = "";

    public readonly string TestID = SampleUnit;

    public readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private readonly IAppOpenAdNetwork network;
    private IAppOpenAd? appOpenAd;
    private DateTime _expireTime;

    public AdMob_Open(IAppOpenAdNetwork network) => this.network = network;

    private string UnitId => Test_Mode ? TestID : AdMobId;

    private IWallClock Clock => Global.Instance!.Outside.Clock;

    /// <summary>Destroys the loaded ad, if any, and loads a new one.</summary>
    public void LoadAd()
    {
        if (appOpenAd is not null)
        {
            Platform.Log.Log("Destroying app open ad.");
            appOpenAd.Destroy();
            appOpenAd = null;
        }

        network.Load(UnitId, OnLoaded);
    }

    /// <summary>True when an ad is loaded, can be shown and has not expired; does not change state.</summary>
    public bool IsLoad() => appOpenAd is not null && appOpenAd.CanShowAd() && Clock.Now < _expireTime;

    /// <summary>Shows the loaded ad once the intro motion has ever run; without one, loads one instead.</summary>
    public void ShowAdIfAvailable(bool _is_intro)
    {
        if (Platform.Preferences.Read(PreferenceKeys.AppFirstOpen) <= 0)
        {
            return;
        }

        if (IsLoad())
        {
            appOpenAd!.Show();
        }
        else
        {
            LoadAd();
        }
    }

    /// <summary>Creation: the first component of the class becomes <see cref="instance"/>; a second one removes itself.</summary>
    protected override void OnCreate()
    {
        if (instance is { } live && live != this && !live.Object.IsDestroyed && live.Object.Engine == LoadedScene.Current)
        {
            Object.Destroy();
            return;
        }

        instance = this;
    }

    protected override void OnFirstRun() => LoadAd();

    protected override void OnAppPause(bool paused)
    {
        if (paused || !Global.Exists || Global.Instance!.Outside.Ads.IsInterstitialShowing)
        {
            return;
        }

        var global = Global.Instance;
        if (global.OpenAdFlag)
        {
            global.OpenAdFlag = false;
            return;
        }

        LoadAd();
    }

    private void OnLoaded(IAppOpenAd? ad, string? error)
    {
        if (error is not null)
        {
            Platform.Log.Log("App open ad failed to load an ad with error : " + error);
            return;
        }

        if (ad is null)
        {
            Platform.Log.Log("Unexpected error: App open ad load event fired with  null ad and null error.");
            return;
        }

        Platform.Log.Log("App open ad loaded with response : " + ad.ResponseInfo);
        appOpenAd = ad;
        _expireTime = Clock.Now + TIMEOUT;
        ad.FullScreenClosed += LoadAd;
    }
}
