/*
 * Holds the shipped quiz table to its content rules. The theory runs one case for each named rule
 * in QuizRowRules.All over the rows of the table, and the facts look at the table as a whole: its
 * header, stage sizes and order, playability, and answers or pictures shared between rows. Most
 * checks build a list of offending rows and pass it to Offences.AssertNone under a title, so one
 * run can report several bad rows.
 */
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.Content;

public class QuizTableContentTests
{
    public static TheoryData<string> RowRuleNames => [.. QuizRowRules.All.Keys];

    [Theory]
    [MemberData(nameof(RowRuleNames))]
    public void Every_row_keeps_the_rule(string rule)
    {
        // The theory carries the rule's name and the delegate is looked up here, so a rule added
        // to the dictionary becomes a new case by itself.
        var check = QuizRowRules.All[rule];
        Offences.AssertNone(rule, QuizTableContent.Rows.Select(row => (row, reason: check(row)))
            .Where(x => x.reason is not null)
            .Select(x => $"{x.row}: {x.reason}"));
    }

    [Fact]
    public void Header_names_the_stage_the_seven_read_columns_and_the_picture()
    {
        Assert.Equal(
            ["stage", "problem", "hint", "answer1", "answer2", "answer3", "answer4", "answer5", "image"],
            QuizTableContent.Header);
    }

    [Fact]
    public void Stage_one_is_a_single_problem_and_every_later_stage_has_five()
    {
        // Membership as the play screen decides it: a row belongs to stage N when any cell holds the int N.
        var offences = new List<string>();
        for (int stage = 1; stage <= QuizTableContent.StageTotal; stage++)
        {
            int want = stage == 1 ? 1 : 5;
            // Any counts a row once for a stage however many of its cells hold that number.
            int count = QuizTableContent.Rows.Count(row => row.Typed.Values.Any(v => v is int n && n == stage));
            if (count != want)
                offences.Add($"stage {stage} has {count} rows, wants {want}");
        }

        // Pairs each row with the next one. Stages 1, 2, 2, 3 pass because an equal stage is no
        // fall, while 3 followed by 2 is reported.
        var order = QuizTableContent.Rows.Zip(QuizTableContent.Rows.Skip(1)).Where(p => p.Second.Stage < p.First.Stage);
        offences.AddRange(order.Select(p => $"{p.Second} comes after {p.First}"));
        Offences.AssertNone("stage sizes and order", offences);
    }

    [Fact]
    public void The_game_finds_the_table_playable()
    {
        var table = QuizTableContent.Rows.Select(r => r.Typed).ToList();
        Assert.Null(QuizTableRules.FindFault(table, QuizTableContent.StageTotal));
    }

    [Fact]
    public void The_publishers_content_check_finds_every_problem_solvable() =>
        Offences.AssertNone("content check", QuizContentRules.TableFaults([.. QuizTableContent.Rows.Select(r => r.Typed)]));

    [Fact]
    public void No_answer_is_accepted_in_two_rows()
    {
        // Spaces are ignored so that "수박 겉 핥기" in one row and "수박겉핥기" in another count as the same answer.
        var owners = QuizTableContent.Rows
            .SelectMany(row => row.Answers.Select(a => (key: a.Replace(" ", "", StringComparison.Ordinal), row)))
            .GroupBy(x => x.key)
            .Where(g => g.Select(x => x.row.Line).Distinct().Count() > 1);
        // Groups are kept only when they span two different lines, so an answer repeated within
        // one row is not reported here.
        Offences.AssertNone("answers shared between rows",
            owners.Select(g => $"\"{g.Key}\" in " + string.Join(" and ", g.Select(x => x.row).Distinct())));
    }

    [Fact]
    public void Every_row_has_its_own_picture()
    {
        var shared = QuizTableContent.Rows.GroupBy(r => r.Image).Where(g => g.Count() > 1);
        Offences.AssertNone("picture names used twice",
            shared.Select(g => $"\"{g.Key}\" in " + string.Join(" and ", g)));
    }
}
