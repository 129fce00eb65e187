/*
 * Turns a benchmark's mean time into a rate for the BenchmarkDotNet results table: GetValue looks
 * up the method's input size by name in QuizTableBenchmarks, whose Config registers this column,
 * and divides it by the time.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace CatQuiz.Bench.QuizData;

/// <summary>Megabytes of plain table text per second, from each case's mean time and
/// <see cref="QuizTableBenchmarks.PlainBytes"/>.</summary>
internal sealed class PlainThroughputColumn : IColumn
{
    public string Id => nameof(PlainThroughputColumn);

    public string ColumnName => "Plain MB/s";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "plain table text parsed per second (10^6 bytes)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
    {
        var report = summary[benchmarkCase];
        // A case without a report or statistics has no mean to divide by, so it shows a dash.
        if (report?.ResultStatistics is not { } statistics)
        {
            return "-";
        }

        long bytes = QuizTableBenchmarks.PlainBytes(benchmarkCase.Descriptor.WorkloadMethod.Name);
        // Mean is in nanoseconds, so 1e9 turns it into seconds and 1e6 turns bytes into megabytes:
        // 1,000,000 bytes at a mean of 20,000,000 ns gives 50.0.
        return (bytes / (statistics.Mean / 1e9) / 1e6).ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
    }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
