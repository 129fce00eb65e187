using CatQuiz.Formats.Quiz;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The highest leaderboard score a number of first clears and of solved daily problems can give. The cat starts at
/// 0.1, a first clear of stage N adds at most 1.0 × N and a daily problem 0.5, so c clears and d days give at most
/// 0.1 + the c largest stage numbers + 0.5 × d; the board holds the loving × 10, rounded.
/// </summary>
public static class ScoreCap
{
    public static long Highest(int clears, int stageTotal, int dailySolves = 0)
    {
        long tenths = 1 + (long)DailyTableRules.BonusTenths * Math.Max(0, dailySolves);
        for (int n = stageTotal; n > stageTotal - clears && n >= 1; n--)
        {
            tenths += 10L * n;
        }

        return tenths;
    }
}
