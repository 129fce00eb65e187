using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Rooms;

public sealed partial class EatCatBox
{
    private const string Celebration = "UI_On";

    /// <summary>Set once the celebration of this meal has started; the next meal clears it.</summary>
    private bool celebrated;

    /// <summary>True once this meal's celebration has started; does not change state.</summary>
    public bool Celebrated => celebrated;

    /// <summary>Starts the celebration of the meal, once per meal however many events ask for it.</summary>
    public void UI_On()
    {
        if (celebrated)
        {
            return;
        }

        celebrated = true;
        StartSequence(Celebrate(), Celebration);
    }

    private IEnumerator<Wait?> Celebrate()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_clear_1);
        sound.SoundPlayClip(sound.eff_clear_2);
        if (sound.eff_cat_list.Count > 0)
        {
            sound.SoundPlayClip(sound.eff_cat_list[Platform.Random.Range(0, Math.Min(3, sound.eff_cat_list.Count))]);
        }

        StopSequence(HandTimer);
        Hand.Object.SetActive(false);
        BtnEat.SetActive(false);

        BG_Color.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.5f);
        Light.Rect.Scale = Vector2.Zero;
        Light.Rect.ScaleTo(8f, 0.5f);
        Light.SetActive(true);

        yield return Wait.Seconds(0.5f);

        GageBox.FadeTo(0f, 0.5f);
        sound.SoundPlayClip(sound.eff_happ_1);
        sound.SoundPlayClip(sound.eff_happ_2);
        if (WordIndex >= 0 && WordIndex < Words.Count)
        {
            Words[WordIndex].SetActive(true);
        }

        SlideIn(MyCatName, 1f);
        SlideIn(MyCaWeight, 1.2f);

        BtnComplete.Rect.AnchorPosXTo(0f, 0.7f, Ease.OutBack).Delay(1.7f).OnStart(() => BtnComplete.SetActive(true));

        PlusWeight.GetComponent<CanvasGroup>()!.FadeTo(0f, 2f).Delay(1.9f).OnStart(() => PlusWeight.SetActive(true));
        PlusWeight.Rect.AnchorPosYTo(-130f, 2f).Delay(1.9f);

        BtnShare.Rect.AnchorPosXTo(-185f, 0.7f, Ease.OutBack).Delay(2.9f).OnStart(() => BtnShare.SetActive(true));
    }

    private static void SlideIn(SceneObject label, float delay)
    {
        label.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.7f).Delay(delay);
        label.Rect.AnchorPosXTo(0f, 0.7f).Delay(delay);
    }

    /// <summary>Ends the last meal's celebration and every tween of the panel, so a new meal starts clean. The
    /// food's rise is left running: the screen starts it as it opens, just before the meal is set.</summary>
    private void StopCelebration()
    {
        StopSequence(Celebration);
        StopSequence(HandTimer);
        celebrated = false;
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
}
