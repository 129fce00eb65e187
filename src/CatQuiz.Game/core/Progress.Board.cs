using System.Globalization;

namespace CatQuiz.Game.Core;

public sealed partial class Progress
{
    /// <summary>
    /// The player's leaderboard score: the loving × 10 once a stage is cleared or a day's problem solved; null
    /// before either (a fresh cat's 0.1 is no score) and for a loving no game of these stages can have. Reads only.
    /// </summary>
    public long? BoardScore =>
        ClearedCount() == 0 && Math.Max(0, store.Read(PreferenceKeys.DailySolvedCount)) == 0
            ? null
            : LeaderboardScore.FromLoving(Loving, StageTotal, store.Read(PreferenceKeys.DailySolvedCount));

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
