using System.Globalization;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>
/// The cat's life beside the problem and on the main screen: an idle loop of five motions every 5 s with a hungry
/// remark in every other round, a happy or sad motion after an answer and a reaction to a touch. Every motion has
/// a variant for the gift the cat wears.
/// </summary>
public sealed class CatMotion : Component, IPointerClickHandler
{
    public const float RoundSeconds = 5f;
    public const float ReactionSeconds = 1.5f;

    private Animator anim = null!;
    private bool is_mute;

    /// <summary>The speech bubbles; bubble m belongs to idle motion m + 1.</summary>
    public List<SceneObject> Texts = [];

    public bool IsText;

    public List<string> TextComments = [];

    /// <summary>The gifts the cat can wear; each start of a motion dresses the cat in the chosen one.</summary>
    public CatOutfit? Outfit;

    /// <summary>The animator state the gift <paramref name="gift"/> turns <paramref name="state"/> into; pure.</summary>
    public static string Variant(string state, int gift) =>
        gift >= 1 ? state + "_" + gift.ToString(CultureInfo.InvariantCulture) : state;

    /// <summary>The touch state of a gift: "Touch" followed by the gift's number, without the underscore; pure.</summary>
    public static string TouchState(int gift) => gift <= 0 ? "Touch" : "Touch" + gift.ToString(CultureInfo.InvariantCulture);

    public void DoMotionCorrect()
    {
        StopSequence(nameof(Motion));
        StartSequence(MotionCorrect(), nameof(MotionCorrect));
    }

    public void DoMotionIncorrect()
    {
        StopSequence(nameof(Motion));
        StartSequence(MotionIncorrect(), nameof(MotionIncorrect));
    }

    /// <summary>A touch: the idle loop stops, the touch motion and a cat sound play; the next bubble is silent.</summary>
    public void TouchCat()
    {
        StopSequence(nameof(Motion));
        HideBubbles();
        var gift = this.Progress.ChosenGift;
        Outfit?.Show();
        AnimatorStates.Play(anim, TouchState(gift));
        is_mute = true;
        var sound = SoundController.Instance!;
        if (sound.eff_cat_list.Count > 0)
        {
            sound.SoundPlayClip(sound.eff_cat_list[Platform.Random.Range(0, Math.Min(3, sound.eff_cat_list.Count))]);
        }
    }

    /// <summary>Starts the idle loop again (the end of the touch motion calls it).</summary>
    public void RestartMotion()
    {
        if (IsLive)
        {
            StopSequence(nameof(Motion));
            StartSequence(Motion(), nameof(Motion));
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => TouchCat();

    public IEnumerator<Wait?> Motion()
    {
        var counter = 1;
        var gift = this.Progress.ChosenGift;
        // named and made once: the loop runs while the cat is on screen and makes nothing new each round
        var states = new string[5];
        for (var i = 0; i < states.Length; i++)
        {
            states[i] = Variant("Motion" + (i + 1).ToString(CultureInfo.InvariantCulture), gift);
        }

        var round = Wait.Seconds(RoundSeconds);
        Outfit?.Show();
        while (true)
        {
            var m = Platform.Random.Range(0, 5);
            HideBubbles();
            if (IsText)
            {
                if (counter <= 0)
                {
                    counter++;
                }
                else
                {
                    Say(m);
                    counter = 0;
                }
            }

            AnimatorStates.Play(anim, states[m]);
            yield return round;
        }
    }

    public IEnumerator<Wait?> MotionCorrect() => React("Correct", 2, SoundController.Instance!.eff_right_cat);

    public IEnumerator<Wait?> MotionIncorrect() => React("Incorrect", 3, SoundController.Instance!.eff_wrong_cat);

    protected override void OnCreate()
    {
        anim = GetComponent<Animator>()!;
        TextComments.AddRange(["배고파ㅜ", "배고프다..", "배고팡!!"]);
    }

    protected override void OnFirstRun()
    {
        anim.KeepStateOnDisable = true;
        // the bubbles take turns among the remarks: each is laid out here, not at a round that says it
        foreach (var bubble in Texts)
        {
            bubble.GetComponentInChildren<Label>(includeInactive: true)!.KeepLayoutsOf(TextComments);
        }
    }

    protected override void OnActivated() => StartSequence(Motion(), nameof(Motion));

    protected override void OnDeactivated() => StopSequence(nameof(Motion));

    private IEnumerator<Wait?> React(string motion, int variants, string clip)
    {
        var k = Platform.Random.Range(1, variants + 1);
        var gift = this.Progress.ChosenGift;
        Outfit?.Show();
        HideBubbles();
        SoundController.Instance!.SoundPlayClip(clip);
        AnimatorStates.Play(anim, Variant(motion + k.ToString(CultureInfo.InvariantCulture), gift));
        yield return Wait.Seconds(ReactionSeconds);
        StartSequence(Motion(), nameof(Motion));
    }

    private void Say(int bubble)
    {
        var c = Platform.Random.Range(0, TextComments.Count);
        if (is_mute)
        {
            is_mute = false;
        }
        else
        {
            var sound = SoundController.Instance!;
            if (c < sound.eff_cat_list.Count)
            {
                sound.SoundPlayClip(sound.eff_cat_list[c]);
            }
        }

        if (bubble < Texts.Count)
        {
            Texts[bubble].GetComponentInChildren<Label>(includeInactive: true)!.Text = TextComments[c];
            Texts[bubble].SetActive(true);
        }
    }

    private void HideBubbles()
    {
        foreach (var bubble in Texts)
        {
            bubble.SetActive(false);
        }
    }
}
