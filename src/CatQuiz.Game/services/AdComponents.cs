/*
 * Looks up the registered component anew at every call and holds no state of its own. The two
 * showing queries answer false while no component is registered; the other calls dereference the
 * instance directly, so their component must have been created first.
 */
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>The game's ad calls, forwarded to the live ad components of the scene.</summary>
public sealed class AdComponents : IGameAds
{
    public bool IsInterstitialShowing => AdMob.instance?.is_ad_ing ?? false;

    public void LoadBanner() => AdMob_Banner.instance!.LoadAd();

    public void ShowBanner() => AdMob_Banner.instance!.ShowBanner();

    public void HideBanner() => AdMob_Banner.instance!.HideBanner();

    public void LoadInterstitialAd() => AdMob.instance!.LoadInterstitialAd();

    public void ShowAd() => AdMob.instance!.ShowAd();

    public void PercentShowAd(int percent) => AdMob.instance!.PercentShowAd(percent);

    public bool IsRewardedShowing => AdMob_Reward.instance?.IsBusy ?? false;

    public void LoadRewardedAd() => AdMob_Reward.instance!.LoadRewardedAd();

    public void show_rewardAd(int idx) => AdMob_Reward.instance!.show_rewardAd(idx);
}
