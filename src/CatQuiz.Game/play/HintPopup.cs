using CatQuiz.Engine.Scene;
using System.Globalization;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>
/// The text-hint popup ("HintPopup") and the picture-hint popup ("HintImgPopup"). Closing the text hint the first
/// time in a problem from stage 2 on asks for an interstitial; each closing unlocks the next hint button.
/// </summary>
public sealed class HintPopup : Component
{
    public const string TextPopupName = "HintPopup";
    public const string PicturePopupName = "HintImgPopup";

    /// <summary>The hint text; absent on the picture popup.</summary>
    public Label? Text_Hint;

    /// <summary>The decorated ball of the text hint; absent on the picture popup.</summary>
    public Animator? Ball;

    /// <summary>The picture; absent on the text popup.</summary>
    public Image? HintImage;

    /// <summary>The play screen whose hints the popup shows (handed over when built).</summary>
    public PlayScreen? Play;

    private bool is_ad;
    private int hint_idx_num;

    public void SettingHint1(int hint_idx, string hint, bool ad)
    {
        hint_idx_num = hint_idx;
        if (Text_Hint != null)
        {
            Text_Hint.Text = hint;
        }

        is_ad = ad;
    }

    /// <summary>Shows <paramref name="picture"/>, the picture the problem's own row names.</summary>
    public void SettingHint2(int hint_idx, string picture, bool ad)
    {
        hint_idx_num = hint_idx;
        if (HintImage != null)
        {
            HintImage.Sprite = picture;
        }

        is_ad = ad;
    }

    /// <summary>The confirm button: the click, then the popup closes (its closing steps follow).</summary>
    public void BtnADConfirm()
    {
        SoundController.Click();
        if (is_ad)
        {
            Platform.Log.Log("전면광고 노출");
            is_ad = false;
        }

        Object.SetActive(false);
    }

    /// <summary>Each showing: the keyboard steps back behind the popup, the ball bounces in its look.</summary>
    protected override void OnActivated()
    {
        PopupManager.Instance?.Keyboard.SetActive(false);
        if (Ball != null && Play is { } play)
        {
            AnimatorStates.Play(Ball, "HintBallPopup" + play.ProblemHints.hint1_index.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDeactivated()
    {
        if (Play is not { IsChecking: false } play)
        {
            return;
        }

        var hints = play.ProblemHints;
        if (hint_idx_num == 0 && hints.is_hint1 && play.CurrentStage >= 2)
        {
            this.Outside.Ads.ShowAd();
            hints.is_hint1 = false;
        }

        switch (Object.Name)
        {
            case TextPopupName:
                hints.Hint2_Appear();
                break;
            case PicturePopupName:
                hints.Hint3_Appear();
                break;
        }
    }

}
