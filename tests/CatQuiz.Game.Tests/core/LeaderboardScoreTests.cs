/*
 * Checks LeaderboardScore.FromLoving, which turns a loving total into a whole number of tenths, or
 * into null when the total is out of reach for the given stages and solved days.
 */
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public class LeaderboardScoreTests
{
    /// <summary>
    /// Rounding matters for floats just below a tenth: 38.399998 times 10 is about 383.99998, which
    /// gives 384 where cutting off would give 383.
    /// </summary>
    [Theory]
    [InlineData(12.3f, 123L)]
    [InlineData(0.1f, 1L)]
    [InlineData(38.399998f, 384L)]
    [InlineData(56.999996f, 570L)]
    [InlineData(1830.1f, 18301L)]
    [InlineData(0f, 0L)]
    public void Lovings_post_their_rounded_tenths(float loving, long score) =>
        Assert.Equal(score, LeaderboardScore.FromLoving(loving, 60));

    /// <summary>
    /// For 60 stages 1830.1 is still a score in the test above and 1830.2 is not, so the upper
    /// limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-0.1f)]
    [InlineData(1830.2f)]
    public void Totals_no_game_can_reach_are_not_scores(float loving) =>
        Assert.Null(LeaderboardScore.FromLoving(loving, 60));

    /// <summary>
    /// Each day lifts the limit by 0.5: 1830.1 + 0.5 = 1830.6 for one day, and 1830.1 + 11 * 0.5 =
    /// 1835.6 for eleven. A tenth more is refused.
    /// </summary>
    [Theory]
    // loving, daily problems solved, score (null: not one)
    [InlineData(1830.6f, 1, 18306L)]
    [InlineData(1830.6f, 0, null)]
    [InlineData(1835.6f, 11, 18356L)]
    [InlineData(1835.7f, 11, null)]
    public void Each_solved_day_allows_half_a_point_more(float loving, int days, long? score) =>
        Assert.Equal(score, LeaderboardScore.FromLoving(loving, 60, days));
}
