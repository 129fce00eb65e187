using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Daily;

public sealed partial class DailyScreen
{
    public DailyShareCard Card = null!;

    public bool IsCardShowing => Card.Object.ActiveSelf;

    public void CloseCard() => Card.Object.SetActive(false);

    /// <summary>The share button of a solved today: its card, with the spoiler-free result (changes state).</summary>
    public void OpenCard() => OpenCard(this.Today);

    /// <summary>The card of a day solved on its day or later, with the spoiler-free result; a day not solved only
    /// shows the screen again (changes state).</summary>
    public void OpenCard(DateOnly day)
    {
        SoundController.Click();
        var progress = this.Progress;
        var past = !progress.IsDailySolved(day) && progress.IsDailyPastSolved(day);
        if (!progress.IsDailySolved(day) && !past)
        {
            Refresh();
            return;
        }

        var answers = QuizCells.Answers(this.DailyProblems.DailyBook.ProblemFor(day).Row);
        Card.Show(past
            ? DailyShareText.ForPastDay(day, progress.DailyPastHints(day), answers, this.Global.DownloadPage)
            : DailyShareText.For(day, progress.DailyHintsUsed(day), progress.DailyStreakOn(day), answers, this.Global.DownloadPage));
    }
}
