using System.Numerics;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The feeding panel of the stage-clear screen: the stage's food rises in, each tap on the eat button plays one
/// bite of the cat's eating animation (whose events count the bite, change faces and food), and after the
/// fifteenth bite the celebration shows the light, a comment word, the name, the loving and the buttons. The same
/// panel replays a cleared stage from the album with the values stored at its first clear.
/// </summary>
public sealed partial class EatCatBox : Component
{
    /// <summary>Bites of one meal.</summary>
    public const int Bites = 15;

    /// <summary>Where the food waits below the panel before it rises.</summary>
    public const float FoodStartY = -1062f;

    public Label Text_Title = null!;
    public Label Text_MyCatName = null!;
    public Label Text_MyCaWeight = null!;
    public List<SceneObject> Stars = [];
    public List<SceneObject> Words = [];
    public Image CatExpression = null!;
    public Image CatExpression_eat = null!;
    public Image Food = null!;
    public Image Hand = null!;
    public Image BG_Color = null!;
    public Image Gage = null!;
    public Animator CatMoveAni = null!;
    public SceneObject Light = null!;
    public SceneObject MyCatName = null!;
    public SceneObject MyCaWeight = null!;
    public SceneObject BtnComplete = null!;
    public SceneObject BtnShare = null!;
    public SceneObject PlusWeight = null!;
    public SceneObject BtnEat = null!;
    public CanvasGroup GageBox = null!;
    // Template copies copy these lists; the natively compiled game has its copier only when it is listed.
    static EatCatBox()
    {
        ValueCollections.List<int>();
        ValueCollections.List<Color>();
    }

    public List<string> sp_expression = [];

    /// <summary>
    /// The faces of <see cref="sp_expression"/> that a first clear draws for after the meal: those from 2 on whose
    /// pictures fit the comment words. A stored face outside them (an older meal) still shows as it was.
    /// </summary>
    public List<int> MealFaces = [];
    public List<FoodSprite> sp_food = [];
    public List<Color> bg_color_list = [];
    public List<SceneObject> Items = [];
    public int WordIndex;
    public int FaceIndex;

    private int CurrentStage;
    private int TouchCount = Bites;
    private MealCelebration? celebration;

    /// <summary>The end of the meal's celebration.</summary>
    private MealCelebration Celebration => celebration ??= new(this);

    /// <summary>True once this meal's celebration has started; does not change state.</summary>
    public bool Celebrated => Celebration.Started;

    /// <summary>Starts the celebration of the meal, once per meal however many events ask for it.</summary>
    public void UI_On() => Celebration.Start();

    /// <summary>Bites left of this meal; does not change state.</summary>
    public int BitesLeft => TouchCount;

    /// <summary>The stage whose meal is shown; does not change state.</summary>
    public int Stage => CurrentStage;

    /// <summary>Prepares the panel after a stage was played (the stored word, face and loving values of the stage;
    /// <paramref name="item"/> is the gift worn before this clear, 0 for none).</summary>
    public void Setting(int stage, int amount, int word, int face, float plus, float total, int item)
    {
        Prepare(stage, amount, word, face, plus, total);
        ShowItem(item);
        PlusWeight.Rect.AnchoredPosition = new Vector2(362, -540);
    }

    /// <summary>The same for a replay from the album; the cat wears its current gift.</summary>
    public void SettingAlbum(int stage, int amount, int word, int face, float plus, float total)
    {
        Prepare(stage, amount, word, face, plus, total);
        ShowItem(this.Progress.ChosenGift);
        PlusWeight.Rect.AnchoredPosition = new Vector2(362, -642);
    }

    /// <summary>Each showing: the food sound and the food rising in; then the eat button and the hand.</summary>
    protected override void OnActivated()
    {
        SoundController.Instance!.SoundPlayClip(SoundController.Instance.eff_food);
        Food.Rect.AnchoredPosition = Food.Rect.AnchoredPosition with { Y = FoodStartY };
        Food.Rect.AnchorPosYTo(0f, 1f).OnComplete(() =>
        {
            if (Celebrated)
            {
                return;
            }

            BtnEat.SetActive(true);
            Hand.Object.SetActive(true);
            Hand.FadeTo(1f, 0.5f);
        });
    }

    private void Prepare(int stage, int amount, int word, int face, float plus, float total)
    {
        StopCelebration();

        GageBox.Alpha = 1f;
        Gage.FillAmount = 0f;
        Hand.Object.SetActive(false);
        Hand.Alpha = 0f;
        BtnEat.SetActive(false);

        TouchCount = Bites;
        WordIndex = word;
        FaceIndex = StageMeal.ShownFace(face, sp_expression.Count);
        if (FaceIndex != face)
        {
            Platform.Log.Log($"[EatCatBox] stage {stage}: face {face} is not an after-meal face of the panel; showing face {FaceIndex}");
        }

        var backdrop = BG_Color.GetComponent<CanvasGroup>()!;
        backdrop.Alpha = 0f;
        if (bg_color_list.Count > 0)
        {
            BG_Color.Color = bg_color_list[Platform.Random.Range(0, bg_color_list.Count)];
        }

        Text_Title.Text = "스테이지 " + stage.ToString(System.Globalization.CultureInfo.InvariantCulture) + " 클리어!";
        Text_MyCatName.Text = this.Progress.CatName;
        Text_MyCaWeight.Text = ShownNumber.LovingLabel(total);

        foreach (var label in new[] { MyCatName, MyCaWeight })
        {
            label.GetComponent<CanvasGroup>()!.Alpha = 0f;
            label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { X = -220 };
        }

        BtnComplete.SetActive(false);
        BtnComplete.Rect.AnchoredPosition = new Vector2(568, 0);
        BtnShare.SetActive(false);
        BtnShare.Rect.AnchoredPosition = BtnShare.Rect.AnchoredPosition with { X = 190 };

        PlusWeight.GetComponent<CanvasGroup>()!.Alpha = 1f;
        PlusWeight.GetComponentInChildren<Label>(true)!.Text = "+<color=#ff0000ff>♥</color> " + ShownNumber.Of(plus);
        PlusWeight.SetActive(false);

        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].SetActive(i < amount);
        }

        foreach (var w in Words)
        {
            w.SetActive(false);
        }

        Light.SetActive(false);
        CatExpression.Sprite = sp_expression[0];
        CurrentStage = stage;
        Food.Rect.AnchoredPosition = new Vector2(0, FoodStartY);
        Food.Sprite = FoodOfStage.SpList[0];
    }

    private void ShowItem(int item)
    {
        foreach (var gift in Items)
        {
            gift.SetActive(false);
        }

        if (item > 0 && item <= Items.Count)
        {
            Items[item - 1].SetActive(true);
        }
    }

    /// <summary>The stage's food; a stage past the list (more stages than foods) takes the foods again from the first.</summary>
    /// <summary>Ends the last meal's celebration and every tween of the panel, so a new meal starts clean. The
    /// food's rise is left running: the screen starts it as it opens, just before the meal is set.</summary>
    private void StopCelebration()
    {
        Celebration.Stop();
        StopSequence(HandTimer);
        Food.KillTweens();
        foreach (var obj in new[] { Hand.Object, Gage.Object, BG_Color.Object, Light, MyCatName, MyCaWeight, BtnComplete, BtnShare, PlusWeight, GageBox.Object })
        {
            obj.Rect.KillTweens();
            foreach (var component in obj.Components)
            {
                component.KillTweens();
            }
        }
    }

    private FoodSprite FoodOfStage => sp_food[(Math.Max(CurrentStage, 1) - 1) % sp_food.Count];
}
