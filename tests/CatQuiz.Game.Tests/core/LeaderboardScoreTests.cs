using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Core;

public class LeaderboardScoreTests
{
    [Theory]
    [InlineData(12.3f, 123L)]
    [InlineData(0.1f, 1L)]
    [InlineData(38.399998f, 384L)]
    [InlineData(56.999996f, 570L)]
    [InlineData(1830.1f, 18301L)]
    [InlineData(0f, 0L)]
    public void Lovings_post_their_rounded_tenths(float loving, long score) =>
        Assert.Equal(score, LeaderboardScore.FromLoving(loving, 60));

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-0.1f)]
    [InlineData(1830.2f)]
    public void Totals_no_game_can_reach_are_not_scores(float loving) =>
        Assert.Null(LeaderboardScore.FromLoving(loving, 60));
}
