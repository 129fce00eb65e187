using System.Globalization;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services.House;

/// <summary>
/// The full-screen card of an interstitial, app-open or rewarded ad: above every canvas, taking every touch and
/// key while shown. Its close button, Escape or the mouse's back button close it (and go no further); the
/// picture and the action button open the creative's link. While shown it holds the game clock, so the game under
/// it stands still; the card runs on its own (host) clock: a rewarded card counts down and earns its reward once
/// the countdown has run out; closing it earlier is a cancel.
/// </summary>
public sealed class HouseAdCard : Component
{
    public Image Picture = null!;
    public Label Title = null!;
    public Label Text = null!;
    public Label ActionCaption = null!;
    public Label Countdown = null!;
    public SceneObject TestMark = null!;

    private HouseFullScreenAd? showing;
    private Action? onReward;
    private float remaining;
    private bool earned;

    /// <summary>True while an ad is on screen; does not change state.</summary>
    public bool IsShowing => showing is not null;

    /// <summary>The creative on screen, or none.</summary>
    public HouseCreative? Creative => showing?.Creative;

    /// <summary>Shows the ad, logs it ("[HouseAds] house Interstitial 'word-puzzle' on screen") and reports it opened (changes state).</summary>
    internal void Open(HouseFullScreenAd ad, Action? reward)
    {
        showing = ad;
        onReward = reward;
        earned = false;
        remaining = ad.Format == AdFormat.Rewarded ? Network.Settings.RewardSeconds : 0f;
        var creative = ad.Creative;
        Picture.Sprite = creative.Card;
        Title.Text = creative.Title;
        Text.Text = creative.Text;
        ActionCaption.Text = creative.Action.Length > 0 ? creative.Action : "지금 해 보기";
        TestMark.SetActive(ad.IsTest);
        ShowCountdown();
        Object.SetActive(true);
        Engine.HoldClock(this);
        Input.KeyCapture = this;
        Platform.Log.Log("[HouseAds] " + LogText.Safe(ad.ResponseInfo) + " on screen");
        ad.RaiseOpened();
    }

    /// <summary>
    /// The close button, Escape or the back button: the card goes, its picture's memory is given back (the next card
    /// is rarely the same and comes a while later) and the ad reports closed (changes state).
    /// </summary>
    public void Close()
    {
        if (showing is not { } ad)
        {
            return;
        }

        showing = null;
        onReward = null;
        if (Input.KeyCapture == this)
        {
            Input.KeyCapture = null;
        }

        Object.SetActive(false);
        Platform.Sprites.Release(ad.Creative.Card);
        Engine.ReleaseClock(this);
        ad.RaiseClosed();
    }

    /// <summary>The picture or the action button: the creative's link opens; the card stays.</summary>
    public void Click()
    {
        if (showing is { } ad)
        {
            Network.OpenLink(ad.Creative);
            ad.RaiseClicked();
        }
    }

    /// <summary>Per frame: a released back key closes the card; a rewarded countdown runs on the card's clock.</summary>
    protected override void OnFrame()
    {
        if (showing is null)
        {
            return;
        }

        if (Input.CapturedRelease(Key.Escape) || Input.CapturedRelease(Key.MouseBack))
        {
            Close();
            return;
        }

        if (showing.Format != AdFormat.Rewarded || earned)
        {
            return;
        }

        remaining -= Time.DeltaTime;
        if (remaining <= 0f)
        {
            earned = true;
            onReward?.Invoke();
        }

        ShowCountdown();
    }

    private HouseAdNetwork Network => Object.Parent!.GetComponent<HouseAdNetwork>()!;

    private void ShowCountdown()
    {
        if (showing?.Format != AdFormat.Rewarded)
        {
            Countdown.Text = "";
            return;
        }

        var seconds = ((int)MathF.Ceiling(Math.Max(0f, remaining))).ToString(CultureInfo.InvariantCulture);
        Countdown.Text = earned
            ? "보상을 받았어요! 닫기를 눌러 주세요."
            : seconds + "초 후 보상";
    }
}
