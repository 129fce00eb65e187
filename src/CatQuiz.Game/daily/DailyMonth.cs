
namespace CatQuiz.Game.Daily;

/// <summary>The grid of a month calendar: six weeks of seven days, Sunday first, the month's first day in the first
/// week.</summary>
public static class DailyMonth
{
    public const int Cells = 42;

    /// <summary>The first day of a month; pure.</summary>
    public static DateOnly First(DateOnly day) => new(day.Year, day.Month, 1);

    /// <summary>The day in the grid's first cell (a Sunday, on or before the month's first day); pure.</summary>
    public static DateOnly FirstCell(DateOnly month) => First(month).AddDays(-(int)First(month).DayOfWeek);

    /// <summary>"2026년 12월"; pure.</summary>
    public static string Title(DateOnly month) => $"{month.Year}년 {month.Month}월";

    /// <summary>"12월 25일 금요일"; pure.</summary>
    public static string Shown(DateOnly day) => $"{day.Month}월 {day.Day}일 {"일월화수목금토"[(int)day.DayOfWeek]}요일";
}
