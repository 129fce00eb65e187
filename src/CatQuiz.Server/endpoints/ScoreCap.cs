namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The highest leaderboard score a number of first clears can give. The cat starts at 0.1 and a first clear of
/// stage N adds at most 1.0 × N, so c clears give at most 0.1 + the c largest stage numbers; the board holds the
/// loving × 10, rounded.
/// </summary>
public static class ScoreCap
{
    public static long Highest(int clears, int stageTotal)
    {
        long tenths = 1;
        for (int n = stageTotal; n > stageTotal - clears && n >= 1; n--)
        {
            tenths += 10L * n;
        }

        return tenths;
    }
}
