/*
 * Stands in for the game's ads by writing each call, in order, to one list. TestGame counts intro
 * motions from the order of its ShowBanner and HideBanner entries, so those texts must stay as
 * they are.
 */
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>Banner, interstitial and rewarded formats that only count what the game asks of them.</summary>
internal sealed class RecordingAds : IGameAds
{
    public List<string> Calls { get; } = [];

    public bool IsInterstitialShowing { get; set; }

    public void LoadBanner() => Calls.Add("LoadBanner");

    public void ShowBanner() => Calls.Add("ShowBanner");

    public void HideBanner() => Calls.Add("HideBanner");

    public void LoadInterstitialAd() => Calls.Add("LoadInterstitialAd");

    public void ShowAd() => Calls.Add("ShowAd");

    /// <summary>
    /// The argument is joined to the name: 30 is recorded as "PercentShowAd30".
    /// </summary>
    public void PercentShowAd(int percent) => Calls.Add("PercentShowAd" + percent);

    public bool IsRewardedShowing { get; set; }

    public void LoadRewardedAd() => Calls.Add("LoadRewardedAd");

    public void show_rewardAd(int idx) => Calls.Add("show_rewardAd" + idx);
}
