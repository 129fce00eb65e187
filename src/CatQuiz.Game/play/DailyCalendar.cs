using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Play;

/// <summary>
/// A month of the daily problems: each day of the month in its weekday column, a paw stamped on every solved day,
/// today ringed, missed days greyed. Earlier months down to the first daily problem can be turned to; never past
/// this month.
/// </summary>
public sealed class DailyCalendar : Component
{
    public static readonly Color DayInk = new(0.35f, 0.24f, 0.17f, 1f);
    public static readonly Color MissedInk = new(0.35f, 0.24f, 0.17f, 0.35f);

    public Label Text_Month = null!;

    /// <summary>The 42 day cells, each with the children "Day" (a label), "Paw" and "Today".</summary>
    public List<SceneObject> Cells = [];

    public SceneObject BtnPrev = null!;
    public SceneObject BtnNext = null!;

    private DateOnly month;
    private DateOnly today;

    /// <summary>The month shown; does not change state.</summary>
    public DateOnly Month => month;

    /// <summary>Shows the month of <paramref name="day"/> as it stands on <paramref name="now"/> (changes state).</summary>
    public void Show(DateOnly day, DateOnly now)
    {
        month = DailyMonth.First(day);
        today = now;
        Text_Month.Text = DailyMonth.Title(month);
        var progress = this.Progress;
        var first = DailyMonth.FirstCell(month);
        for (var i = 0; i < Cells.Count; i++)
        {
            var date = first.AddDays(i);
            var cell = Cells[i];
            var inMonth = date.Month == month.Month;
            cell.SetActive(inMonth);
            if (!inMonth)
            {
                continue;
            }

            var solved = progress.IsDailySolved(date);
            var label = cell.Find("Day")!.GetComponent<Label>()!;
            label.Text = date.Day.ToString(CultureInfo.InvariantCulture);
            label.Color = date < today && !solved ? MissedInk : DayInk;
            cell.Find("Paw")!.SetActive(solved);
            cell.Find("Today")!.SetActive(date == today);
        }

        BtnPrev.SetActive(month > DailyMonth.First(DailyBook.PoolStart));
        BtnNext.SetActive(month < DailyMonth.First(today));
    }

    /// <summary>The month before.</summary>
    public void Prev()
    {
        SoundController.Click();
        Show(month.AddMonths(-1), today);
    }

    /// <summary>The month after.</summary>
    public void Next()
    {
        SoundController.Click();
        Show(month.AddMonths(1), today);
    }
}
