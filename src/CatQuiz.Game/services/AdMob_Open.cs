using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The app-open ad: loaded when the game first runs and after every showing, valid for 4 hours, shown only at the
/// end of the splash or the first-run explanation, and never before the intro motion has run once. A resume (the
/// window restored from minimised) loads a fresh one unless the game itself sent the player out (then it only
/// clears the flag) or an interstitial has just been on screen.
/// </summary>
public sealed class AdMob_Open(IAdNetwork network) : AdComponent<AdMob_Open>(network, AdFormat.AppOpen)
{
    /// <summary>The production unit.</summary>
    public string AdMobId = "";

    public readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    private IFullScreenAd? appOpenAd;
    private DateTime _expireTime;

    protected override string ProductionId => AdMobId;

    private IWallClock Clock => this.Outside.Clock;

    /// <summary>Destroys the loaded ad, if any, and loads a new one.</summary>
    public void LoadAd()
    {
        if (appOpenAd is not null)
        {
            Platform.Log.Log("Destroying app open ad.");
            appOpenAd.Destroy();
            appOpenAd = null;
        }

        Network.Load(AdFormat.AppOpen, UnitId, OnLoaded);
    }

    /// <summary>True when an ad is loaded, can be shown and has not expired; does not change state.</summary>
    public bool IsLoad() => appOpenAd is not null && appOpenAd.CanShowAd() && Clock.Now < _expireTime;

    /// <summary>Shows the loaded ad once the intro motion has ever run; without one, loads one instead.</summary>
    public void ShowAdIfAvailable(bool _is_intro)
    {
        if (!this.Settings.HasHappened(PreferenceKeys.AppFirstOpen))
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

    protected override void OnFirstRun() => LoadAd();

    protected override void OnAppPause(bool paused)
    {
        if (paused || !Global.Exists || this.Outside.Ads.IsInterstitialShowing)
        {
            return;
        }

        var global = this.Global;
        if (global.OpenAdFlag)
        {
            global.OpenAdFlag = false;
            return;
        }

        LoadAd();
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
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
