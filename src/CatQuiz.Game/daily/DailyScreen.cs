using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Daily;

/// <summary>
/// 오늘의 초성: today's date and clue, the way to play it (until it is solved) or, once it is, the day's word (오늘의
/// 낱말) with its hint line and the way to share the result,
/// the streaks and the month calendar. Opened from the main screen or the stage map, it goes back to where it
/// was opened from. The screen follows the local date: at midnight it shows the new day.
/// </summary>
public sealed partial class DailyScreen : Component, IDailyScreen
{
    public const string AlreadySolvedToast = "오늘의 초성은 이미 풀었어요. 내일 또 만나요!";
    public const string WaitingText = "오늘의 초성에 도전해 보세요!";

    /// <summary>The solved day's word on the status line: "오늘의 낱말 · 냄비"; pure.</summary>
    public static string WordText(string answer) => "오늘의 낱말 · " + answer;

    public Label Text_Date = null!;
    public Label Text_Clue = null!;
    public Label Text_Status = null!;

    /// <summary>The solved day's hint line, under its word.</summary>
    public Label Text_Hint = null!;
    public Label Text_Streak = null!;
    public SceneObject BtnPlay = null!;
    public SceneObject BtnShare = null!;
    public DailyCalendar Calendar = null!;
    public DailyCelebration Celebration = null!;
    public PlayScreen Play = null!;

    private SceneObject? from;

    /// <summary>Where the way back goes when the screen was opened from nowhere: the main screen.</summary>
    public SceneObject MainScreen = null!;
    private DateOnly shownDay;
    private float sinceCheck;

    public void Open(SceneObject origin)
    {
        from = origin;
        Object.SetActive(true);
        origin.SetActive(false);
    }

    public void GoBack()
    {
        if (Celebration.Object.ActiveSelf)
        {
            Celebration.Object.SetActive(false);
            return;
        }

        (from ?? MainScreen).SetActive(true);
        Object.SetActive(false);
    }

    /// <summary>The title bar's way back.</summary>
    public void Back()
    {
        SoundController.Click();
        GoBack();
    }

    /// <summary>The play button: today's problem on the play screen, unless it is solved already.</summary>
    public void PlayToday()
    {
        SoundController.Click();
        var global = this.Global;
        var problem = this.DailyProblems.TodaysProblem;
        if (this.Progress.IsDailySolved(problem.Date))
        {
            global.MyShowToastMethod(AlreadySolvedToast);
            Refresh();
            return;
        }

        PlayDay(problem);
    }

    /// <summary>
    /// A day of the calendar tapped: a missed day from the player's first day up to yesterday opens its problem as
    /// "지난 문제" (the one the game had that day); a day solved, on time or later, shows its share card; today
    /// unsolved plays today's; any other day does nothing.
    /// </summary>
    public void ChooseDay(DateOnly day)
    {
        var today = this.Today;
        var progress = this.Progress;
        if (progress.IsPastDayOpen(day, today))
        {
            SoundController.Click();
            Platform.Log.Log($"[Daily] past day {day:yyyy-MM-dd} opened");
            PlayDay(this.DailyProblems.DailyBook.ProblemFor(day));
        }
        else if (progress.IsDailySolved(day) || progress.IsDailyPastSolved(day))
        {
            OpenCard(day);
        }
        else if (day == today)
        {
            PlayToday();
        }
    }

    /// <summary>The play screen's end of a solved day: this screen again, with the cat's celebration over it.</summary>
    public void Celebrate(DailyProblem problem, int hints, bool past)
    {
        Object.SetActive(true);
        Platform.Log.Log($"[Daily] celebration of {problem.Date:yyyy-MM-dd}{(past ? " (a past day)" : "")}, {hints} hint(s)");
        Celebration.Show(problem, this.Progress.Daily(this.Today), past);
    }

    private void PlayDay(DailyProblem problem)
    {
        Play.Object.SetActive(true);
        Play.SettingDaily(problem);
        Object.SetActive(false);
    }

    /// <summary>Shows today as the store has it (changes state).</summary>
    public void Refresh()
    {
        var global = this.Global;
        var today = this.Today;
        var record = this.Progress.Daily(today);
        var solved = this.Progress.IsDailySolved(today);
        var problem = this.DailyProblems.DailyBook.ProblemFor(today);
        if (today != shownDay)
        {
            Platform.Log.Log($"[Daily] {today:yyyy-MM-dd}: {problem.Source}, {(solved ? "solved" : "not solved yet")}");
        }

        shownDay = today;
        sinceCheck = 0f;

        Text_Date.Text = DailyMonth.Shown(today);
        Text_Clue.Text = QuizCells.Text(problem.Row, "problem");
        Text_Status.Text = solved ? WordText(QuizCells.Text(problem.Row, "answer1")) : WaitingText;
        Text_Hint.Text = solved ? QuizCells.Text(problem.Row, "hint") : "";
        Text_Hint.Object.SetActive(solved);
        Text_Streak.Text = string.Format(CultureInfo.InvariantCulture, "연속 {0}일 · 최고 {1}일 · 푼 날 {2}일", record.Streak, record.BestStreak, record.Solved);
        BtnPlay.SetActive(!solved);
        BtnShare.SetActive(solved);
        Calendar.Show(today, today);
    }

    protected override void OnActivated()
    {
        ScreenManager.Instance!.BG_Changer(0);
        Refresh();
    }

    protected override void OnFrame()
    {
        sinceCheck += Time.DeltaTime;
        if (sinceCheck >= 1f)
        {
            sinceCheck = 0f;
            if (this.Today != shownDay)
            {
                Refresh();
            }
        }
    }
}
