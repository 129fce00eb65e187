/*
 * Checks the content rules for the stage table and the daily table by parsing small CSV texts and
 * comparing the full list of fault messages, in order. TableFaults looks at the rows of one table:
 * the clue must be the chosung of the answer, and cells must not begin or end with a space.
 * DailyFaults takes the daily rows together with the stages and also refuses answers that are
 * already asked for elsewhere.
 */
using System.Text;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Tests.Quiz;

public class QuizContentRulesTests
{
    private const string Head = "stage,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n";
    /// <summary>
    /// Differs from the stage header just in its first column, so both kinds of table go through
    /// the same parser.
    /// </summary>
    private const string DayHead = "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n";

    // the stages the daily problems below are checked against
    private const string Stages = Head + "1,ㅎㄷㅇ,h,해돋이,,,,,p\n1,ㄱㅇㅇ,h,고양이,냥이,,,,p\n";

    /// <summary>
    /// Spaces between words belong to the clue: "ㄱㅇㅇㅅㄱ" is refused for "고양이 세계", whose chosung
    /// keeps the gap. In the last row the clue and the answer both end in a space, which gives two
    /// space faults but no clue fault.
    /// </summary>
    public static TheoryData<string, string[]> Rows => new()
    {
        { "1,ㄴㅆㅇ,h,눈싸움,,,,,p", [] },
        { "1,ㄱㅇㅇ ㅅㄱ,h,고양이 세계,,,,,p", [] },
        { "1,ㄱㄱ,h,눈싸움,,,,,p", ["row 1 has the clue \"ㄱㄱ\" for \"눈싸움\", whose chosung is \"ㄴㅆㅇ\""] },
        { "1,ㄱㅇㅇㅅㄱ,h,고양이 세계,,,,,p", ["row 1 has the clue \"ㄱㅇㅇㅅㄱ\" for \"고양이 세계\", whose chosung is \"ㄱㅇㅇ ㅅㄱ\""] },
        { "1,ㄱㅇㅇ,h,고양이,냥이 ,,,,p", ["row 1 has spaces at an end of \"answer2\": \"냥이 \""] },
        { "1,ㄱㅇㅇ, 작은 동물,고양이,,,,,p", ["row 1 has spaces at an end of \"hint\": \" 작은 동물\""] },
        {
            "1,ㄱㅇㅇ ,h,고양이 ,,,,,p",
            ["row 1 has spaces at an end of \"problem\": \"ㄱㅇㅇ \"", "row 1 has spaces at an end of \"answer1\": \"고양이 \""]
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_refused_for_every_fault_of_its_clue_and_cells(string row, string[] faults) =>
        Assert.Equal(faults, QuizContentRules.TableFaults(QuizTableText.Parse(Head + row + "\n")));

    /// <summary>
    /// A stage's further answers count too, as "냥이" shows. Spaces are ignored when answers are
    /// compared, so "눈 사람" repeats "눈사람". A repeated answer is reported on the later day alone,
    /// while two days with the same meaning are each reported against the other.
    /// </summary>
    public static TheoryData<string, string[]> Days => new()
    {
        { "20260101,ㄴㅆㅇ,h,눈싸움,,,,,\n20260102,ㅈㄱ,h,전기,,,,,", [] },
        { "20260101,ㄴㅇ,h,냥이,,,,,", ["row 1 asks for \"냥이\", a stage's answer"] },
        { "20260101,ㅇㅊ,h,일출,,,,,", ["row 1 asks for \"일출\", which means the same as \"해돋이\", a stage's answer"] },
        {
            "20260101,ㄴㅅㄹ,h,눈사람,,,,,\n20260102,ㄴ ㅅㄹ,h,눈 사람,,,,,",
            ["row 2 asks for \"눈사람\", row 1's answer"]
        },
        {
            "20260101,ㅎㄴㅇ,h,해넘이,,,,,\n20260102,ㅇㅁ,h,일몰,,,,,",
            ["row 1 asks for \"해넘이\", which means the same as \"일몰\", row 2's answer",
             "row 2 asks for \"일몰\", which means the same as \"해넘이\", row 1's answer"]
        },
        {
            "20260101,ㄱㄱ,h,눈싸움,,,,,\n20260102,ㄱㅇㅇ,h,고양이,,,,,",
            ["row 1 has the clue \"ㄱㄱ\" for \"눈싸움\", whose chosung is \"ㄴㅆㅇ\"", "row 2 asks for \"고양이\", a stage's answer"]
        },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void A_daily_problem_asks_for_nothing_a_stage_or_another_day_asks_for(string days, string[] faults) =>
        Assert.Equal(faults, QuizContentRules.DailyFaults(QuizTableText.Parse(DayHead + days + "\n"), QuizTableText.Parse(Stages)));

    [Fact]
    public void A_decomposed_table_reads_as_its_composed_form()
    {
        const string composed = Head + "1,ㄴㅆㅇ,눈을 뭉쳐 던져요.,눈싸움,,,,,p\n";
        // Form D splits each Hangul syllable into its jamo, so the text looks the same but
        // compares as different. The check after it makes sure the parser really is given
        // decomposed input.
        string decomposed = composed.Normalize(NormalizationForm.FormD);
        Assert.NotEqual(composed, decomposed);

        var row = Assert.Single(QuizTableText.Parse(decomposed));
        Assert.Equal(["ㄴㅆㅇ", "눈을 뭉쳐 던져요.", "눈싸움"], new[] { row["problem"], row["hint"], row["answer1"] });
        // The clue rule must hold as well, which needs whole syllables to take the chosung from.
        Assert.Empty(QuizContentRules.TableFaults([row]));
    }
}
