using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The stage-clear screen: holds the feeding panel and leads on to the stage map (through the review prompt or an
/// interstitial where due) or back to the album. Space and Enter tap the eat button while it is shown.
/// </summary>
public sealed class FinishScreen : Component, IFinishScreen
{
    public EatCatBox ec_box = null!;

    /// <summary>The stage map, where the screen goes on after a stage.</summary>
    public StageScreen Map = null!;

    /// <summary>The album, where the screen goes back after a replayed meal.</summary>
    public SceneObject AlbumScreen = null!;

    /// <summary>The stage was cleared for the first time just now.</summary>
    public bool is_finish { get; set; }

    /// <summary>Opened from the album (a replay of a stored meal).</summary>
    public bool is_album { get; set; }

    public bool is_get_gift { get; set; }

    public bool is_get_place { get; set; }

    public int CurrentStage { get; set; }

    public int WordCount => ec_box.Words.Count;

    public int FaceCount => ec_box.sp_expression.Count;

    public IReadOnlyList<int> MealFaces => ec_box.MealFaces;

    /// <summary>The feeding panel's <see cref="EatCatBox.Setting"/>.</summary>
    public void SettingMeal(int stage, int problemAmount, int word, int face, float addLoving, float totalLoving, int item) =>
        ec_box.Setting(stage, problemAmount, word, face, addLoving, totalLoving, item);

    /// <summary>A replay from the album: the stored meal, and the complete button leads back to the album.</summary>
    public void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving)
    {
        ec_box.SettingAlbum(stage, amount, wordIndex, faceIndex, addLoving, totalLoving);
        is_album = true;
        is_finish = false;
        CurrentStage = stage;
    }

    /// <summary>The complete button: back to the album, or on towards the map.</summary>
    public void GoStage()
    {
        SoundController.Click();
        if (is_album)
        {
            AlbumScreen.SetActive(true);
            Object.SetActive(false);
            return;
        }

        if (!this.Settings.HasHappened(PreferenceKeys.IsReview) && (CurrentStage is 2 or 5 || CurrentStage % 10 == 0))
        {
            PopupManager.Instance!.ReviewPopup.SetActive(true);
            return;
        }

        if (CurrentStage > 1 && !is_get_gift && !is_get_place)
        {
            this.Outside.Ads.ShowAd();
        }

        NextStage();
    }

    /// <summary>On to the stage map with the stage just played.</summary>
    public void NextStage()
    {
        Map.PreStageNum = CurrentStage;
        Map.is_finish = is_finish;
        Map.Object.SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>The share button: the shutter, both buttons away, the flash that starts the screenshot share.</summary>
    public void DoScreenShot()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_sshot);
        ec_box.BtnShare.SetActive(false);
        ec_box.BtnComplete.SetActive(false);
        PopupManager.Instance!.Flash.SetActive(true);
    }

    /// <summary>The screenshot share is done with the screen (whatever its outcome): both buttons come back.</summary>
    public void CompleteScreenShot()
    {
        ec_box.BtnShare.SetActive(true);
        ec_box.BtnComplete.SetActive(true);
    }

    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(1);
        this.Outside.Ads.HideBanner();
    }

    protected override void OnDeactivated() => this.Outside.Ads.ShowBanner();

    /// <summary>Per frame: Space or Enter feeds like a tap on the eat button while it is shown.</summary>
    protected override void OnFrame()
    {
        if (ec_box.BtnEat.ActiveInHierarchy && (Input.WasReleased(Key.Space) || Input.WasReleased(Key.Enter) || Input.WasReleased(Key.KeypadEnter)))
        {
            ec_box.BtnEat.GetComponent<Button>()!.Click();
        }
    }
}
