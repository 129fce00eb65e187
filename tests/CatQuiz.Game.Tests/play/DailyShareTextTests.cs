/*
 * Checks the text a player can share after the daily quiz, whose words must not give the answer
 * away. Small tables pin the exact wording for today's result, for a past day and for the download
 * address: a word that has a syllable in common with an answer is swapped for a plainer one or
 * left out. A last test puts the whole table of daily rows through both kinds of text, so a new
 * answer that clashes with the wording fails there.
 */
using CatQuiz.Game.Daily;
using CatQuiz.Game.Tests.Content;

namespace CatQuiz.Game.Tests.Play;

public sealed class DailyShareTextTests
{
    private static readonly DateOnly Christmas = new(2026, 12, 25);

    /// <summary>
    /// 생일 shows how far one syllable reaches: 일 stands in both 12월 25일 and 3일 연속, so the date
    /// becomes 12/25 and the streak a bare 3.
    /// </summary>
    [Theory]
    // answers, hints, streak, the result line, the invitation
    [InlineData("가나", 1, 7, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 1개 · 🔥 7일 연속", "오늘의 초성, 같이 풀어요!")]
    [InlineData("가나", 0, 1, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 없이! · 🔥 1일 연속", "오늘의 초성, 같이 풀어요!")]
    [InlineData("생일", 0, 3, "보리냥 초성퀴즈 · 12/25 · ✅ 힌트 없이! · 🔥 3", "오늘의 초성, 같이 풀어요!")]
    [InlineData("종이", 0, 2, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 0개 · 🔥 2일 연속", "함께 풀어 봐요!")]
    [InlineData("베개|연못", 2, 4, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 2 · 🔥 4일", "오늘의 초성, 같이 풀어요!")]
    [InlineData("보리차", 2, 1, "초성퀴즈 · 12월 25일 · ✅ 힌트 2개 · 🔥 1일 연속", "오늘의 초성, 같이 풀어요!")]
    [InlineData("퀴즈왕|성냥", 0, 1, "CatQuiz · 12월 25일 · ✅ 힌트 없이! · 🔥 1일 연속", "함께 풀어 봐요!")]
    [InlineData("트럭", 4, 12, "보리냥 초성퀴즈 · 12월 25일 · ✅ 💡 4 · 🔥 12일 연속", "오늘의 초성, 같이 풀어요!")]
    [InlineData("오징어|도전", 1, 1, "보리냥 초성퀴즈 · 12월 25일 · ✅ 힌트 1개 · 🔥 1일 연속", "")]
    public void The_result_drops_every_word_that_shares_a_syllable_with_an_answer(string answers, int hints, int streak, string result, string invitation)
    {
        var share = DailyShareText.For(Christmas, hints, streak, answers.Split('|'), "");
        Assert.Equal((result, invitation), (share.Result, share.Invitation));
        Assert.Equal(invitation.Length == 0 ? result : result + "\n" + invitation, share.Text);
    }

    /// <summary>
    /// 제비|다시마 uses up both wordings: 제 rules out 지난 문제, 다 and 시 rule out 다시 푼 날, and the calendar
    /// sign is left alone.
    /// </summary>
    [Theory]
    // answers, the hints known on this device (-1 for none known: a stamp that came with a cloud load), the result line
    [InlineData("가나", 1, "보리냥 초성퀴즈 · 1월 5일 · ✅ 힌트 1개 · 📅 지난 문제")]
    [InlineData("가나", -1, "보리냥 초성퀴즈 · 1월 5일 · ✅ · 📅 지난 문제")]
    [InlineData("문어", 0, "보리냥 초성퀴즈 · 1월 5일 · ✅ 힌트 없이! · 📅 다시 푼 날")]
    [InlineData("제비|다시마", 2, "보리냥 초성퀴즈 · 1월 5일 · ✅ 힌트 2개 · 📅")]
    public void A_past_day_says_지난_문제_where_the_streak_would_be(string answers, int hints, string result)
    {
        var share = DailyShareText.ForPastDay(new DateOnly(2027, 1, 5), hints < 0 ? null : hints, answers.Split('|'), "");
        Assert.Equal((result, true), (share.Result, share.Past));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(" https://catquiz.example/download ", "https://catquiz.example/download")]
    [InlineData("https://보리냥.example/", "")]
    public void The_download_address_ends_the_text_unless_it_shares_a_syllable_with_the_answer(string address, string shown)
    {
        var share = DailyShareText.For(Christmas, 1, 1, ["보리차"], address);
        Assert.Equal(shown, share.Address);
        Assert.Equal(shown.Length == 0 ? 2 : 3, share.Text.Split('\n').Length);
        Assert.EndsWith(shown.Length == 0 ? share.Invitation : shown, share.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void No_problem_of_the_pool_has_a_syllable_or_a_jamo_of_its_answer_in_its_result()
    {
        var offences = new List<string>();
        foreach (var row in QuizTableContent.DailyRows)
        {
            var day = Christmas.AddDays(row.Number);
            // The hint count is 0 or 3 for today and 0, 1 or 2 for the past day, so wordings with
            // and without hints both meet the answers.
            var text = DailyShareText.For(day, row.Number % 2 * 3, 17, row.Answers, "https://catquiz.example/download").Text
                + DailyShareText.ForPastDay(day, row.Number % 3, row.Answers, "https://catquiz.example/download").Text;
            // && binds before ||: a space is let off even when an answer has one, while a lone
            // jamo counts as a leak whatever the answer is.
            var leaked = text.Where(c => row.Answers.Any(a => a.Contains(c, StringComparison.Ordinal)) && c != ' ' || c is >= '\u3131' and <= '\u318E');
            if (leaked.Any())
            {
                offences.Add($"{row}: \"{text}\" shows {string.Concat(leaked)}");
            }
        }

        Offences.AssertNone("daily results giving the answer away", offences);
    }
}
