using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    public const string LetterRevealedToast = "정답 한 글자가 열렸어요!";

    /// <summary>The quiz table's column naming the picture hint of a row.</summary>
    public const string PictureColumn = "image";

    /// <summary>The hint a rewarded ad was asked for, with the stage and problem it belongs to.</summary>
    private (int Index, int Stage, int Serial)? pendingReward;

    /// <summary>The text-hint popup's behaviour.</summary>
    public HintPopup TextHintPopup => PopupManager.Instance!.HintPopup.GetComponent<HintPopup>()!;

    /// <summary>The picture-hint popup's behaviour.</summary>
    public HintPopup PictureHintPopup => PopupManager.Instance!.HintImagePopup.GetComponent<HintPopup>()!;

    /// <summary>The shipped picture a row's picture cell names, or null when it names none.</summary>
    public Func<string, string?> QuizPicture = _ => null;

    /// <summary>The picture of the current problem's hint, or null when its cell names no shipped picture.</summary>
    public string? HintPicture => QuizPicture(QuizCells.Text(Row, PictureColumn));

    private SceneObject AdMark(int hint) => Hints[hint].Find("AD")!;

    /// <summary>The first hint button: the row's hint text in its popup.</summary>
    public void Hint1_Open()
    {
        SoundController.Click();
        CountTextHint();
        TextHintPopup.SettingHint1(0, QuizCells.Text(Row, "hint"), false);
        PopupManager.Instance!.HintPopup.SetActive(true);
    }

    /// <summary>The second hint button: a rewarded ad the first time in a problem, then the picture for free.</summary>
    public void Hint2_Open()
    {
        SoundController.Click();
        if (is_hint2)
        {
            RequestReward(0);
        }
        else
        {
            OpenPictureHint();
        }
    }

    /// <summary>A completed reward for the picture hint; dropped when its problem has gone (changes state).</summary>
    public void ViewHint2()
    {
        if (TakeReward(0))
        {
            OpenPictureHint();
        }
    }

    /// <summary>The third hint button: a rewarded ad per revealed syllable, only a sound once all are shown.</summary>
    public void Hint3_Open()
    {
        SoundController.Click();
        if (AdMark(2).ActiveSelf)
        {
            RequestReward(1);
        }
        else
        {
            var sound = SoundController.Instance!;
            sound.SoundPlayClip(sound.eff_hint_3);
        }
    }

    /// <summary>A completed reward for the letter hint reveals the next syllable; dropped when its problem has gone.</summary>
    public void ViewWordHint()
    {
        if (!TakeReward(1))
        {
            return;
        }

        ProblemBox.Scale = System.Numerics.Vector2.Zero;
        var clue = QuizCells.Text(Row, "problem");
        var answer = QuizCells.Text(Row, "answer1");
        var shown = Text_Problem.Text.ToCharArray();
        var i = is_hint3_count;
        if (i < clue.Length && i < answer.Length && i < shown.Length)
        {
            shown[i] = answer[i];
        }

        Text_Problem.Text = new string(shown);
        is_hint3_count = i + 1;
        UseHint(HintKind.Letter);
        if (is_hint3_count >= clue.Length)
        {
            AdMark(2).SetActive(false);
            Hints[2].Find("Text")!.SetActive(false);
        }

        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_tada);
        sound.SoundPlayClip(sound.eff_hint_3);
        ProblemBox.ScaleTo(1f, 0.7f, Ease.OutBack).OnComplete(() => this.Global.MyShowToastMethod(LetterRevealedToast));
    }

    /// <summary>The text-hint popup closed: the picture button follows, or the letter button for a row without a picture.</summary>
    public void Hint2_Appear()
    {
        if (!IsLive)
        {
            return;
        }

        if (HintPicture == null)
        {
            Hint3_Appear();
        }
        else if (!Hints[1].ActiveSelf && !Hints[2].ActiveSelf)
        {
            StartSequence(H2(), nameof(H2));
        }
    }

    /// <summary>The picture-hint popup closed: the letter button follows.</summary>
    public void Hint3_Appear()
    {
        if (IsLive && LetterButtonDue())
        {
            StartSequence(H3(), nameof(H3));
        }
    }

    public IEnumerator<Wait?> H2()
    {
        yield return Wait.Seconds(0.2f);
        if (!Hints[1].ActiveSelf && !Hints[2].ActiveSelf)
        {
            var sound = SoundController.Instance!;
            sound.SoundPlayClip(sound.eff_hint_2);
            Hints[1].SetActive(true);
        }
    }

    public IEnumerator<Wait?> H3()
    {
        yield return Wait.Seconds(0.2f);
        if (LetterButtonDue())
        {
            var sound = SoundController.Instance!;
            sound.SoundPlayClip(sound.eff_hint_3);
            Hints[2].SetActive(true);
        }
    }

    /// <summary>The letter button stands after the picture button, or in its place for a problem without a picture,
    /// so the row has no gap (changes state).</summary>
    private void PlaceLetterButton(StageRow row) =>
        Hints[2].Rect.AnchoredPosition = QuizPicture(QuizCells.Text(row, PictureColumn)) is null ? Hints[1].Rect.AnchoredPosition : LetterSlot;

    private bool LetterButtonDue() => (Hints[1].ActiveSelf || HintPicture == null) && !Hints[2].ActiveSelf;

    private void OpenPictureHint()
    {
        if (HintPicture is not { } picture)
        {
            return;
        }

        PictureHintPopup.SettingHint2(1, picture, false);
        PopupManager.Instance!.HintImagePopup.SetActive(true);
        AdMark(1).SetActive(false);
        if (is_hint2)
        {
            UseHint(HintKind.Picture);
        }

        is_hint2 = false;
    }

    private void RequestReward(int index)
    {
        pendingReward = (index, CurrentStage, problemSerial);
        this.Outside.Ads.show_rewardAd(index);
    }

    /// <summary>True when a reward for <paramref name="index"/> was asked for by the problem on screen now.</summary>
    private bool TakeReward(int index)
    {
        var asked = pendingReward;
        if (asked is not { } reward || reward.Index != index)
        {
            Platform.Log.Log($"[PlayScreen] a reward for hint {index} arrived that no hint asked for; dropped");
            return false;
        }

        pendingReward = null;
        if (!Object.ActiveSelf || reward.Stage != CurrentStage || reward.Serial != problemSerial)
        {
            Platform.Log.Log($"[PlayScreen] the reward for hint {index} of stage {reward.Stage} came after its problem had gone; dropped");
            return false;
        }

        return true;
    }
}
