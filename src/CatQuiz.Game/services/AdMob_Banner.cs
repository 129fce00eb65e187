using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The banner at the bottom of the screen. A banner that loads is hidden until a caller shows it (the main screen's
/// intro motion), unless it loads while the first-run explanation shows over the intro screen. A failed load is
/// retried 2.5 s later, at most four times in a run: the count is never reset.
/// </summary>
public sealed class AdMob_Banner(IAdNetwork network) : AdComponent<AdMob_Banner>(network, AdFormat.Banner)
{
    public const float RetryDelay = 2.5f;
    public const int MaxRetryCount = 3;

    /// <summary>The production unit.</summary>
    public string AdMobId = "";

    /// <summary>The banner view, or none.</summary>
    public IBannerView? bannerView;

    /// <summary>Failed loads retried so far in this run; never reset.</summary>
    public int load_fail_count;

    /// <summary>The intro screen shown at start-up.</summary>
    public SceneObject IntroScreen = null!;

    /// <summary>The first-run explanation popup.</summary>
    public SceneObject WarningPop = null!;

    private SequenceHandle? reload;

    protected override string ProductionId => AdMobId;

    /// <summary>Creates the banner view if there is none, then loads a new banner into it.</summary>
    public void LoadAd()
    {
        if (bannerView is null)
        {
            CreateBannerView();
        }

        bannerView!.LoadAd();
    }

    public void ShowBanner() => bannerView?.Show();

    public void HideBanner() => bannerView?.Hide();

    /// <summary>Destroys the banner view, if any, and forgets it.</summary>
    public void DestroyAd()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    private void CreateBannerView()
    {
        DestroyAd();
        var view = Network.CreateBanner(UnitId);
        bannerView = view;
        view.Loaded += () =>
        {
            if (!(IntroScreen.ActiveInHierarchy && WarningPop.ActiveInHierarchy))
            {
                view.Hide();
            }
        };
        view.LoadFailed += OnLoadFailed;
        view.Clicked += () => this.Global.OpenAdFlag = true;
    }

    private void OnLoadFailed(string error)
    {
        Platform.Log.Log("Banner view failed to load an ad with error : " + error);
        if (this.Global.NetwordTest(false))
        {
            return;
        }

        StopSequence(reload);
        if (load_fail_count <= MaxRetryCount)
        {
            reload = StartSequence(Reload(), nameof(Reload));
        }
    }

    private IEnumerator<Wait?> Reload()
    {
        if (this.Global.NetwordTest(false))
        {
            yield break;
        }

        yield return Wait.Seconds(RetryDelay);
        load_fail_count++;
        LoadAd();
    }
}
