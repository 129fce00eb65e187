using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Rooms;

public sealed partial class EatCatBox
{
    /// <summary>The sequence that hides the hand hint for a while after a bite.</summary>
    internal const string HandTimer = "HandTimer";

    /// <summary>The eat button: one bite of the eating (or drinking) animation while bites remain; every tap
    /// brings the hint hand back 3 s later.</summary>
    public void EatActive()
    {
        if (TouchCount > 0)
        {
            CatExpression_eat.Object.SetActive(false);
            CatExpression.Object.SetActive(true);
            CatMoveAni.Play(FoodOfStage.FoodType == FoodSprite.Drink ? "EatAct2" : "EatAct");
        }

        StopSequence(HandTimer);
        StartSequence(HandHint(), HandTimer);
    }

    /// <summary>Animation event: one bite; the gauge fills a fifteenth, food of type 0 shrinks at 10, 5 and 0 bites
    /// left. A bite after the last one is ignored.</summary>
    public void EatActiveCount()
    {
        var n = TouchCount;
        if (n <= 0)
        {
            return;
        }

        TouchCount = n - 1;
        Gage.FillTo((Bites + 1 - n) / (float)Bites, 0.3f);
        if (FoodOfStage.FoodType != FoodSprite.Eaten)
        {
            return;
        }

        switch (TouchCount)
        {
            case 10:
                ChangeFood(1);
                break;
            case 5:
                ChangeFood(2);
                break;
            case <= 0:
                ChangeFood(3);
                break;
        }
    }

    /// <summary>Animation event: the eating face; food of type 1 shows its whole picture while the cat bites.</summary>
    public void ChangeEatFace()
    {
        CatExpression.Sprite = sp_expression[1];
        if (FoodOfStage.FoodType == FoodSprite.Changing)
        {
            ChangeFood(0);
        }
    }

    /// <summary>Animation event: the neutral face; food of type 1 shows its bitten picture, the last one when done.</summary>
    public void ChangeEatFace_Base()
    {
        CatExpression.Sprite = sp_expression[0];
        if (FoodOfStage.FoodType == FoodSprite.Changing)
        {
            ChangeFood(TouchCount <= 0 ? 2 : 1);
        }
    }

    /// <summary>Animation event: food picture <paramref name="index"/> of this stage's food.</summary>
    public void ChangeFood(int index) => Food.Sprite = FoodOfStage.SpList[index];

    /// <summary>Animation event: chewing between bites; after the last bite the meal's face and the celebration.</summary>
    public void ChangeRandomFace()
    {
        if (TouchCount > 0)
        {
            CatExpression.Object.SetActive(false);
            CatExpression_eat.Object.SetActive(true);
            return;
        }

        CatExpression.Sprite = sp_expression[FaceIndex];
        if (FoodOfStage.FoodType == FoodSprite.Drink)
        {
            ChangeFood(3);
        }

        UI_On();
    }

    /// <summary>Animation event at the end of a bite: once the meal is over, the light bursts and the celebration
    /// starts (while bites remain it waits).</summary>
    public void LigthOn()
    {
        if (TouchCount > 0)
        {
            return;
        }

        Light.SetActive(true);
        UI_On();
    }

    /// <summary>Animation event: the bite's first sound, cutting off whatever the effect source still plays.</summary>
    public void EatActSound()
    {
        var sound = SoundController.Instance!;
        sound.SoundStop();
        sound.SoundPlayClip(FoodOfStage.FoodType == FoodSprite.Drink ? sound.eff_drink_1 : sound.eff_eat_1);
    }

    /// <summary>The chewing or sipping sound (raised through <see cref="Screens.EatingSound"/>).</summary>
    public void EatingSound()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(FoodOfStage.FoodType == FoodSprite.Drink ? sound.eff_drink_2 : sound.eff_eat_2);
    }

    private IEnumerator<Wait?> HandHint()
    {
        Hand.FadeTo(0f, 0.2f);
        yield return Wait.Seconds(3f);
        Hand.FadeTo(1f, 0.5f);
    }
}
