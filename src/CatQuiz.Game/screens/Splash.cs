using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The splash panel: the intro art fades in, then the panel waits. Offline, or before the intro motion has ever
/// run, it closes 0.5 s after its first check; otherwise as soon as an app-open ad is loaded and the publisher's
/// notice and promotion texts have stopped downloading, at most after 4 s (a notice still on its way when the
/// splash closes would be missed for the whole run). Closing shows the first-run explanation, or the app-open ad
/// and the notice.
/// </summary>
public sealed class Splash : Component
{
    public const float OfflineCloseDelay = 0.5f;
    public const float MaxWait = 4f;

    /// <summary>The intro art.</summary>
    public CanvasGroup InBox = null!;

    public Label Version = null!;

    /// <summary>The line under the cat: without a name on the first frame, naming the cat once the game has read it.</summary>
    public Label Hello = null!;

    /// <summary>Seconds waited for the app-open ad so far.</summary>
    public float wait_time;

    /// <summary>Ends the splash and starts the start-up chain, once: a close still pending is dropped.</summary>
    public void SplashClose()
    {
        CancelCall(nameof(SplashClose));
        if (!this.Settings.HasHappened(PreferenceKeys.FirstIntroFlag))
        {
            PopupManager.Instance!.WarningPopup.SetActive(true);
        }
        else
        {
            AppCross.Instance!.ContinueFromSplash();
        }

        Object.SetActive(false);
    }

    /// <summary>The alternative entry: the art fades in and the splash closes 2 s after the call.</summary>
    public void DoStart()
    {
        InBox.FadeTo(1, 1f);
        CallLater(nameof(SplashClose), 2f);
    }

    /// <summary>The version line at the bottom of the page.</summary>
    public static string VersionText(IPlatform platform) => "v" + platform.AppVersion;

    /// <summary>First run: the art fades in over 1 s and the wait begins.</summary>
    protected override void OnFirstRun()
    {
        Hello.Text = CatNameTexts.Splash(this.Progress.CatName);
        InBox.FadeTo(1, 1f).OnComplete(() => StartSequence(LoadScene(), nameof(LoadScene)));
    }

    private IEnumerator<Wait?> LoadScene()
    {
        yield return Wait.Frame;
        var appOpenedBefore = this.Settings.HasHappened(PreferenceKeys.AppFirstOpen);
        wait_time = 0;
        yield return Wait.Frame;
        while (true)
        {
            wait_time += Time.DeltaTime;
            if (this.Global.NetwordTest(false) || !appOpenedBefore)
            {
                CallLater(nameof(SplashClose), OfflineCloseDelay);
                yield break;
            }

            if ((AdMob_Open.instance!.IsLoad() && !AppCross.Instance!.TextsArriving) || wait_time >= MaxWait)
            {
                SplashClose();
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
