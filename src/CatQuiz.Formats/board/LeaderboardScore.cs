using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Board;

/// <summary>
/// The leaderboard's one rule, kept alike by the game (before it posts) and the server (before it keeps): the board
/// holds the cat's loving × 10, rounded to the nearest whole number (truncating would post one point less whenever
/// the single-precision product lands just under a whole number). The cat starts at 0.1, a first clear of stage N
/// adds at most 1.0 × N and a solved daily problem 0.5, so c clears and d days reach at most 0.1 + the c largest
/// stage numbers + 0.5 × d.
/// </summary>
public static class LeaderboardScore
{
    /// <summary>The highest score <paramref name="clears"/> first clears of a game of <paramref name="stageTotal"/>
    /// stages and <paramref name="dailySolves"/> solved daily problems can give. Pure.</summary>
    public static long Highest(int clears, int stageTotal, int dailySolves)
    {
        long tenths = 1 + (long)DailyTableRules.BonusTenths * Math.Max(0, dailySolves);
        for (int n = stageTotal; n > stageTotal - clears && n >= 1; n--)
        {
            tenths += 10L * n;
        }

        return tenths;
    }

    /// <summary>The score of <paramref name="loving"/>, or null when it is not finite, negative or above
    /// <see cref="Highest"/> for these clears and days. Pure.</summary>
    public static long? FromLoving(float loving, int clears, int stageTotal, int dailySolves)
    {
        if (!float.IsFinite(loving) || loving < 0)
        {
            return null;
        }

        long score = (long)MathF.Round(loving * 10f, MidpointRounding.AwayFromZero);
        return score <= Highest(clears, stageTotal, dailySolves) ? score : null;
    }
}
