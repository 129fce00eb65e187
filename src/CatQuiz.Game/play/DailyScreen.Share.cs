/*
 * Shows today's solved daily problem on a share card, built from the stored progress and the day's
 * answers.
 */
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Play;

public sealed partial class DailyScreen
{
    public DailyShareCard Card = null!;

    public bool IsCardShowing => Card.Object.ActiveSelf;

    public void CloseCard() => Card.Object.SetActive(false);

    /// <summary>The share button of a solved day: its card, with the spoiler-free result (changes state).</summary>
    public void OpenCard()
    {
        SoundController.Click();
        var today = this.Today;
        // The day is read at the press, so after midnight yesterday's solve opens no card.
        if (!this.Progress.IsDailySolved(today))
        {
            Refresh();
            return;
        }

        var row = this.DailyProblems.DailyBook.ProblemFor(today).Row;
        // The answers steer the spelling: one containing "트" turns "힌트 1" into a bare "1".
        Card.Show(DailyShareText.For(today, this.Progress.DailyHintsUsed(today), this.Progress.Daily(today).Streak, QuizCells.Answers(row)));
    }
}
