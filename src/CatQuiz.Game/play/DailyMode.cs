using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Play;

/// <summary>
/// The day's problem played on the play screen (on the play screen's object): which day it is, whether it is a past
/// day's, and the next-gift box it hides meanwhile. The play screen begins it, hands it the accepted answer and
/// finishes it; <see cref="Finished"/> tells the daily screen.
/// </summary>
public sealed class DailyMode : Component
{
    public const string DailyTitle = "오늘의 초성";
    public const string PastTitle = "지난 문제";

    /// <summary>The next-gift box, away while a day's problem is played.</summary>
    public SceneObject GiftBox = null!;

    /// <summary>The day's problem being played, or null while a stage is.</summary>
    private DailyProblem? daily;

    /// <summary>Whether the next-gift box was shown before the daily problem hid it; null while no daily hid it.</summary>
    private bool? giftBoxBeforeDaily;

    /// <summary>True while the day played is a past day's: its solve is stamped on its own, with no loving.</summary>
    private bool pastDay;

    /// <summary>The day's problem on screen, or null while a stage is played; does not change state.</summary>
    public DailyProblem? Problem => daily;

    /// <summary>True while the day's problem on screen is a past day's; does not change state.</summary>
    public bool IsPastDay => daily is not null && pastDay;

    /// <summary>A day's problem was answered and its reaction has played: the problem, the hints taken and whether
    /// it was a past day's. The daily screen celebrates it.</summary>
    public event Action<DailyProblem, int, bool>? Finished;

    /// <summary>A day's problem begins, titled "지난 문제" for a day before today: the next-gift box goes away;
    /// returns the title (changes state).</summary>
    public string Begin(DailyProblem problem)
    {
        daily = problem;
        pastDay = problem.Date < this.Today;
        giftBoxBeforeDaily ??= GiftBox.ActiveSelf;
        GiftBox.SetActive(false);
        return pastDay ? PastTitle : DailyTitle;
    }

    /// <summary>A stage follows a daily problem: the next-gift box is as it was before (changes state).</summary>
    public void End()
    {
        daily = null;
        if (giftBoxBeforeDaily is { } shown)
        {
            GiftBox.SetActive(shown);
            giftBoxBeforeDaily = null;
        }
    }

    /// <summary>The day's answer was accepted with <paramref name="hintsUsed"/> hints: stored and flushed at once, so
    /// nothing later can lose it. True when the cat's loving grew and the leaderboard heard it (changes state).</summary>
    public bool Accept(int hintsUsed)
    {
        if (daily is not { } problem)
        {
            return false;
        }

        if (pastDay)
        {
            var stamped = this.Progress.RecordPastSolve(problem.Date, this.Today, hintsUsed);
            Platform.Log.Log($"[Daily] past day {problem.Date:yyyy-MM-dd} solved with {hintsUsed} hint(s){(stamped ? "" : ", stamped before")}");
            return false;
        }

        if (!this.Progress.RecordDailySolve(problem.Date, hintsUsed))
        {
            return false;
        }

        Platform.Log.Log($"[Daily] {problem.Date:yyyy-MM-dd} solved with {hintsUsed} hint(s)");
        this.Global.RecordBoard(this.Progress.Loving);
        return true;
    }

    /// <summary>The reaction to the day's answer has played: the daily screen is told (changes no state here).</summary>
    public void Finish(int hintsUsed)
    {
        if (daily is { } problem)
        {
            Finished?.Invoke(problem, hintsUsed, pastDay);
        }
    }
}
