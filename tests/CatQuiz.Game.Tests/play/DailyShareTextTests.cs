/*
 * Checks that the shared daily result never gives the answer away: DailyShareText.For swaps or
 * drops each word that has a syllable in common with an accepted answer. Fixed rows pin the exact
 * wording, and a sweep over the whole daily pool looks for any character that leaks.
 */
using CatQuiz.Game.Play;
using CatQuiz.Game.Tests.Content;

namespace CatQuiz.Game.Tests.Play;

public sealed class DailyShareTextTests
{
    private static readonly DateOnly Christmas = new(2026, 12, 25);

    /// <summary>
    /// For 생일 the syllable 일 is taken, so 12월 25일 becomes 12/25 and 3일 becomes 3. For 퀴즈왕 and 성냥
    /// both parts of the title clash, which leaves CatQuiz.
    /// </summary>
    [Theory]
    // answers, hints, streak, expected text
    [InlineData("가나", 1, 7, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 1 · 🔥 7일")]
    [InlineData("생일", 0, 3, "보리냥 초성퀴즈 · 12/25 · ✅ 힌트 0 · 🔥 3")]
    [InlineData("보리차", 2, 1, "초성퀴즈 · 12월 25일 · ✅ 힌트 2 · 🔥 1일")]
    [InlineData("퀴즈왕|성냥", 0, 1, "CatQuiz · 12월 25일 · ✅ 힌트 0 · 🔥 1일")]
    [InlineData("트럭", 4, 12, "보리냥 초성퀴즈 · 12월 25일 · ✅ 💡 4 · 🔥 12일")]
    public void The_result_drops_every_word_that_shares_a_syllable_with_an_answer(string answers, int hints, int streak, string text)
    {
        Assert.Equal(text, DailyShareText.For(Christmas, hints, streak, answers.Split('|')).Text);
    }

    [Fact]
    public void No_problem_of_the_pool_has_a_syllable_or_a_jamo_of_its_answer_in_its_result()
    {
        var offences = new List<string>();
        foreach (var row in QuizTableContent.DailyRows)
        {
            var day = Christmas.AddDays(row.Number);
            var text = DailyShareText.For(day, 3, 17, row.Answers).Text;
            // The && binds before the ||: a character leaks if an answer contains it and it is not
            // a space, or if it is a single jamo in U+3131 to U+318E, whatever the answer.
            var leaked = text.Where(c => row.Answers.Any(a => a.Contains(c, StringComparison.Ordinal)) && c != ' ' || c is >= '\u3131' and <= '\u318E');
            if (leaked.Any())
            {
                offences.Add($"{row}: \"{text}\" shows {string.Concat(leaked)}");
            }
        }

        Offences.AssertNone("daily results giving the answer away", offences);
    }
}
