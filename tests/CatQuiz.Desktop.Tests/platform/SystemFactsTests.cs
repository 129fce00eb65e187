/*
 * Checks that a culture is reduced to its plain language name: zh-Hant-TW must lose both region
 * and script to give "Chinese".
 */
using System.Globalization;
using CatQuiz.Desktop.Platform;

namespace CatQuiz.Desktop.Tests.Platform;

public sealed class SystemFactsTests
{
    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ko", "Korean")]
    [InlineData("en-GB", "English")]
    [InlineData("zh-Hant-TW", "Chinese")]
    [InlineData("", "English")]
    public void LanguageIsTheEnglishNameOfTheNeutralCulture(string culture, string language)
    {
        Assert.Equal(language, SystemFacts.LanguageOf(CultureInfo.GetCultureInfo(culture)));
    }
}
