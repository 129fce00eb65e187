using System.Globalization;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;

namespace CatQuiz.Game.Play;

/// <summary>
/// The three hints of the problem on the play screen (on the play screen's object): the text hint, the picture hint
/// behind a rewarded ad and the letter hint with an ad per syllable, unlocked one after another. It keeps what the
/// problem has used and the reward an ad was asked for; the play screen hands it each problem
/// (<see cref="BeginProblem"/>) and asks how many hints were taken.
/// </summary>
public sealed class ProblemHints : Component, IRewardedHints
{
    public const string LetterRevealedToast = "정답 한 글자가 열렸어요!";

    /// <summary>The quiz table's column naming the picture hint of a row.</summary>
    public const string PictureColumn = "image";

    /// <summary>The text, picture and letter hint buttons.</summary>
    public List<SceneObject> Hints = [];

    /// <summary>The letter button's own place in the hint row, after the picture button.</summary>
    public System.Numerics.Vector2 LetterSlot;

    /// <summary>The clue the letter hint writes into.</summary>
    public Label Clue = null!;

    /// <summary>The clue panel, popped in again on each revealed letter.</summary>
    public RectTransform ProblemBox = null!;

    /// <summary>The shipped picture a row's picture cell names, or null when it names none.</summary>
    public Func<string, string?> QuizPicture = _ => null;

    public bool is_hint1;
    public bool is_hint2;
    public int is_hint3_count;
    public int hint1_index;

    private StageRow? row;
    private int stage;

    /// <summary>Counts the problems presented, so a late reward can tell that its problem has gone.</summary>
    private int problemSerial;

    /// <summary>The hint a rewarded ad was asked for, with the stage and problem it belongs to.</summary>
    private (int Index, int Stage, int Serial)? pendingReward;

    /// <summary>Hints taken in this problem: the text hint once, the picture once, every revealed syllable.</summary>
    private int hintsUsed;

    private bool textHintSeen;

    /// <summary>Whether any hint was taken since the stage on screen began.</summary>
    private bool hintedInStage;

    /// <summary>Hints taken in the problem on screen; does not change state.</summary>
    public int HintsUsed => hintsUsed;

    /// <summary>Whether any hint was taken since <see cref="BeginStage"/>; does not change state.</summary>
    public bool HintedInStage => hintedInStage;

    /// <summary>The text-hint popup's behaviour.</summary>
    public HintPopup TextHintPopup => PopupManager.Instance!.HintPopup.GetComponent<HintPopup>()!;

    /// <summary>The picture-hint popup's behaviour.</summary>
    public HintPopup PictureHintPopup => PopupManager.Instance!.HintImagePopup.GetComponent<HintPopup>()!;

    /// <summary>The picture of the current problem's hint, or null when its cell names no shipped picture.</summary>
    public string? HintPicture => QuizPicture(QuizCells.Text(Row, PictureColumn));

    private StageRow Row => row ?? throw new InvalidOperationException("no problem is presented yet");

    private SceneObject AdMark(int hint) => Hints[hint].Find("AD")!;

    /// <summary>A stage (or a day's problem) begins: no hint taken in it yet (changes state).</summary>
    public void BeginStage() => hintedInStage = false;

    /// <summary>
    /// A problem is presented: every hint unused, all three buttons hidden with their ad marks back, a new look for
    /// the text hint, the letter button in its place; a reward asked for before is now late (changes state).
    /// </summary>
    public void BeginProblem(StageRow problem, int stageNumber)
    {
        problemSerial++;
        row = problem;
        stage = stageNumber;
        is_hint1 = true;
        is_hint2 = true;
        is_hint3_count = 0;
        hintsUsed = 0;
        textHintSeen = false;
        foreach (var hint in Hints)
        {
            hint.SetActive(false);
        }

        AdMark(1).SetActive(true);
        AdMark(2).SetActive(true);
        Hints[2].Find("Text")!.SetActive(true);
        hint1_index = Platform.Random.Range(0, 5);
        PlaceLetterButton();
    }

    /// <summary>The problem panel has popped in: the text-hint button comes up in its look (changes state).</summary>
    public void ShowFirst()
    {
        var sound = SoundController.Instance!;
        sound.SoundPlayClip(sound.eff_hint_1);
        Hints[0].SetActive(true);
        AnimatorStates.Play(Hints[0].GetComponent<Animator>()!, "BtnHint1_" + hint1_index.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The first hint button: the row's hint text in its popup.</summary>
    public void Hint1_Open()
    {
        SoundController.Click();
        if (!textHintSeen)
        {
            textHintSeen = true;
            UseHint(HintKind.Text);
        }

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
        var shown = Clue.Text.ToCharArray();
        var i = is_hint3_count;
        if (i < clue.Length && i < answer.Length && i < shown.Length)
        {
            shown[i] = answer[i];
        }

        Clue.Text = new string(shown);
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
    private void PlaceLetterButton() =>
        Hints[2].Rect.AnchoredPosition = HintPicture is null ? Hints[1].Rect.AnchoredPosition : LetterSlot;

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

    /// <summary>Counts a hint taken in the problem and the stage on screen and in the player's record (pending).</summary>
    private void UseHint(HintKind kind)
    {
        hintsUsed++;
        hintedInStage = true;
        this.Progress.CountHint(kind);
    }

    private void RequestReward(int index)
    {
        pendingReward = (index, stage, problemSerial);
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
        if (!Object.ActiveSelf || reward.Stage != stage || reward.Serial != problemSerial)
        {
            Platform.Log.Log($"[PlayScreen] the reward for hint {index} of stage {reward.Stage} came after its problem had gone; dropped");
            return false;
        }

        return true;
    }
}
