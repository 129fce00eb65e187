using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>Shown on the stage map right after a clear that won a gift: the prize, then the cat walks on.</summary>
public sealed class GiftPopup : Component, IAwardPopup
{
    /// <summary>The map the popup shows over, whose cat walks on when it closes.</summary>
    public IStageMap Map = null!;

    /// <summary>The play screen, which thanks for the gift when no stage follows.</summary>
    public IPlayScreen Play = null!;

    public Animator ani = null!;
    public Image Gift = null!;

    /// <summary>One picture per gift, in gift order.</summary>
    public List<string> sp = [];

    public Label Comment = null!;

    /// <summary>Shows the gift that stage <paramref name="stage"/> awards.</summary>
    public void SettingGift(int stage)
    {
        var gifts = this.Config.GiftStage;
        for (var i = 0; i < gifts.Length && i < sp.Count; i++)
        {
            if (gifts[i] + 1 == stage)
            {
                Gift.Sprite = sp[i];
            }
        }
    }

    /// <summary>Raised by the popup's animation: 0 hint chime, 1 tada, 2 happy, 3 pop; anything else nothing.</summary>
    public void Sound(int kind)
    {
        var sound = SoundController.Instance!;
        var clip = kind switch
        {
            0 => sound.eff_hint_1,
            1 => sound.eff_tada,
            2 => sound.eff_happ_2,
            3 => sound.eff_popup,
            _ => null,
        };
        if (clip is not null)
        {
            sound.SoundPlayClip(clip);
        }
    }

    /// <summary>
    /// Close: the click, the cat's walk on the map, the popup hidden. After the last stage no stage starts to thank
    /// for the gift, so its toast shows now.
    /// </summary>
    public void ClosePopup()
    {
        SoundController.Click();
        Map.PostionCat();
        Object.SetActive(false);
        var progress = this.Progress;
        if (progress.ClearedCount() >= progress.StageTotal)
        {
            Play.ThankForGiftNow();
        }
    }

    void IAwardPopup.Award(int stage)
    {
        SettingGift(stage);
        Object.SetActive(true);
    }

    protected override void OnActivated()
    {
        Comment.Text = CatNameTexts.GiftPopup(this.Progress.CatName);
        ani.Play("GiftPopup");
    }
}
