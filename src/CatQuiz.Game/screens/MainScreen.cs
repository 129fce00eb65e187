using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>
/// The home screen: logo, the cat with its name and loving, the entries to every room and four new-marks. It
/// carries the intro motion, which the start-up chain requests once it has finished.
/// </summary>
public sealed partial class MainScreen : Component
{
    public RectTransform Logo = null!;
    public RectTransform BtnPicture = null!;
    public Label Text_MyCatName = null!;
    public Label Text_MyCatLoving = null!;
    public SceneObject RankNew = null!;
    public SceneObject AlbumNew = null!;
    public SceneObject GiftNew = null!;
    public SceneObject PlaceNew = null!;

    /// <summary>The screens the main screen's buttons open (handed over once they are built).</summary>
    public SceneObject StageScreen = null!;

    public SceneObject AlbumScreen = null!;
    public SceneObject GiftScreen = null!;
    public SceneObject PlaceScreen = null!;
    public SceneObject SettingScreen = null!;

    /// <summary>The cat; its object also carries the cat's reactions, enabled with it by the intro motion.</summary>
    public Animator MyCat = null!;

    /// <summary>The cat's reactions to taps, on <see cref="MyCat"/>; woken with it by the intro motion.</summary>
    public Component? MyCatMotion;

    /// <summary>The person figure of the intro motion (its object carries an animator).</summary>
    public RectTransform Person = null!;

    /// <summary>Raised when the intro motion begins: the start-up chain has ended on the main screen.</summary>
    public event Action? MotionStarted;

    /// <summary>Requests the intro motion: 0.2 s later <see cref="StartMotion"/> runs.</summary>
    public void DelayStartMotion() => CallLater(nameof(StartMotion), 0.2f);

    /// <summary>
    /// The intro motion: music, the cat comes alive, the banner, "AppFirstOpen" = 10 (flushed), then the logo
    /// drops in, the screenshot button slides in and the person walks to its place and starts waving.
    /// </summary>
    public void StartMotion()
    {
        MotionStarted?.Invoke();
        BGMController.Instance!.StartBGM(0);
        MyCat.Enabled = true;
        if (MyCatMotion is { } motion)
        {
            motion.Enabled = true;
        }

        this.Outside.Ads.ShowBanner();
        this.Settings.MarkHappened(PreferenceKeys.AppFirstOpen);
        this.Settings.Flush();

        var logoImage = Logo.Object.GetComponent<Image>()!;
        var pictureImage = BtnPicture.Object.GetComponent<Image>()!;
        Logo.AnchoredPosition = new Vector2(0, 444);
        logoImage.Color = Color.White.WithAlpha(0);
        BtnPicture.AnchoredPosition = BtnPicture.AnchoredPosition with { X = 188 };
        pictureImage.Color = Color.White.WithAlpha(0);

        Logo.AnchorPosYTo(-598, 1f, Ease.OutBack);
        logoImage.FadeTo(1, 0.9f, Ease.OutCubic).Delay(0.1f);
        BtnPicture.AnchorPosXTo(-166, 0.7f, Ease.OutExpo).Delay(0.6f);
        pictureImage.FadeTo(1, 0.7f, Ease.OutExpo).Delay(0.6f);
        Person.AnchorPosTo(new Vector2(130, 500), 1.5f, Ease.OutSine).Delay(0.5f).OnComplete(PersonArrived);
    }

    /// <summary>First run: the labels and the new-marks whose keys are set.</summary>
    protected override void OnFirstRun()
    {
        ShowCat();
        var progress = this.Progress;
        ShowMarkIfSet(RankNew, PreferenceKeys.RankNewMark);
        ShowMarkIfSet(AlbumNew, PreferenceKeys.AlbumNewMark);
        ShowMarkIfSet(GiftNew, PreferenceKeys.GiftNewMark);
        ShowMarkIfSet(PlaceNew, PreferenceKeys.PlaceNewMark);

        void ShowMarkIfSet(SceneObject mark, PreferenceKey key)
        {
            if (progress.IsMarked(key))
            {
                mark.SetActive(true);
            }
        }
    }

    /// <summary>Each showing: the first background layer and the labels (the marks are not read again).</summary>
    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(0);
        ShowCat();
    }

    private void ShowCat()
    {
        Text_MyCatName.Text = this.Progress.CatName;
        Text_MyCatLoving.Text = ShownNumber.LovingLabel(this.Progress.Loving);
    }

    private void PersonArrived()
    {
        var animator = Person.Object.GetComponent<Animator>()!;
        animator.KeepStateOnDisable = true;
        animator.Play("Person_motion1");
    }
}
