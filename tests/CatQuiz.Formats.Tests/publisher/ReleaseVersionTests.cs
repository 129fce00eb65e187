/*
 * Checks that versions of one to four numbers parse and compare by value, and that other text
 * parses to null.
 */
using CatQuiz.Formats.Publisher;

namespace CatQuiz.Formats.Tests.Publisher;

public class ReleaseVersionTests
{
    /// <summary>
    /// Missing numbers count as zero, and 10 beats 2 as a number though not as text. Only the sign
    /// of CompareTo matters.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.10.0", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("2", "1.99.99.99", 1)]
    [InlineData("1.0.10", "1.0.9", 1)]
    public void Versions_compare_number_by_number(string left, string right, int order) =>
        Assert.Equal(order, Math.Sign(ReleaseVersion.Parse(left)!.CompareTo(ReleaseVersion.Parse(right))));

    /// <summary>
    /// Digits must be ASCII, and each number must fit its range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1.")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1.2-beta")]
    [InlineData("v1.2")]
    [InlineData("1.٣")]
    [InlineData("1.9999999999")]
    [InlineData(null)]
    public void Anything_else_is_no_version(string? text) => Assert.Null(ReleaseVersion.Parse(text));
}
