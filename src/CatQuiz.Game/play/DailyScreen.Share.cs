using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;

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
        var global = Global.Instance!;
        var today = global.Today;
        if (!global.Progress.IsDailySolved(today))
        {
            Refresh();
            return;
        }

        var row = global.DailyBook.ProblemFor(today).Row;
        Card.Show(DailyShareText.For(today, global.Progress.DailyHintsUsed(today), global.Progress.Daily(today).Streak, QuizCells.Answers(row)));
    }
}
