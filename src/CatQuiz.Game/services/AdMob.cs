using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The interstitial: loaded at start-up and again after every showing; <see cref="ShowAd"/> shows it 0.1 s later,
/// or, with none loaded, loads one and shows nothing this time. <see cref="is_ad_ing"/> covers the showing and the
/// 0.5 s after it, so the resume that follows leaves the app-open ad alone.
/// </summary>
public sealed class AdMob(IAdNetwork network) : AdComponent<AdMob>(network, AdFormat.Interstitial)
{
    public const float ShowDelay = 0.1f;
    public const float CloseFlagDelay = 0.5f;

    /// <summary>The production unit.</summary>
    public string AdMobId_single = "";

    /// <summary>True from the moment an interstitial covers the screen until 0.5 s after it closed or failed.</summary>
    public bool is_ad_ing;

    private IFullScreenAd? interstitialAd;

    protected override string ProductionId => AdMobId_single;

    /// <summary>Destroys the loaded interstitial, if any, and loads a new one.</summary>
    public void LoadInterstitialAd()
    {
        if (interstitialAd is not null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }

        Network.Load(AdFormat.Interstitial, UnitId, OnLoaded);
    }

    /// <summary>
    /// After 0.1 s: <see cref="IntervalShow"/>. With an interstitial ready the game stands still from now on (its
    /// card keeps it so while shown): nothing under the ad moves on before the player has seen it through.
    /// </summary>
    public void ShowAd()
    {
        if (interstitialAd is { } ad && ad.CanShowAd())
        {
            Engine.HoldClock(this);
        }

        CallLater(nameof(IntervalShow), ShowDelay);
    }

    /// <summary>Acts as <see cref="ShowAd"/> when a uniform draw from 0 to 9 is below <paramref name="percent"/>.</summary>
    public void PercentShowAd(int percent)
    {
        if (Platform.Random.Range(0, 10) < percent)
        {
            ShowAd();
        }
    }

    /// <summary>Shows the loaded interstitial if it can be shown; otherwise loads one.</summary>
    public void IntervalShow()
    {
        if (interstitialAd is { } ad && ad.CanShowAd())
        {
            ad.Show();
        }
        else
        {
            LoadInterstitialAd();
        }

        Engine.ReleaseClock(this);
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            Platform.Log.Log("interstitial ad failed to load an ad with error : " + (error ?? "no ad"));
            return;
        }

        interstitialAd = ad;
        ad.FullScreenOpened += () =>
        {
            StopSequence(nameof(CloseFlag));
            is_ad_ing = true;
        };
        ad.FullScreenClosed += () =>
        {
            StartSequence(CloseFlag(), nameof(CloseFlag));
            LoadInterstitialAd();
        };
        ad.FullScreenFailed += showError =>
        {
            Platform.Log.Log("Interstitial ad failed to open full screen content with error : " + showError);
            StartSequence(CloseFlag(), nameof(CloseFlag));
            LoadInterstitialAd();
        };
    }

    private IEnumerator<Wait?> CloseFlag()
    {
        yield return Wait.Seconds(CloseFlagDelay);
        is_ad_ing = false;
    }
}
