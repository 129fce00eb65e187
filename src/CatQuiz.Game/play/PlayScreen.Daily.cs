using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    public const string DailyTitle = "오늘의 초성";
    public const string PastTitle = "지난 문제";

    /// <summary>The day's problem being played, or null while a stage is.</summary>
    private DailyProblem? daily;

    /// <summary>Whether the next-gift box was shown before the daily problem hid it; null while no daily hid it.</summary>
    private bool? giftBoxBeforeDaily;

    /// <summary>True while the day played is a past day's: its solve is stamped on its own, with no loving.</summary>
    private bool pastDay;

    /// <summary>The day's problem on screen, or null while a stage is played; does not change state.</summary>
    public DailyProblem? Daily => daily;

    public bool IsDaily => daily is not null;

    public bool IsPastDay => daily is not null && pastDay;

    /// <summary>
    /// Sets up a day's problem as a one-problem stage: no next-gift box, no meal; a right answer records the day at
    /// once and the cat celebrates on the daily screen. A day before today is played as "지난 문제" (changes state).
    /// </summary>
    public void SettingDaily(DailyProblem problem)
    {
        daily = problem;
        pastDay = problem.Date < this.Today;
        giftBoxBeforeDaily ??= GiftBox.ActiveSelf;
        GiftBox.SetActive(false);
        Present(pastDay ? PastTitle : DailyTitle, 0, [problem.Row]);
        ShotButtonMove(false);
        PopInAnswerBox();
    }

    /// <summary>A stage follows a daily problem: the next-gift box is as it was before (changes state).</summary>
    private void EndDaily()
    {
        daily = null;
        if (giftBoxBeforeDaily is { } shown)
        {
            GiftBox.SetActive(shown);
            giftBoxBeforeDaily = null;
        }
    }

    /// <summary>The day's answer was accepted: stored and flushed at once, so nothing later can lose it.</summary>
    private void AcceptDaily(DailyProblem problem)
    {
        var global = this.Global;
        if (pastDay)
        {
            var stamped = this.Progress.RecordPastSolve(problem.Date, this.Today, ProblemHints.HintsUsed);
            Platform.Log.Log($"[Daily] past day {problem.Date:yyyy-MM-dd} solved with {ProblemHints.HintsUsed} hint(s){(stamped ? "" : ", stamped before")}");
            return;
        }

        if (this.Progress.RecordDailySolve(problem.Date, ProblemHints.HintsUsed))
        {
            Platform.Log.Log($"[Daily] {problem.Date:yyyy-MM-dd} solved with {ProblemHints.HintsUsed} hint(s)");
            Text_MyCatLoving.Text = ShownNumber.LovingLabel(this.Progress.Loving);
            global.RecordBoard(this.Progress.Loving);
        }
    }

    /// <summary>A daily problem was answered and its reaction has played: the problem, the hints taken and whether
    /// it was a past day's. The daily screen celebrates it.</summary>
    public event Action<DailyProblem, int, bool>? DailyFinished;

    /// <summary>After the right answer's reaction: the daily screen with the cat's celebration.</summary>
    private void FinishDaily(DailyProblem problem)
    {
        PopupManager.Instance!.GiveUpPopup.SetActive(false);
        PopupManager.Instance.HintPopup.SetActive(false);
        PopupManager.Instance.HintImagePopup.SetActive(false);
        DailyFinished?.Invoke(problem, ProblemHints.HintsUsed, pastDay);
        Object.SetActive(false);
    }
}
