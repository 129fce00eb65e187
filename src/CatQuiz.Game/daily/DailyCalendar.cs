using System.Globalization;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Audio;
using CatQuiz.Game.Core;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Daily;

/// <summary>
/// A month of the daily problems: each day of the month in its weekday column, a paw stamped on every day solved on
/// its day and a tick on every past day solved later, today ringed, missed days greyed (fainter before the player's
/// first day). A tap on a day tells the screen (<see cref="DayTapped"/>). Earlier months down to the first daily
/// problem can be turned to; never past this month.
/// </summary>
public sealed class DailyCalendar : Component
{
    public static readonly Color DayInk = new(0.35f, 0.24f, 0.17f, 1f);
    public static readonly Color MissedInk = new(0.35f, 0.24f, 0.17f, 0.35f);
    public static readonly Color BeforeFirstInk = new(0.35f, 0.24f, 0.17f, 0.15f);

    public Label Text_Month = null!;

    /// <summary>The 42 day cells, each with the children "Day" (a label), "Paw", "Past" and "Today".</summary>
    public List<SceneObject> Cells = [];

    /// <summary>A day of the month shown was tapped.</summary>
    public event Action<DateOnly>? DayTapped;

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
        var firstDay = progress.DailyFirstDay(now);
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
            var past = !solved && progress.IsDailyPastSolved(date);
            var label = cell.Find("Day")!.GetComponent<Label>()!;
            label.Text = date.Day.ToString(CultureInfo.InvariantCulture);
            label.Color = date >= today || solved || past ? DayInk : date < firstDay ? BeforeFirstInk : MissedInk;
            cell.Find("Paw")!.SetActive(solved);
            cell.Find("Past")!.SetActive(past);
            cell.Find("Today")!.SetActive(date == today);
        }

        BtnPrev.SetActive(month > DailyMonth.First(DailyBook.PoolStart));
        BtnNext.SetActive(month < DailyMonth.First(today));
    }

    /// <summary>A tap on cell <paramref name="cell"/>: its day is told when it lies in the month shown.</summary>
    public void Tap(int cell)
    {
        var date = DailyMonth.FirstCell(month).AddDays(cell);
        if (date.Month == month.Month)
        {
            DayTapped?.Invoke(date);
        }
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
