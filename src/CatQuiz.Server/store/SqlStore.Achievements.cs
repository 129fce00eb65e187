/*
 * Records which achievements a player has reached and lists them from the earliest to the latest.
 * A batch is written in one transaction through the dialect's WriteAsync, so it is stored whole or
 * not at all. The list is read through the dialect's ReadAsync.
 */
using System.Data.Common;

namespace CatQuiz.Server.Store;

public sealed partial class SqlStore
{
    public Task PutAchievementsAsync(string playerId, IReadOnlyList<string> achievements, long now, CancellationToken ct) => dialect.WriteAsync(
        async (connection, transaction) =>
        {
            // An achievement stored before, or repeated in the batch, is skipped by the conflict
            // clause, so a batch sent twice keeps the first reached_at.
            foreach (string achievement in achievements)
            {
                await connection.ExecAsync(
                    """
                    INSERT INTO achievements (player_id, achievement, reached_at) VALUES (@p, @a, @t)
                    ON CONFLICT (player_id, achievement) DO NOTHING
                    """,
                    transaction, ct, ("@p", playerId), ("@a", achievement), ("@t", now));
            }

            // WriteAsync must return something; this 0 is no count and callers see only a Task.
            return 0;
        },
        ct);

    public async Task<IReadOnlyList<AchievementRow>> PlayerAchievementsAsync(string playerId, CancellationToken ct) => await dialect.ReadAsync(
        "SELECT achievement, reached_at FROM achievements WHERE player_id = @p ORDER BY reached_at, achievement",
        ReadAchievement, ct, ("@p", playerId));

    private static AchievementRow ReadAchievement(DbDataReader r) => new(r.GetString(0), r.Long(1));
}
