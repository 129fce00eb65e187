using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The behaviour most popups share: sounds chosen by the popup's object name and a pop-in when shown, a follow-up
/// told when hidden in any way, and the button actions of the simple popups.
/// </summary>
public sealed class PopCommon : Component, IPopup
{
    /// <summary>The visible panel that pops in.</summary>
    public RectTransform InnerBox = null!;

    /// <summary>Scales the panel from 0 to 1 over 0.4 s, ease-out-back.</summary>
    public void PopOpen()
    {
        InnerBox.Scale = Vector2.Zero;
        InnerBox.ScaleTo(Vector2.One, 0.4f, Ease.OutBack);
    }

    /// <summary>Activates the popup (its sounds and pop-in follow) and plays the pop-in.</summary>
    public void Show()
    {
        Object.SetActive(true);
        PopOpen();
    }

    /// <summary>Hides the popup at once (no closing animation), silently: the operations that call it click first.</summary>
    public void PopClose() => Object.SetActive(false);

    /// <summary>A close or cancel button: the click, then <see cref="PopClose"/>.</summary>
    public void BtnClose()
    {
        SoundController.Click();
        PopClose();
    }

    /// <summary>Review request: remembers that the player went to rate the game and opens the store page.</summary>
    public void GoReview()
    {
        SoundController.Click();
        this.Settings.MarkHappened(PreferenceKeys.IsReview);
        this.Settings.Flush();
        this.Global.GoMarket();
        PopClose();
    }

    /// <summary>Quit confirmation.</summary>
    public void QuitApp()
    {
        SoundController.Click();
        Platform.Quit();
    }

    /// <summary>Stage-update popup: the store page, where new stages arrive.</summary>
    public void GoUpdate()
    {
        SoundController.Click();
        this.Global.GoMarket();
        PopClose();
    }

    /// <summary>Cloud-load confirmation: starts the load; the popup stays open until a load has succeeded.</summary>
    public void LoadDataOverride()
    {
        SoundController.Click();
        this.Global.LoadFromCloud();
    }

    /// <summary>A button that only clicks.</summary>
    public void BtnSound() => SoundController.Click();

    /// <summary>Each showing: the sounds of this popup, then the pop-in.</summary>
    protected override void OnActivated()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_popup);
        switch (Object.Name)
        {
            case "StageUpdatePopup":
                sound.SoundPlayClip(sound.eff_tada);
                break;
            case "HintPopup":
                sound.SoundPlayClip(sound.eff_hint_1);
                break;
            case "HintImgPopup":
                sound.SoundPlayClip(sound.eff_tada);
                sound.SoundPlayClip(sound.eff_hint_2);
                break;
            case "ReviewPopup":
                sound.SoundPlayClip(sound.eff_tada);
                break;
        }

        PopOpen();
    }

    /// <summary>Raised at each hiding, however it happens (the review request moves the stage-clear screen on, the
    /// cross-promotion popup ends the start-up chain).</summary>
    public event Action? Hidden;

    protected override void OnDeactivated() => Hidden?.Invoke();
}
