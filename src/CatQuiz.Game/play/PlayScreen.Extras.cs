using System.Globalization;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    /// <summary>Where the screenshot button goes while the keyboard is open.</summary>
    public const float ShotButtonAway = -400f;

    /// <summary>The next-gift box: how far the next gift is, or that this stage gives one (changes state).</summary>
    public void MakeGiftComment()
    {
        foreach (var entry in this.Config.GiftStage)
        {
            var g = entry + 1;
            if (CurrentStage < g)
            {
                GiftComment.Text = "다음 선물\n스테이지 " + g.ToString(CultureInfo.InvariantCulture);
                return;
            }

            if (CurrentStage == g)
            {
                GiftComment.Text = "클리어하면\n선물을 받아요!";
                return;
            }
        }

        GiftBox.SetActive(false);
    }

    /// <summary>The toast of the gift just given, once the next stage is set up (changes state).</summary>
    public void DelayToast()
    {
        var global = this.Global;
        global.MyShowToastMethod(CatNameTexts.GiftToast(this.Progress.CatName, this.Config.GiftName[is_get_massage - 1]));
        is_get_massage = 0;
    }

    /// <summary>
    /// The gift's toast at once, when no stage follows to show it at its set-up (the last stage's gift, thanked as
    /// its popup closes); nothing when no gift is pending (changes state).
    /// </summary>
    public void ThankForGiftNow()
    {
        if (is_get_massage > 0)
        {
            DelayToast();
        }
    }

    /// <summary>Slides the screenshot button out (true) or back in (false).</summary>
    public void ShotButtonMove(bool is_hide)
    {
        if (is_hide)
        {
            BtnShot.AnchorPosXTo(ShotButtonAway, 0.2f, Ease.OutExpo);
        }
        else
        {
            BtnShot.AnchorPosXTo(0f, 0.3f, Ease.OutBack);
        }
    }

    /// <summary>The give-up button: click, then the give-up popup.</summary>
    public void DoGiveup()
    {
        SoundController.Click();
        var popups = PopupManager.Instance!;
        popups.Keyboard.SetActive(false);
        popups.GiveUpPopup.SetActive(true);
    }

    /// <summary>The screenshot button: the shutter sound and the flash, whose end starts the share.</summary>
    public void DoScreenShot()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_sshot);
        PopupManager.Instance!.Flash.SetActive(true);
    }
}
