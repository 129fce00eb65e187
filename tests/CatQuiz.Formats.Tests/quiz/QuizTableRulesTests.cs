/*
 * Pins the order and wording in which QuizTableRules.FindFault judges a quiz table that should
 * hold stages 1 and 2. Each case goes through QuizTableText.Parse first, so the typing of cells
 * (int, float or text) decides part of the outcome. A null expectation means that the table is
 * accepted.
 */
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Tests.Quiz;

public class QuizTableRulesTests
{
    private const string Head = "stage,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n";

    /// <summary>
    /// A row counts for a stage when a cell holds that number as an int, even outside "stage": five
    /// rows of stage 1 plus a stage 2 row with 1 in "answer2" give "stage 1 has 6 rows". "2" in
    /// quotes still becomes an int, but 2.0 becomes a float and matches nothing. One to five rows
    /// pass, and a row of stage 7 is ignored.
    /// </summary>
    [Theory]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n2,ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n2,ㄴ,h,나,1,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n2,ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,1,,,,p\n2,ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n7,ㄴ,h,나,,,,,p\n2,ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n", "stage 2 has 0 rows")]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n\"2\",ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n2.0,ㄴ,h,나,,,,,p\n", "stage 2 has 0 rows")]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n1,ㄱ,h,가,,,,,p\n2,ㄴ,h,나,1,,,,p\n", "stage 1 has 6 rows")]
    [InlineData(Head + "1,ㄱ,h,가,,,,\n2,ㄴ,h,나,,,,,p\n", null)]
    [InlineData(Head + "1,ㄱ,h,가,,,\n2,ㄴ,h,나,,,,,p\n", "row 1 lacks the column \"answer5\"")]
    [InlineData(Head + "1,ㄱ,h,가,,,,,p\n2,ㄴㄷ,h,나,,,,,p\n", "row 2 has an \"answer1\" shorter than its \"problem\"")]
    [InlineData(Head + "1,ㄱ,h,5,,,,,p\n2,ㄴ,h,나,,,,,p\n", "row 1 has a number where \"problem\" or \"answer1\" should be text")]
    [InlineData("stage,hint,answer1\n1,h,가\n2,h,나\n", "row 1 lacks the column \"problem\"")]
    public void Finds_the_first_fault_of_a_two_stage_table(string text, string? fault)
    {
        Assert.Equal(fault, QuizTableRules.FindFault(QuizTableText.Parse(text), 2));
    }
}
