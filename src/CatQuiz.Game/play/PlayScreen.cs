using System.Globalization;
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>
/// The quiz play screen: the stage map hands it a stage number, it presents that stage's problems one after
/// another, checks the answers (<see cref="DoRight"/>), offers the three hints, and when the last problem is
/// answered records the first clear and opens the stage-clear screen (<see cref="NextStep"/>). Its object also carries
/// the parts with state of their own: the hints (<see cref="ProblemHints"/>), the day's problem (<see cref="DailyMode"/>)
/// and the typing of the answer (<see cref="AnswerTyping"/>).
/// </summary>
public sealed partial class PlayScreen : Component, IPlayScreen
{
    public int CurrentStage;
    public Label Text_Title = null!;
    public Label Text_Problem = null!;
    public Label Text_MyCatName = null!;
    public Label Text_MyCatLoving = null!;

    /// <summary>The star that flies to its slot on a right answer (carries a <see cref="StarMove1"/>).</summary>
    public SceneObject Star_obj = null!;

    /// <summary>The input blocker shown while an answer is being checked.</summary>
    public SceneObject DoNotTouchCover = null!;

    /// <summary>The star slots, one per problem position.</summary>
    public List<SceneObject> Stars = [];

    public InputField AnswerBox = null!;

    /// <summary>The circle of a right answer (with a canvas group on its object).</summary>
    public Image O_obj = null!;

    /// <summary>The two strokes of the cross; their parent carries a canvas group.</summary>
    public Image X1_obj = null!;
    public Image X2_obj = null!;

    public RectTransform ProblemBox = null!;

    /// <summary>The hints of the problem on screen (on this screen's object).</summary>
    public ProblemHints ProblemHints = null!;

    /// <summary>The day's problem, while one is played instead of a stage (on this screen's object).</summary>
    public DailyMode DailyMode = null!;

    public CatMotion MyCat = null!;
    public VirtualKeyboard VKeyBoard = null!;
    public SceneObject GiftBox = null!;
    public Label GiftComment = null!;
    public RectTransform BtnShot = null!;

    /// <summary>The person beside the cat (its object carries an animator).</summary>
    public RectTransform Person = null!;

    /// <summary>The stage map, where a stage with no problems goes back (handed over by the scene's builder).</summary>
    public StageScreen Map = null!;

    /// <summary>The main screen, whose buttons mark what a cleared stage brought.</summary>
    public MainScreen Main = null!;

    /// <summary>The stage-clear screen's object, shown when the last problem is answered.</summary>
    public SceneObject FinishScreen = null!;

    /// <summary>The stage-clear screen's behaviour (on <see cref="FinishScreen"/>).</summary>
    public IStageClearScreen Finish = null!;

    /// <summary>A first clear was recorded (the album has a new meal), after the map shows it.</summary>
    public event Action? FirstClearRecorded;

    /// <summary>The stage just cleared gave its gift (recorded), before the main screen marks it.</summary>
    public event Action? GiftGranted;

    /// <summary>The stage just cleared gave its place (recorded), before the main screen marks it.</summary>
    public event Action? PlaceGranted;

    private readonly List<SceneObject> Stars_On = [];
    private List<StageRow> StageData = [];
    private int CurrentProblem;
    private int ProblemAmount;
    private int is_get_massage;
    private bool is_get_place;

    public int Problem => CurrentProblem;

    /// <summary>The star instances made in this stage; does not change state.</summary>
    public IReadOnlyList<SceneObject> StarInstances => Stars_On;

    /// <summary>The automaton-written box behind <see cref="AnswerBox"/>.</summary>
    public VirtualTextInputBox AnswerText => AnswerBox.Object.GetComponent<VirtualTextInputBox>()!;

    private StageRow Row => StageData[CurrentProblem];

    public bool IsDaily => DailyMode.Problem is not null;

    public bool IsPastDay => DailyMode.IsPastDay;

    /// <summary>Sets up stage <paramref name="idx"/> and presents its first problem (changes state).</summary>
    public void SettingStage(int idx)
    {
        DailyMode.End();
        ProblemHints.BeginStage();
        var rows = this.QuizBook.StageAllData.Where(row => QuizCells.BelongsTo(row, idx)).ToList();
        if (!Present("스테이지 " + idx.ToString(CultureInfo.InvariantCulture), idx, rows))
        {
            Platform.Log.Log($"[PlayScreen] the quiz table has no problem for stage {idx}; back to the stage map");
            Map.Object.SetActive(true);
            Object.SetActive(false);
            return;
        }

        MakeGiftComment();
        if (is_get_massage > 0)
        {
            CallLater(nameof(DelayToast), 0.5f);
        }

        if (is_get_place)
        {
            ScreenManager.Instance!.Place_Changer(this.Progress.ChosenPlace);
            is_get_place = false;
        }

        ShotButtonMove(false);
        PopInAnswerBox();
    }

    /// <summary>
    /// Sets up a day's problem as a one-problem stage: no next-gift box, no meal; a right answer records the day at
    /// once and the cat celebrates on the daily screen. A day before today is played as "지난 문제" (changes state).
    /// </summary>
    public void SettingDaily(DailyProblem problem)
    {
        Present(DailyMode.Begin(problem), 0, [problem.Row]);
        ShotButtonMove(false);
        PopInAnswerBox();
    }

    /// <summary>Clears what the last stage left, titles the screen and presents the first of <paramref name="rows"/>;
    /// false, with nothing presented, when there are none (changes state).</summary>
    private bool Present(string title, int stage, List<StageRow> rows)
    {
        StageData = [];
        foreach (var star in Stars_On)
        {
            star.Destroy();
        }

        Stars_On.Clear();
        Text_Title.Text = title;
        CurrentStage = stage;
        StageData = rows;
        ProblemAmount = StageData.Count;
        if (ProblemAmount == 0)
        {
            return false;
        }

        for (var k = 0; k < Stars.Count; k++)
        {
            Stars[k].SetActive(k < ProblemAmount);
        }

        CurrentProblem = 0;
        SettingProblem(0);
        return true;
    }

    private void PopInAnswerBox()
    {
        AnswerBox.Rect.Scale = System.Numerics.Vector2.Zero;
        AnswerBox.Rect.ScaleTo(1f, 0.7f, Ease.OutBack).OnComplete(() =>
        {
            var animator = PersonAnimator;
            animator.KeepStateOnDisable = true;
            AnimatorStates.Play(animator, "Person_motion2");
        });
    }

    /// <summary>Presents problem <paramref name="idx"/> of the stage (changes state).</summary>
    public void SettingProblem(int idx)
    {
        DoNotTouchCover.SetActive(false);
        checking = false;
        wrongInProblem = false;
        ProblemHints.BeginProblem(StageData[idx], CurrentStage);

        var sound = SoundController.Instance!;
        ProblemBox.Scale = System.Numerics.Vector2.Zero;
        sound.SoundPlayClip(sound.eff_quiz);
        sound.SoundPlayClip(sound.eff_quiz2);
        ProblemBox.ScaleTo(1f, 0.7f, Ease.OutBack).OnComplete(ProblemHints.ShowFirst);
        AnswerText.Clear();
        Text_Problem.Text = QuizCells.Text(StageData[idx], "problem");
    }

    /// <summary>Each showing: background 0, the return key checks answers, the cat's name and loving.</summary>
    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(0);
        VKeyBoard.OnReturn += OnKeyBoardReturn;
        Text_MyCatName.Text = this.Progress.CatName;
        Text_MyCatLoving.Text = ShownNumber.LovingLabel(this.Progress.Loving);
    }

    /// <summary>Each hiding: the return key lets go, and a reaction still running dies with the screen.</summary>
    protected override void OnDeactivated()
    {
        VKeyBoard.OnReturn -= OnKeyBoardReturn;
        StopReaction();
    }

    /// <summary>Per frame: a released hardware Enter checks the answer, where nothing else is in front.</summary>
    protected override void OnFrame()
    {
        if ((Input.WasReleased(Key.Enter) || Input.WasReleased(Key.KeypadEnter)) && NothingInFront())
        {
            StartCheck();
        }
    }

    private Animator PersonAnimator => Person.Object.GetComponent<Animator>()!;
}
