using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The rewarded ad behind two of the hints: <see cref="show_rewardAd"/> shows the loaded ad 0.3 s later; after it
/// closes or fails, the reward sequence tells the player how it went and, for a completed showing, unlocks the
/// hint it was asked for (index 0 the picture hint, 1 a letter). One showing at a time: a second request while
/// one is pending or on screen is ignored. From a granted request the game stands still until the card has
/// closed. A new ad is loaded after every showing.
/// </summary>
public sealed class AdMob_Reward(IAdNetwork network) : AdComponent<AdMob_Reward>(network, AdFormat.Rewarded)
{
    public const float ShowDelay = 0.3f;
    public const float OutcomeDelay = 0.2f;
    public const float HintDelay = 0.25f;

    public const string NoAdToast = "광고를 불러오지 못했어요.";

    /// <summary>The production unit.</summary>
    public string AdMobId_single = "";

    /// <summary>The reward callback has fired for the current showing.</summary>
    public bool IsRewarded;

    /// <summary>Which hint the current showing unlocks: 0 the picture hint, 1 a letter.</summary>
    public int Ad_Index;

    /// <summary>What a completed showing unlocks: the play screen (set by the scene builder).</summary>
    public IRewardedHints? Hints;

    private IFullScreenAd? rewardedAd;
    private bool showingOrPending;
    private int shownIndex;

    protected override string ProductionId => AdMobId_single;

    /// <summary>True from a granted request until its showing has closed or failed; does not change state.</summary>
    public bool IsBusy => showingOrPending;

    /// <summary>Destroys the loaded rewarded ad, if any, and loads a new one.</summary>
    public void LoadRewardedAd()
    {
        if (rewardedAd is not null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }

        Platform.Log.Log("Loading the rewarded ad.");
        Network.Load(AdFormat.Rewarded, UnitId, OnLoaded);
    }

    /// <summary>
    /// The hint buttons: offline, only the network toast; otherwise the loaded ad is shown 0.3 s later for hint
    /// <paramref name="idx"/>, or, with none, the player is told and a new one is loaded. Ignored while another
    /// showing is pending or on screen.
    /// </summary>
    public void show_rewardAd(int idx)
    {
        if (showingOrPending)
        {
            Platform.Log.Log("[AdMob_Reward] a rewarded ad is already pending or on screen; request ignored");
            return;
        }

        if (this.Global.NetwordTest(true))
        {
            return;
        }

        Ad_Index = idx;
        if (rewardedAd is { } ad && ad.CanShowAd())
        {
            showingOrPending = true;
            Engine.HoldClock(this);
            CallLater(nameof(DelayShow), ShowDelay);
        }
        else
        {
            this.Global.MyShowToastMethod(NoAdToast);
            LoadRewardedAd();
        }
    }

    /// <summary>Shows the loaded rewarded ad; its reward callback sets <see cref="IsRewarded"/>.</summary>
    public void DelayShow()
    {
        shownIndex = Ad_Index;
        Engine.ReleaseClock(this);
        if (rewardedAd is { } ad && ad.CanShowAd())
        {
            showingOrPending = true;
            ad.Show(() => IsRewarded = true);
            return;
        }

        showingOrPending = false;
        this.Global.MyShowToastMethod(NoAdToast);
        LoadRewardedAd();
    }

    private void OnLoaded(IFullScreenAd? ad, string? error)
    {
        if (ad is null)
        {
            Platform.Log.Log("Rewarded ad failed to load an ad with error : " + (error ?? "no ad"));
            return;
        }

        rewardedAd = ad;
        ad.FullScreenOpened += () => this.Global.OpenAdFlag = true;
        ad.FullScreenClosed += () => Ended(error: false);
        ad.FullScreenFailed += showError =>
        {
            Platform.Log.Log("Rewarded ad failed to open full screen content with error : " + showError);
            Ended(error: true);
        };
    }

    private void Ended(bool error)
    {
        showingOrPending = false;
        StartSequence(RewardSequence(error, shownIndex));
        LoadRewardedAd();
    }

    private IEnumerator<Wait?> RewardSequence(bool error, int index)
    {
        yield return Wait.Seconds(OutcomeDelay);
        var global = this.Global;
        var rewarded = !error && IsRewarded;
        IsRewarded = false;
        if (error)
        {
            global.MyShowToastMethod("광고에 문제가 생겼어요. 잠시 후 다시 해 보세요.");
            yield break;
        }

        if (!rewarded)
        {
            global.MyShowToastMethod("광고를 끝까지 보면 힌트가 열려요.");
            yield break;
        }

        global.MyShowToastMethod("광고를 끝까지 봤어요. 고마워요!");
        if (index is not (0 or 1))
        {
            yield break;
        }

        yield return Wait.Seconds(HintDelay);
        if (Hints is not { } hints)
        {
            Platform.Log.Log("[AdMob_Reward] no play screen to unlock the hint on");
        }
        else if (index == 0)
        {
            hints.ViewHint2();
        }
        else
        {
            hints.ViewWordHint();
        }
    }
}
