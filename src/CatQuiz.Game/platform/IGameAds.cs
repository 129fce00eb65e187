namespace CatQuiz.Game.Platform;

/// <summary>
/// The banner, interstitial and rewarded formats as the rest of the game calls them (the game's own
/// implementation forwards to the ad components <c>AdMob</c>, <c>AdMob_Banner</c> and <c>AdMob_Reward</c>). The
/// app-open format is reached through its component <c>AdMob_Open</c>.
/// </summary>
public interface IGameAds
{
    /// <summary>True while an interstitial covers the screen and for 0.5 s after it closed; does not change state.</summary>
    bool IsInterstitialShowing { get; }

    /// <summary>Creates the banner view if there is none and loads a new banner into it.</summary>
    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    /// <summary>Loads a new interstitial, replacing the loaded one.</summary>
    void LoadInterstitialAd();

    /// <summary>Shows a loaded interstitial 0.1 s later, or loads one when none can be shown.</summary>
    void ShowAd();

    /// <summary>Acts as <see cref="ShowAd"/> when a uniform draw from 0 to 9 is below <paramref name="percent"/>.</summary>
    void PercentShowAd(int percent);

    /// <summary>True while a rewarded showing is pending or covers the screen; does not change state.</summary>
    bool IsRewardedShowing { get; }

    /// <summary>Loads a new rewarded ad, replacing the loaded one.</summary>
    void LoadRewardedAd();

    /// <summary>
    /// Shows a rewarded ad 0.3 s later for hint <paramref name="idx"/> (0 the picture hint, 1 a letter); a completed
    /// showing then calls the play screen's <c>IRewardedHints</c>. Ignored while another showing is pending or on screen.
    /// </summary>
    void show_rewardAd(int idx);
}
