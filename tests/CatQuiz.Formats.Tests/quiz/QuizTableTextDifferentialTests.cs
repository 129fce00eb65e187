/*
 * Compares the game's scanner, QuizTableText.Parse, with the regular-expression parser
 * RegexQuizTable on generated awkward texts. Both parse the same text, and SameTable, SameRow and
 * SameCell walk the two results down to type and bits. A mismatch fails the test with the
 * offending text in escaped form. The seeds are fixed, so a change in the scanner is judged on
 * chosen inputs and not on chance ones.
 */
using CatQuiz.Formats.Quiz;
using CatQuiz.Tests.Support;

namespace CatQuiz.Formats.Tests.Quiz;

public class QuizTableTextDifferentialTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "de-DE")]
    [InlineData(3, "ar-SA")]
    [InlineData(4, "fa-IR")]
    [InlineData(5, "tr-TR")]
    public void Scanner_gives_the_rows_of_the_expressions(int seed, string culture)
    {
        // An empty culture name leaves the current culture alone, and using accepts the null. The
        // named cultures would expose a parser that took its signs, separators or casing from the
        // thread and not from the invariant culture.
        using var scope = culture.Length > 0 ? new CultureScope(culture) : null;
        foreach (string text in AdversarialTables.Generate(seed, 4000))
        {
            var expected = RegexQuizTable.Parse(text);
            var actual = QuizTableText.Parse(text);
            Assert.True(SameTable(expected, actual), $"differs for {Escaped(text)}");
        }
    }

    [Fact]
    public void Scanner_gives_the_rows_of_the_expressions_on_long_quoted_lines()
    {
        // The first line becomes a header whose second name contains a comma inside quotes, and
        // twenty copies of the generated text follow, so quotes and separators pile up over much
        // longer input.
        foreach (string text in AdversarialTables.Generate(6, 300).Select(t => "h,\"i,j\",k\n" + string.Concat(Enumerable.Repeat(t, 20))))
        {
            Assert.True(SameTable(RegexQuizTable.Parse(text), QuizTableText.Parse(text)), $"differs for {Escaped(text)}");
        }
    }

    /// <summary>
    /// The counts must be compared first, because Zip stops at the shorter list and would hide
    /// surplus rows.
    /// </summary>
    private static bool SameTable(IReadOnlyList<IReadOnlyDictionary<string, object>> expected, IReadOnlyList<IReadOnlyDictionary<string, object>> actual) =>
        expected.Count == actual.Count && expected.Zip(actual).All(pair => SameRow(pair.First, pair.Second));

    /// <summary>
    /// Key order is part of the contract, so the keys are compared in sequence before the cells are
    /// looked up by name.
    /// </summary>
    private static bool SameRow(IReadOnlyDictionary<string, object> expected, IReadOnlyDictionary<string, object> actual) =>
        expected.Count == actual.Count
        && expected.Keys.SequenceEqual(actual.Keys, StringComparer.Ordinal)
        && expected.All(cell => actual.TryGetValue(cell.Key, out object? value) && SameCell(cell.Value, value));

    // floats compare by their bits, so -0 and 0 differ and nothing is "close enough"
    private static bool SameCell(object expected, object actual) => (expected, actual) switch
    {
        (int a, int b) => a == b,
        (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
        (string a, string b) => string.Equals(a, b, StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// Makes carriage returns, line feeds and NULs visible, since a raw one would garble the
    /// failure message.
    /// </summary>
    private static string Escaped(string text) =>
        text.Replace("\r", "\\r", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal).Replace("\0", "\\0", StringComparison.Ordinal);
}
