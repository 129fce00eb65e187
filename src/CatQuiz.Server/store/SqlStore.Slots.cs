/*
 * Holds each player's cloud slot with its recent revisions, and the score boards. A slot write
 * names the revision it was based on and succeeds only if that is still the current one, so two
 * devices can't silently overwrite each other. The current state lives in slots, while
 * slot_revisions holds the history, and both change in one transaction. Scores keep one row per
 * board and player, and ranks are computed when read.
 */
using System.Data.Common;

namespace CatQuiz.Server.Store;

public sealed partial class SqlStore
{
    /// <summary>
    /// Null when the player has never saved.
    /// </summary>
    public async Task<SlotRow?> GetSlotAsync(string playerId, CancellationToken ct)
    {
        var rows = await dialect.ReadAsync(
            "SELECT revision, data, description, saved_at FROM slots WHERE player_id = @p", ReadSlot, ct, ("@p", playerId));
        return rows.FirstOrDefault();
    }

    /// <summary>
    /// Both ways end in WriteSlotInAsync: through the group commit, where writes of several
    /// requests share a transaction, or in a transaction of its own. Null tells the caller that its
    /// base revision is out of date.
    /// </summary>
    public async Task<SlotRow?> WriteSlotAsync(string playerId, long baseRevision, string data, string description, long now, int keep, CancellationToken ct)
    {
        var slot = new SlotWrite(playerId, baseRevision, data, description, now, keep);
        return groupCommit is not null
            ? await groupCommit.WriteAsync(slot, ct)
            : await dialect.WriteAsync((connection, transaction) => WriteSlotInAsync(connection, transaction, slot, ct), ct);
    }

    /// <summary>One slot write inside a transaction: null, having written nothing, when the slot is no longer at
    /// the write's base revision.</summary>
    private static async Task<SlotRow?> WriteSlotInAsync(DbConnection connection, DbTransaction transaction, SlotWrite slot, CancellationToken ct)
    {
        long revision = slot.BaseRevision + 1;
        // Base 0 may only create the slot, so an existing row makes the insert do nothing.
        // Otherwise the revision in the WHERE clause is the check: with base 4 the row moves to 5
        // only while it still stands at 4, and a second writer with base 4 changes no row.
        int written = slot.BaseRevision == 0
            ? await connection.ExecAsync(
                """
                INSERT INTO slots (player_id, revision, data, description, saved_at) VALUES (@p, 1, @d, @s, @t)
                ON CONFLICT (player_id) DO NOTHING
                """,
                transaction, ct, ("@p", slot.PlayerId), ("@d", slot.Data), ("@s", slot.Description), ("@t", slot.Now))
            : await connection.ExecAsync(
                """
                UPDATE slots SET revision = @r, data = @d, description = @s, saved_at = @t
                WHERE player_id = @p AND revision = @b
                """,
                transaction, ct, ("@r", revision), ("@d", slot.Data), ("@s", slot.Description), ("@t", slot.Now), ("@p", slot.PlayerId), ("@b", slot.BaseRevision));
        if (written != 1)
        {
            return null;
        }

        // The history receives the new revision as well, so its newest row equals the current
        // slot.
        await connection.ExecAsync(
            "INSERT INTO slot_revisions (player_id, revision, data, description, saved_at) VALUES (@p, @r, @d, @s, @t)",
            transaction, ct, ("@p", slot.PlayerId), ("@r", revision), ("@d", slot.Data), ("@s", slot.Description), ("@t", slot.Now));
        // Revision 12 with Keep 10 deletes everything up to 2 and leaves 3 to 12, the ten newest.
        await connection.ExecAsync(
            "DELETE FROM slot_revisions WHERE player_id = @p AND revision <= @r",
            transaction, ct, ("@p", slot.PlayerId), ("@r", revision - slot.Keep));
        return new SlotRow(revision, slot.Data, slot.Description, slot.Now);
    }

    /// <summary>
    /// Newest first, the current revision included.
    /// </summary>
    public async Task<IReadOnlyList<SlotRow>> ListSlotRevisionsAsync(string playerId, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        return await connection.QueryAsync(
            "SELECT revision, data, description, saved_at FROM slot_revisions WHERE player_id = @p ORDER BY revision DESC",
            ReadSlot, null, ct, ("@p", playerId));
    }

    /// <summary>
    /// The best score stays, with the time it was first reached: 400 after a stored 500 changes
    /// only the name, and an equal score keeps the earlier time. Both CASE expressions compare with
    /// the row as it was before the update, so their order doesn't matter.
    /// </summary>
    public Task PutScoreAsync(string board, string playerId, long score, string name, long now, CancellationToken ct) => dialect.WriteAsync(
        (connection, transaction) => connection.ExecAsync(
            """
            INSERT INTO scores (board, player_id, score, name, at) VALUES (@b, @p, @s, @n, @t)
            ON CONFLICT (board, player_id) DO UPDATE SET name = excluded.name,
                score = CASE WHEN excluded.score > scores.score THEN excluded.score ELSE scores.score END,
                at = CASE WHEN excluded.score > scores.score THEN excluded.at ELSE scores.at END
            """,
            transaction, ct, ("@b", board), ("@p", playerId), ("@s", score), ("@n", name), ("@t", now)),
        ct);

    /// <summary>
    /// Equal scores share a rank and leave a gap: 500, 500, 300 rank 1, 1, 3. Among equals the
    /// earlier time comes first, which also decides who falls outside the limit.
    /// </summary>
    public async Task<IReadOnlyList<ScoreRow>> TopScoresAsync(string board, int count, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        return await connection.QueryAsync(
            """
            SELECT RANK() OVER (ORDER BY score DESC), player_id, score, name FROM scores WHERE board = @b
            ORDER BY score DESC, at, player_id LIMIT @c
            """,
            ReadScore, null, ct, ("@b", board), ("@c", (long)count));
    }

    /// <summary>
    /// Counts the strictly higher scores on the board and adds one, which gives the same rank as
    /// RANK() in TopScoresAsync. Null when the player has no score there.
    /// </summary>
    public async Task<ScoreRow?> PlayerScoreAsync(string board, string playerId, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync(
            """
            SELECT 1 + (SELECT COUNT(*) FROM scores o WHERE o.board = s.board AND o.score > s.score), player_id, score, name
            FROM scores s WHERE board = @b AND player_id = @p
            """,
            ReadScore, null, ct, ("@b", board), ("@p", playerId));
        return rows.FirstOrDefault();
    }

    /// <summary>
    /// Reads by position, so each query using it must select revision, data, description, saved_at
    /// in this order.
    /// </summary>
    private static SlotRow ReadSlot(DbDataReader r) => new(r.Long(0), r.GetString(1), r.GetString(2), r.Long(3));

    private static ScoreRow ReadScore(DbDataReader r) => new(r.Long(0), r.GetString(1), r.Long(2), r.GetString(3));
}
