using System.Globalization;
using CatQuiz.Formats.Board;

namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>
    /// The player's leaderboard score: the loving × 10 once a stage is cleared or a day's problem solved; null
    /// before either (a fresh cat's 0.1 is no score) and for a loving no such player can have. Reads only.
    /// </summary>
    public long? BoardScore => BoardScoreOf(Loving);

    /// <summary>The leaderboard score <paramref name="loving"/> makes with this player's clears and solved days:
    /// null before a first clear or solve, and for a loving those clears and days cannot reach. Reads only.</summary>
    public long? BoardScoreOf(float loving)
    {
        int clears = ClearedCount();
        int days = DailySolvedCount;
        return clears == 0 && days == 0 ? null : LeaderboardScore.FromLoving(loving, clears, StageTotal, days);
    }

    /// <summary>Whether <paramref name="score"/> is the last score the game services confirmed for
    /// <paramref name="playerId"/>. Reads only.</summary>
    public bool IsBoardConfirmed(string playerId, long score) =>
        store.ReadText(PreferenceKeys.LeaderboardConfirmed) == Confirmation(playerId, score);

    /// <summary>The game services took <paramref name="score"/> for <paramref name="playerId"/> (pending).</summary>
    public void ConfirmBoard(string playerId, long score) => PutText(PreferenceKeys.LeaderboardConfirmed, Confirmation(playerId, score));

    /// <summary>The game services no longer hold what they confirmed, so the next chance posts again (pending).</summary>
    public void ForgetBoardConfirmation() => PutText(PreferenceKeys.LeaderboardConfirmed, "");

    private static string Confirmation(string playerId, long score) => score.ToString(CultureInfo.InvariantCulture) + " " + playerId;
}
