/*
 * Checks the leaderboard's arithmetic, where a score is a loving total in whole tenths. Highest
 * gives the ceiling for a player's clears and daily problems, and FromLoving rounds the total and
 * returns null when it is not a number, is negative or lies above that ceiling.
 */
using CatQuiz.Formats.Board;

namespace CatQuiz.Formats.Tests.Board;

public class LeaderboardScoreTests
{
    /// <summary>
    /// The start is 1, the nth stage adds 10 x n with the largest counted first, and a day adds 5:
    /// two clears of 60 and ten days give 1 + 600 + 590 + 50 = 1241. Clears beyond the stage count
    /// add nothing, nor do negative days.
    /// </summary>
    [Theory]
    // clears, stages, daily problems solved, highest score
    [InlineData(0, 60, 0, 1)]
    [InlineData(1, 60, 0, 601)]
    [InlineData(2, 60, 0, 1191)]
    [InlineData(60, 60, 0, 18301)]
    [InlineData(3, 2, 0, 31)]
    [InlineData(0, 60, 3, 16)]
    [InlineData(2, 60, 10, 1241)]
    [InlineData(0, 60, -4, 1)]
    public void The_highest_is_the_start_the_largest_stages_and_half_a_point_a_day(int clears, int stageTotal, int days, long highest) =>
        Assert.Equal(highest, LeaderboardScore.Highest(clears, stageTotal, days));

    /// <summary>
    /// Floats can fall just short of a tenth: 38.399998 must post 384, where cutting off would give
    /// 383.
    /// </summary>
    [Theory]
    [InlineData(12.3f, 123L)]
    [InlineData(0.1f, 1L)]
    [InlineData(38.399998f, 384L)]
    [InlineData(56.999996f, 570L)]
    [InlineData(1830.1f, 18301L)]
    [InlineData(0f, 0L)]
    public void Lovings_post_their_rounded_tenths(float loving, long score) =>
        Assert.Equal(score, LeaderboardScore.FromLoving(loving, 60, 60, 0));

    /// <summary>
    /// With all 60 stages cleared and no days the ceiling is 18301, so 1830.2 is one tenth too
    /// many.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-0.1f)]
    [InlineData(1830.2f)]
    public void Totals_no_game_can_reach_are_not_scores(float loving) =>
        Assert.Null(LeaderboardScore.FromLoving(loving, 60, 60, 0));

    /// <summary>
    /// The rows sit in pairs on both sides of a ceiling: 60 clears and 11 days allow 18301 + 55 =
    /// 18356, so 18357 is refused.
    /// </summary>
    [Theory]
    // loving, clears, daily problems solved, score (null: not one)
    [InlineData(1830.6f, 60, 1, 18306L)]
    [InlineData(1830.6f, 60, 0, null)]
    [InlineData(1835.6f, 60, 11, 18356L)]
    [InlineData(1835.7f, 60, 11, null)]
    [InlineData(60.1f, 1, 0, 601L)]
    [InlineData(60.2f, 1, 0, null)]
    [InlineData(119.1f, 2, 0, 1191L)]
    [InlineData(119.6f, 2, 1, 1196L)]
    [InlineData(119.7f, 2, 1, null)]
    public void A_score_is_bounded_by_the_clears_and_days_the_player_has(float loving, int clears, int days, long? score) =>
        Assert.Equal(score, LeaderboardScore.FromLoving(loving, clears, 60, days));
}
