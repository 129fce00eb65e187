/*
 * Pins how ShownName.Clean turns a posted name into the one shown: direction controls and
 * zero-width characters go, and a base character keeps two combining marks at most. IsClean must
 * agree with Clean by being true just when Clean changes nothing.
 */
using CatQuiz.Formats.Text;

namespace CatQuiz.Formats.Tests.Text;

public class ShownNameTests
{
    /// <summary>
    /// A removed joiner does not restart the mark count, so three marks with joiners between them
    /// still shrink to two. A new base letter does restart it: "a" with two marks and "b" with one
    /// keep all three.
    /// </summary>
    [Theory]
    [InlineData("보리냥", "보리냥")]
    [InlineData("고양이🐱 ☆", "고양이🐱 ☆")]
    [InlineData("\u202E냥이", "냥이")]
    [InlineData("a\u2066b\u2069\u200Ec\u200Fd\u061C", "abcd")]
    [InlineData("\u200D\u200D\u200D", "")]
    [InlineData("\uFEFF나\u200B비", "나비")]
    [InlineData("e\u0301", "e\u0301")]
    [InlineData("a\u0336\u0336\u0336\u0336\u0336", "a\u0336\u0336")]
    [InlineData("\u0336\u0336a", "a")]
    [InlineData("a\u0336\u0336b\u0336", "a\u0336\u0336b\u0336")]
    [InlineData("a\u200D\u0336\u200D\u0336\u200D\u0336", "a\u0336\u0336")]
    [InlineData("\u20DD", "")]
    public void Names_lose_their_invisible_characters_and_mark_piles(string posted, string shown)
    {
        Assert.Equal(shown, ShownName.Clean(posted));
        Assert.Equal(posted == shown, ShownName.IsClean(posted));
        // Cleaning a cleaned name must change nothing.
        Assert.Equal(shown, ShownName.Clean(shown));
    }

    [Fact]
    public void Twenty_one_joiners_leave_nothing_to_show()
    {
        Assert.Equal("", ShownName.Clean(new string('\u200D', 21)));
        Assert.Equal("a\u0336\u0336", ShownName.Clean("a" + new string('\u0336', 20)));
    }
}
