using System.Globalization;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Screens;

/// <summary>The record panel's lines: a caption and its value, in the panel's order, and the groups they form. Pure.</summary>
public static class RecordLines
{
    /// <summary>The captions, one per line, in order.</summary>
    public static IReadOnlyList<string> Captions { get; } =
    [
        "클리어한 스테이지", "푼 문제", "한 번에 맞힌 문제",
        "글 힌트", "그림 힌트", "한 글자 힌트",
        "오늘의 초성", "연속 풀이", "최고 연속 풀이",
        "플레이한 날", "플레이 시간",
    ];

    /// <summary>The line after which a gap closes a group: the stages, the hints, the daily problems, the days.</summary>
    public static IReadOnlyList<int> GroupEnds { get; } = [2, 5, 8];

    /// <summary>The values of <paramref name="record"/>, one per caption.</summary>
    public static IReadOnlyList<string> Values(PlayRecord record) =>
    [
        Count(record.StagesCleared, "개"),
        Count(record.Problems, "개"),
        record.FirstTryPercent is { } percent ? percent.ToString(CultureInfo.InvariantCulture) + "%" : "-",
        Count(record.TextHints, "번"),
        Count(record.PictureHints, "번"),
        Count(record.LetterHints, "번"),
        Count(record.Daily.Solved, "개"),
        Count(record.Daily.Streak, "일"),
        Count(record.Daily.BestStreak, "일"),
        Count(record.DaysPlayed, "일"),
        Duration(record.SecondsPlayed),
    ];

    /// <summary>The bars' heights for <paramref name="days"/>: the most days reach <paramref name="tallest"/>,
    /// the others in proportion, a count above 0 at least a tenth of it so it shows, 0 none. Pure.</summary>
    public static IReadOnlyList<float> BarHeights(IReadOnlyList<int> days, float tallest)
    {
        var most = days.Count == 0 ? 0 : days.Max();
        return [.. days.Select(d => d <= 0 || most <= 0 ? 0f : Math.Max(tallest / 10f, tallest * d / most))];
    }

    /// <summary>A count of days, "3일".</summary>
    public static string Days(int days) => Count(days, "일");

    /// <summary>A time played: "1분 미만" under a minute, else whole hours and minutes ("2시간 5분", "3시간", "45분").</summary>
    public static string Duration(int seconds)
    {
        if (seconds < 60)
        {
            return "1분 미만";
        }

        var minutes = seconds / 60;
        var (hours, rest) = (minutes / 60, minutes % 60);
        return hours == 0 ? Count(rest, "분")
            : rest == 0 ? Count(hours, "시간")
            : Count(hours, "시간") + " " + Count(rest, "분");
    }

    private static string Count(int n, string unit) => n.ToString("N0", CultureInfo.InvariantCulture) + unit;
}
