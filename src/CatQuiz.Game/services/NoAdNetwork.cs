using CatQuiz.Engine.Platform;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The ad network of a game with none configured: every load answers "no fill" and nothing is ever shown, so
/// every ad path takes its failure branch.
/// </summary>
public sealed class NoAdNetwork(IDebugLog log) : IAppOpenAdNetwork, IGameAds
{
    public const string NoFill = "no fill: no ad network is configured";

    public bool IsInterstitialShowing => false;

    public void Load(string unitId, Action<IAppOpenAd?, string?> completed) => completed(null, NoFill);

    public void LoadBanner() => log.Log("banner: " + NoFill);

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void LoadInterstitialAd() => log.Log("interstitial ad failed to load an ad with error : " + NoFill);

    public void ShowAd() => LoadInterstitialAd();

    public void PercentShowAd(int percent)
    {
    }

    public bool IsRewardedShowing => false;

    public void show_rewardAd(int idx) => LoadRewardedAd();

    public void LoadRewardedAd() => log.Log("Rewarded ad failed to load an ad with error : " + NoFill);
}
