/*
 * Covers the two UTF-16 rules of UnicodeText: IsWellFormed rejects half a surrogate pair, and
 * CutToLength shortens to a number of UTF-16 units without splitting what a reader sees as one
 * character.
 */
using CatQuiz.Formats.Text;

namespace CatQuiz.Formats.Tests.Text;

public class UnicodeTextTests
{
    /// <summary>
    /// The markers become surrogates inside the test body because attribute strings are stored as
    /// UTF-8, which cannot hold half a pair.
    /// </summary>
    [Theory]
    [InlineData("보리냥", true)]
    [InlineData("", true)]
    [InlineData("🐱🐱", true)]
    [InlineData("<high>", false)]
    [InlineData("a<low>", false)]
    [InlineData("<low><high>", false)]
    [InlineData("🐱<high>", false)]
    public void Only_texts_with_whole_pairs_are_well_formed(string text, bool wellFormed) =>
        Assert.Equal(wellFormed, UnicodeText.IsWellFormed(text.Replace("<high>", "\uD800", StringComparison.Ordinal).Replace("<low>", "\uDC00", StringComparison.Ordinal)));

    /// <summary>
    /// The result may be shorter than the limit: "e" with two accents takes units 2 to 4, so a
    /// limit of 3 drops it whole and leaves "a". The joined emoji takes five units and goes the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("abc", 5, "abc")]
    [InlineData("abcdef", 3, "abc")]
    [InlineData("ab🐱", 3, "ab")]
    [InlineData("ab🐱", 4, "ab🐱")]
    [InlineData("ae\u0301\u0301", 3, "a")]
    [InlineData("a👩\u200D💻", 5, "a")]
    [InlineData("🐱", 1, "")]
    public void Cuts_end_on_a_whole_character(string text, int length, string cut) =>
        Assert.Equal(cut, UnicodeText.CutToLength(text, length));

    [Fact]
    public void A_description_of_199_units_and_an_emoji_keeps_no_half_emoji()
    {
        // 199 units plus a two-unit emoji make 201, so a plain cut at 200 would keep half the
        // pair.
        string cut = UnicodeText.CutToLength(new string('가', 199) + "🐱", 200);
        Assert.Equal(new string('가', 199), cut);
        Assert.True(UnicodeText.IsWellFormed(cut));
    }
}
