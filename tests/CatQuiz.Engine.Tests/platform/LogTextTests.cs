/*
 * Checks how outside text is made fit for a single log line: characters that break, hide or
 * reorder text are escaped, and long text is cut.
 */
using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Tests.Platform;

public sealed class LogTextTests
{
    [Theory]
    [InlineData("catquiz://stage/3", "catquiz://stage/3")]
    [InlineData("line one\nFAKE 2026-01-01 entry", "line one\\nFAKE 2026-01-01 entry")]
    [InlineData("a\rb\tc\u0000d\u001be\u2028f", "a\\rb\\tc\\u0000d\\u001be\\u2028f")]
    [InlineData("evil\u202Egpj.exe", "evil\\u202egpj.exe")]
    [InlineData("a\u200bb\u200dc\u2066d\ufeffe\u200ff", "a\\u200bb\\u200dc\\u2066d\\ufeffe\\u200ff")]
    [InlineData("고양이 보리냥 😺", "고양이 보리냥 😺")]
    [InlineData(null, "(none)")]
    public void Control_characters_are_escaped(string? text, string logged) => Assert.Equal(logged, LogText.Safe(text));

    [Fact]
    public void A_long_text_is_cut_and_its_length_noted()
    {
        // The note gives the full length, not that of the part kept.
        var logged = LogText.Safe(new string('x', 50_000));
        Assert.StartsWith(new string('x', LogText.MaxLength) + "…", logged);
        Assert.EndsWith("(50000 characters)", logged);
    }
}
