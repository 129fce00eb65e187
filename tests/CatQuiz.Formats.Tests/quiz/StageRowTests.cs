/*
 * Checks that the rows QuizTableText.Parse returns behave as read-only dictionaries: lookups,
 * counts, key order and the error for a missing key.
 */
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Tests.Quiz;

public class StageRowTests
{
    [Fact]
    public void A_short_row_holds_only_its_cells_and_names_a_missing_one()
    {
        // The header has four names but the line two cells, so "answer1" is known to the table yet
        // absent from this row, while "image" is unknown to both.
        var row = Assert.Single(QuizTableText.Parse("stage,problem,answer1,problem\n3,ㄱ"));

        Assert.Equal(2, row.Count);
        Assert.Equal(["stage", "problem"], row.Keys);
        Assert.True(row.ContainsKey("problem"));
        Assert.False(row.ContainsKey("answer1"));
        Assert.False(row.TryGetValue("image", out _));
        var error = Assert.Throws<KeyNotFoundException>(() => row["answer1"]);
        Assert.Contains("\"answer1\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_repeated_column_keeps_the_later_cell_in_the_first_place()
    {
        var row = Assert.Single(QuizTableText.Parse("a,b,a\n1,2,3"));

        // The second "a" replaces 1 with 3 but does not move behind "b".
        Assert.Equal<KeyValuePair<string, object>>([new("a", 3), new("b", 2)], row);
    }
}
