namespace CatQuiz.Game.Core;

/// <summary>
/// The leaderboard score of a loving: loving × 10 rounded to the nearest whole number (truncating would post one
/// point less whenever the single-precision product lands just under a whole number). A total that is not finite,
/// negative or beyond what the stages can give is not a score.
/// </summary>
public static class LeaderboardScore
{
    /// <summary>The score, or null when <paramref name="loving"/> cannot be a loving of a game of
    /// <paramref name="stageTotal"/> stages and <paramref name="dailySolves"/> solved daily problems. Pure.</summary>
    public static long? FromLoving(float loving, int stageTotal, int dailySolves = 0)
    {
        if (!float.IsFinite(loving) || loving < 0)
        {
            return null;
        }

        long score = (long)MathF.Round(loving * 10f, MidpointRounding.AwayFromZero);
        long highest = 1 + (10L * stageTotal * (stageTotal + 1) / 2) + (long)DailyTableRules.BonusTenths * Math.Max(0, dailySolves);
        return score <= highest ? score : null;
    }
}
