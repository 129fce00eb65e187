/*
 * Checks the small readers for publisher text: finding a tagged value, turning a version into one
 * number, and parsing an integer with a fallback.
 */
using CatQuiz.Formats.Publisher;

namespace CatQuiz.Formats.Tests.Publisher;

public sealed class TaggedTextTests
{
    /// <summary>
    /// A closing tag counts only after the opening one, so the stray one in the third row is passed
    /// over.
    /// </summary>
    [Theory]
    [InlineData("{제목}알림{/제목}", "알림")]
    [InlineData("앞{제목} 두 줄\n알림 {/제목}뒤", " 두 줄\n알림 ")]
    [InlineData("{/제목}{제목}첫{/제목}{제목}둘{/제목}", "첫")]
    [InlineData("{제목}닫는 태그 없음", null)]
    [InlineData("태그 없음", null)]
    public void Finds_the_text_between_the_first_tags_untrimmed(string text, string? value) =>
        Assert.Equal(value, TaggedText.FindKeyValue(text, "{제목}", "{/제목}"));

    /// <summary>
    /// "2.0.0-beta" without its dots is "200-beta", which is no number and so gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.0.5", 105)]
    [InlineData("1.2.3", 123)]
    [InlineData("2.0.0-beta", 0)]
    public void The_version_number_drops_the_dots(string version, int number) =>
        Assert.Equal(number, TaggedText.VersionNumber(version));

    /// <summary>
    /// 7 is the fallback for null or unreadable text.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("-3", -3)]
    [InlineData("열둘", 7)]
    [InlineData(null, 7)]
    public void Numbers_allow_white_space_and_a_sign(string? value, int number) =>
        Assert.Equal(number, TaggedText.ToInt(value, 7));
}
