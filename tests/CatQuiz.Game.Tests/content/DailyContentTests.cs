/*
 * Checks the shipped daily table row by row against the shared row rules, its own day numbering,
 * the picture files and the stage table's answers. Most tests turn the rows that break a rule into
 * lines of text and pass them to Offences.AssertNone, so one run lists them all.
 */
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Game.Tests.Content;

/// <summary>The built-in daily problems keep the quiz table's row rules and stay apart from the stages.</summary>
public class DailyContentTests
{
    /// <summary>
    /// One case for each shared rule, so a broken rule shows up under its own name.
    /// </summary>
    public static TheoryData<string> RowRuleNames => [.. QuizRowRules.Shared.Keys];

    [Theory]
    [MemberData(nameof(RowRuleNames))]
    public void Every_daily_row_keeps_the_rule(string rule)
    {
        // The check returns null for a row that keeps the rule, and otherwise the reason shown in
        // the message.
        var check = QuizRowRules.Shared[rule];
        Offences.AssertNone(rule, QuizTableContent.DailyRows.Select(row => (row, reason: check(row)))
            .Where(x => x.reason is not null)
            .Select(x => $"{x.row}: {x.reason}"));
    }

    [Fact]
    public void The_days_number_at_least_120_rows_in_order_under_the_stage_tables_columns()
    {
        // The columns must match the stage table's in name and order, except the first, which is
        // "day".
        Assert.Equal(["day", .. QuizTableContent.Header.Skip(1)], QuizTableContent.DailyHeader);
        Assert.True(QuizTableContent.DailyRows.Count >= 120, $"{QuizTableContent.DailyRows.Count} daily problems");
        // Row index 0 must be day 1, index 1 day 2 and so on, so a gap, a repeat or a swap is
        // reported from the first row that is out of place.
        Offences.AssertNone("day numbers", QuizTableContent.DailyRows.Select((row, i) => (row, i))
            .Where(x => x.row.Number != x.i + 1).Select(x => $"{x.row} should be day {x.i + 1}"));
    }

    [Fact]
    public void A_picture_is_a_shipped_quiz_picture_or_none()
    {
        // An empty image means no picture and passes. The name is checked before it is used to
        // build a path.
        Offences.AssertNone("daily pictures", QuizTableContent.DailyRows
            .Where(row => row.Image.Length > 0
                && !(QuizRowRules.IsPictureName(row.Image) && File.Exists(RepoFiles.PathOf($"assets/pictures/quiz/{row.Image}.png"))))
            .Select(row => $"{row}: \"{row.Image}\""));
    }

    [Fact]
    public void The_publishers_daily_check_finds_every_day_its_own() =>
        Offences.AssertNone("daily content check", QuizContentRules.DailyFaults(
            [.. QuizTableContent.DailyRows.Select(r => r.Typed)], [.. QuizTableContent.Rows.Select(r => r.Typed)]));

    [Fact]
    public void No_answer_is_a_stage_answer_or_another_days()
    {
        // Spaces are ignored, as between the stages.
        static string Key(string answer) => answer.Replace(" ", "", StringComparison.Ordinal);
        // Answers are compared without spaces, so "a b" and "ab" are the same key. A set is enough
        // here, as only membership is asked.
        var stageAnswers = QuizTableContent.Rows.SelectMany(row => row.Answers).Select(Key).ToHashSet();
        var daily = QuizTableContent.DailyRows.SelectMany(row => row.Answers.Select(a => (key: Key(a), row))).ToList();
        Offences.AssertNone("daily answers also a stage's",
            daily.Where(x => stageAnswers.Contains(x.key)).Select(x => $"{x.row}: \"{x.key}\""));
        // Groups count answers and not rows, so two answers of one row that differ only in spaces
        // are listed too.
        Offences.AssertNone("daily answers shared between days",
            daily.GroupBy(x => x.key).Where(g => g.Count() > 1).Select(g => $"\"{g.Key}\" in " + string.Join(" and ", g.Select(x => x.row))));
    }
}
