/*
 * Fixes by hand-written examples how QuizTableText.Parse splits lines and cells and chooses a type
 * for each cell. TableDescriber turns a table into one line of text, with i, f or s before a value
 * for int, float or string and a bar between rows, so that a wrong type fails as surely as a wrong
 * value.
 */
using CatQuiz.Formats.Quiz;
using CatQuiz.Tests.Support;

namespace CatQuiz.Formats.Tests.Quiz;

public class QuizTableTextTests
{
    /// <summary>
    /// A row is dropped when its raw first cell is empty, so ",1" vanishes while "\"\",2" stays
    /// with an empty string. "1,000" in quotes is no int but does parse as the float 1000. An
    /// unclosed quote keeps its comma from splitting, which leaves the whole of ,"x as one cell.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b", "")]
    [InlineData("a,b\n", "")]
    [InlineData("a,b\n1,\"x,y\"", "a=i1 b=sx,y")]
    [InlineData("a,b\r\n1,2\n\r3,4\r5,6\n7,8\n", "a=i1 b=i2 | a=i3 b=i4 | a=i5 b=i6 | a=i7 b=i8")]
    [InlineData("a,b\n\n\r\n1,2", "a=i1 b=i2")]
    [InlineData("a,b\n,1\n\"\",2", "a=s b=i2")]
    [InlineData("a,b\n007,2.50", "a=i7 b=f2.5")]
    [InlineData("a,b\n\"1,000\",\"\"\"q\"\"\"", "a=f1000 b=sq")]
    [InlineData("a,b\nx,\"say \"\"hi\"\" now\"", "a=sx b=ssay \"\"hi\"\" now")]
    [InlineData("a,b\n1", "a=i1")]
    [InlineData("a,b\n1,2,3,4", "a=i1 b=i2")]
    [InlineData("a,a\n1,2", "a=i2")]
    [InlineData(" a ,\"b\"\n1,2", " a =i1 \"b\"=i2")]
    [InlineData("a,b\nc\\:\\\\d,\"1\\2\"", "a=sc:d b=i12")]
    [InlineData("a,b\n,\"x\n1,2", "a=s,\"x | a=i1 b=i2")]
    [InlineData("a,b\nx,\"y\"z\",w", "a=sx,\"y\"z b=sw")]
    public void Parses_lines_cells_and_types(string text, string expected)
    {
        Assert.Equal(expected, TableDescriber.Describe(QuizTableText.Parse(text)));
    }

    [Fact]
    public void Keeps_the_order_of_the_lines()
    {
        // The n column runs 3, 1, 2, so sorting by it would give a, b, c and fail.
        var table = QuizTableText.Parse("n,s\n3,c\n1,a\n2,b\n");
        Assert.Equal(["c", "a", "b"], table.Select(row => (string)row["s"]));
    }
}
