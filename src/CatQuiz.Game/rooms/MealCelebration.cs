using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;

namespace CatQuiz.Game.Rooms;

/// <summary>
/// The end of a meal on the feeding panel: the cheers, the light and the background, then the comment word, the
/// name, the loving and the buttons sliding in. Runs once per meal (as a sequence of the panel, so it stops when the
/// panel is hidden), however many events ask for it.
/// </summary>
internal sealed class MealCelebration(EatCatBox panel)
{
    private const string Sequence = "UI_On";

    /// <summary>True once this meal's celebration has started; the next meal clears it.</summary>
    public bool Started { get; private set; }

    /// <summary>Starts the celebration, unless it started already for this meal (changes state).</summary>
    public void Start()
    {
        if (Started)
        {
            return;
        }

        Started = true;
        panel.StartSequence(Celebrate(), Sequence);
    }

    /// <summary>Ends the celebration, so that the next meal can have its own (changes state).</summary>
    public void Stop()
    {
        panel.StopSequence(Sequence);
        Started = false;
    }

    private IEnumerator<Wait?> Celebrate()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_clear_1);
        sound.SoundPlayClip(sound.eff_clear_2);
        if (sound.eff_cat_list.Count > 0)
        {
            sound.SoundPlayClip(sound.eff_cat_list[panel.Platform.Random.Range(0, Math.Min(3, sound.eff_cat_list.Count))]);
        }

        panel.StopSequence(EatCatBox.HandTimer);
        panel.Hand.Object.SetActive(false);
        panel.BtnEat.SetActive(false);

        panel.BG_Color.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.5f);
        panel.Light.Rect.Scale = Vector2.Zero;
        panel.Light.Rect.ScaleTo(8f, 0.5f);
        panel.Light.SetActive(true);

        yield return Wait.Seconds(0.5f);

        panel.GageBox.FadeTo(0f, 0.5f);
        sound.SoundPlayClip(sound.eff_happ_1);
        sound.SoundPlayClip(sound.eff_happ_2);
        if (panel.WordIndex >= 0 && panel.WordIndex < panel.Words.Count)
        {
            panel.Words[panel.WordIndex].SetActive(true);
        }

        SlideIn(panel.MyCatName, 1f);
        SlideIn(panel.MyCaWeight, 1.2f);

        var complete = panel.BtnComplete;
        complete.Rect.AnchorPosXTo(0f, 0.7f, Ease.OutBack).Delay(1.7f).OnStart(() => complete.SetActive(true));

        var plus = panel.PlusWeight;
        plus.GetComponent<CanvasGroup>()!.FadeTo(0f, 2f).Delay(1.9f).OnStart(() => plus.SetActive(true));
        plus.Rect.AnchorPosYTo(-130f, 2f).Delay(1.9f);

        var share = panel.BtnShare;
        share.Rect.AnchorPosXTo(-185f, 0.7f, Ease.OutBack).Delay(2.9f).OnStart(() => share.SetActive(true));
    }

    private static void SlideIn(SceneObject label, float delay)
    {
        label.GetComponent<CanvasGroup>()!.FadeTo(1f, 0.7f).Delay(delay);
        label.Rect.AnchorPosXTo(0f, 0.7f).Delay(delay);
    }
}
