/*
 * Checks how a raw table cell becomes an integer, a float or a string, whatever the current
 * culture. Typed converts the cell and describes the result as a type letter (i, f or s) followed
 * by the value, so a single string comparison covers both.
 */
using CatQuiz.Formats.Quiz;
using CatQuiz.Tests.Support;

namespace CatQuiz.Formats.Tests.Quiz;

public class CellTypingTests
{
    /// <summary>
    /// An integer too big for 32 bits becomes a float, as 2147483648 does. Commas are dropped
    /// wherever they stand, so "1,5" is the float 15 and not 1.5. Quotes go from the ends but stay
    /// inside, and backslashes go everywhere. Only ASCII digits make a number; the words NaN and
    /// Infinity stay text, though 1e50 overflows to infinity.
    /// </summary>
    public static TheoryData<string, string> Cells => new()
    {
        { "12", "i12" },
        { " 12", "i12" },
        { "\t12\r", "i12" },
        { "+3", "i3" },
        { "-0", "i0" },
        { "007", "i7" },
        { "2147483647", "i2147483647" },
        { "-2147483648", "i-2147483648" },
        { "2147483648", "f2.1474836E+09" },
        { "1e5", "f100000" },
        { "1E-2", "f0.01" },
        { "-0.0", "f-0" },
        { "2.50", "f2.5" },
        { ".5", "f0.5" },
        { "5.", "f5" },
        { "1,000", "f1000" },
        { "1,234.5", "f1234.5" },
        { "1e50", "fInfinity" },
        { "3-", "s3-" },
        { "(3)", "s(3)" },
        { "0x1F", "s0x1F" },
        { "1_000", "s1_000" },
        { "1.5.2", "s1.5.2" },
        { "12\0", "s12\0" },
        { "NaN", "sNaN" },
        { "Infinity", "sInfinity" },
        { "-Infinity", "s-Infinity" },
        { "٣", "s٣" },
        { "١٢", "s١٢" },
        { "۱۲", "s۱۲" },
        { "１２", "s１２" },
        { "\u300012", "s\u300012" },
        { "1,5", "f15" },
        { "\"42\"", "i42" },
        { "\"\"\"4\"\"", "i4" },
        { "4\\2", "i42" },
        { "\\", "s" },
        { "\"", "s" },
        { "", "s" },
        { "고양이", "s고양이" },
        { "\"고양이\"", "s고양이" },
        { "a\"b", "sa\"b" },
    };

    [Theory]
    [MemberData(nameof(Cells))]
    public void Types_a_cell_the_same_in_every_culture(string raw, string expected)
    {
        Assert.Equal(expected, Typed(raw));
        foreach (string culture in CultureScope.Awkward)
        {
            // Disposed at the end of each pass, even when the assertion fails, so no culture leaks
            // into the next pass or another test.
            using var scope = new CultureScope(culture);
            Assert.Equal(expected, Typed(raw));
        }
    }

    private static string Typed(string raw) => TableDescriber.Cell(CellTyping.Convert(raw));
}
