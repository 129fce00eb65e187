using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    public const string EmptyAnswerToast = "정답을 입력해 주세요.";
    public const string ChosungMissToast = "초성은 맞아요! 다른 낱말이에요. 힌트를 봐 보세요.";

    /// <summary>True from the start of a check until its reaction has finished or the screen has moved on.</summary>
    private bool checking;

    /// <summary>True once the problem on screen has had a wrong answer: its right answer is then not a first try.</summary>
    private bool wrongInProblem;

    /// <summary>True while an answer is being checked; does not change state.</summary>
    public bool IsChecking => checking;

    private CanvasGroup RightMark => O_obj.GetComponent<CanvasGroup>()!;

    private SceneObject WrongMark => X1_obj.Object.Parent!;

    private CanvasGroup WrongMarkGroup => WrongMark.GetComponent<CanvasGroup>()!;

    /// <summary>The keyboard's return key: checks the answer.</summary>
    public void OnKeyBoardReturn() => StartCheck();

    /// <summary>Starts the answer check unless one is running: one press, one check (changes state).</summary>
    public void StartCheck()
    {
        if (checking)
        {
            return;
        }

        checking = true;
        StartSequence(DoRight(), nameof(DoRight));
    }

    /// <summary>
    /// The answer check: block input and close the keyboard, wait 0.5 s, then the empty-answer toast, the right
    /// reaction (circle, star, next problem or the stage's end) or the wrong reaction (the cross, same problem).
    /// </summary>
    public IEnumerator<Wait?> DoRight()
    {
        checking = true;
        DoNotTouchCover.SetActive(true);
        VKeyBoard.Object.SetActive(false);
        yield return Wait.Seconds(0.5f);

        var answer = AnswerBox.Text;
        if (QuizCells.AsChecked(answer).Length == 0)
        {
            DoNotTouchCover.SetActive(false);
            checking = false;
            this.Global.MyShowToastMethod(EmptyAnswerToast);
            yield break;
        }

        if (!QuizCells.IsRight(Row, answer))
        {
            // a word of the clue's own chosung is almost right: say so over the cross
            if (QuizCells.IsChosungMiss(Row, answer))
            {
                this.Global.MyShowToastMethod(ChosungMissToast);
            }

            WrongAnswer();
            yield break;
        }

        this.Progress.CountAnswer(firstTry: !wrongInProblem);

        if (DailyMode.Accept(ProblemHints.HintsUsed))
        {
            Text_MyCatLoving.Text = ShownNumber.LovingLabel(this.Progress.Loving);
        }

        if (!RightAnswer())
        {
            yield break;
        }

        yield return Wait.Seconds(1.2f);
        NextStep();
    }

    /// <summary>The right reaction; true when this was the stage's last problem (the caller then ends the stage).</summary>
    private bool RightAnswer()
    {
        MyCat.DoMotionCorrect();
        AnimatorStates.Play(PersonAnimator, "Person_motion3");
        LaunchStar();

        O_obj.FillAmount = 0f;
        O_obj.Object.SetActive(true);
        RightMark.Alpha = 1f;
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_right);
        sound.SoundPlayClip(sound.eff_right_cheer);

        var last = CurrentProblem >= ProblemAmount - 1;
        if (last)
        {
            sound.SoundPlayClip(sound.eff_right_clear);
        }

        O_obj.FillTo(1f, 0.5f, Ease.InOutCirc).OnComplete(() =>
            RightMark.FadeTo(0f, 0.3f).Delay(0.3f).OnComplete(() =>
            {
                AnswerText.Clear();
                O_obj.Object.SetActive(false);
                if (!last)
                {
                    DoNotTouchCover.SetActive(false);
                    NextStep();
                }
            }));
        return last;
    }

    private void LaunchStar()
    {
        var slot = Stars[CurrentProblem];
        var star = Star_obj.Clone(slot);
        star.Rect.LocalPosition = System.Numerics.Vector2.Zero;
        star.Rect.Scale = System.Numerics.Vector2.One;
        star.Rect.WorldPosition = MyCat.Rect.WorldPosition;
        star.GetComponent<StarMove1>()!.Init(MyCat.Rect, slot.Rect, 1f, 2f, 2f);
        star.SetActive(true);
        Stars_On.Add(star);
    }

    private void WrongAnswer()
    {
        wrongInProblem = true;
        MyCat.DoMotionIncorrect();
        AnimatorStates.Play(PersonAnimator, "Person_motion4");
        X1_obj.FillAmount = 0f;
        X2_obj.FillAmount = 0f;
        WrongMark.SetActive(true);
        WrongMarkGroup.Alpha = 1f;

        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_wrong);
        if (sound.eff_wrong_sub.Count > 0)
        {
            sound.SoundPlayClip(sound.eff_wrong_sub[Platform.Random.Range(0, Math.Min(4, sound.eff_wrong_sub.Count))]);
        }

        X1_obj.FillTo(1f, 0.25f, Ease.OutSine);
        X2_obj.FillTo(1f, 0.25f, Ease.InOutCirc).Delay(0.5f).OnComplete(() =>
            WrongMarkGroup.FadeTo(0f, 0.3f).Delay(0.3f).OnComplete(() =>
            {
                WrongMark.SetActive(false);
                DoNotTouchCover.SetActive(false);
                AnswerText.Clear();
                checking = false;
            }));
    }

    /// <summary>
    /// True on the bare play screen: no check running, the cover down, no popup but the keyboard open and no ad in
    /// front. Only then does a released hardware Enter check the answer, or typing open the keyboard.
    /// </summary>
    internal bool NothingInFront()
    {
        if (DoNotTouchCover.ActiveSelf || checking || AnyPopupOpen())
        {
            return false;
        }

        var ads = this.Outside.Ads;
        return !ads.IsInterstitialShowing && !ads.IsRewardedShowing;
    }

    private static bool AnyPopupOpen()
    {
        var popups = PopupManager.Instance!;
        foreach (var popup in popups.All)
        {
            if (popup.ActiveSelf && popup != popups.Keyboard)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Stops what a check left running, so nothing of it completes over another screen.</summary>
    private void StopReaction()
    {
        O_obj.KillTweens();
        RightMark.KillTweens();
        X1_obj.KillTweens();
        X2_obj.KillTweens();
        WrongMarkGroup.KillTweens();
        ProblemBox.KillTweens();
        AnswerBox.Rect.KillTweens();
        AnswerBox.Rect.Scale = System.Numerics.Vector2.One;
        ProblemBox.Scale = System.Numerics.Vector2.One;
        O_obj.Object.SetActive(false);
        WrongMark.SetActive(false);
        DoNotTouchCover.SetActive(false);
        checking = false;
    }
}
