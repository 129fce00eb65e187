using System.Text;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Server.Publisher;

public sealed partial class PublisherContent
{
    /// <summary>Where the published daily problems are kept and served.</summary>
    public const string DailyPath = "daily/days.csv";

    /// <summary>The largest table of daily problems accepted.</summary>
    public const int MaxDailyBytes = 2 * 1024 * 1024;

    /// <summary>
    /// Publishes the table of daily problems (the quiz table's columns and a "date" column of yyyyMMdd days), checked
    /// as the game reads it and against the stages players have now (<see cref="QuizContentRules.DailyFaults"/>); it
    /// replaces the days published before. The table is read and published as NFC text.
    /// </summary>
    public async Task<IReadOnlyList<string>> PublishDailyAsync(byte[] body, CancellationToken ct)
    {
        if (body.Length > MaxDailyBytes)
        {
            return [$"the table has {body.Length} bytes, more than {MaxDailyBytes}"];
        }

        if (Utf8(body, out var text) is { } notText)
        {
            return [notText];
        }

        var days = QuizTableText.Parse(text.TrimStart('\uFEFF'));
        if (DailyTableRules.FindFault(days) is { } fault)
        {
            return ["the daily table " + fault];
        }

        var faults = QuizContentRules.DailyFaults(days, await tables.CurrentStagesAsync(store, clock, ct));
        return faults.Count > 0 ? [.. faults.Select(f => "the daily table " + f)] : await PutAsync(DailyPath, "text/csv; charset=utf-8", Encoding.UTF8.GetBytes(text), ct);
    }
}
