/*
 * Keeps analytics events under a daily cap per player and removes old ones. Each batch first
 * raises the player's counter for the day, and the total that comes back decides how many of its
 * events are stored. Counter and events change in one transaction, so they can't drift apart when
 * a write fails.
 */
using System.Data.Common;

namespace CatQuiz.Server.Store;

public sealed partial class SqlStore
{
    /// <summary>
    /// Dividing a millisecond time by this gives the whole day number that keys analytics_days.
    /// </summary>
    private const long DayMs = 24 * 60 * 60 * 1000;

    public Task<int> AddAnalyticsAsync(string playerId, IReadOnlyList<AnalyticsEvent> events, long now, int dailyCap, CancellationToken ct) =>
        dialect.WriteAsync((connection, transaction) => AddAnalyticsInAsync(connection, transaction, playerId, events, now, dailyCap, ct), ct);

    public Task<int> RemoveAnalyticsBeforeAsync(long before, CancellationToken ct) => dialect.WriteAsync(
        async (connection, transaction) =>
        {
            int removed = await connection.ExecAsync("DELETE FROM analytics WHERE received_at < @t", transaction, ct, ("@t", before));
            // The day that contains the cut-off keeps its counter: a cut-off in the middle of day
            // 20 removes days up to 19.
            await connection.ExecAsync("DELETE FROM analytics_days WHERE day < @d", transaction, ct, ("@d", before / DayMs));
            return removed;
        },
        ct);

    private static async Task<int> AddAnalyticsInAsync(DbConnection connection, DbTransaction transaction, string playerId, IReadOnlyList<AnalyticsEvent> events, long now, int dailyCap, CancellationToken ct)
    {
        // The whole batch is counted, including events that are then dropped, and RETURNING gives
        // the total after the addition.
        var counted = await connection.QueryAsync(
            """
            INSERT INTO analytics_days (player_id, day, events) VALUES (@p, @d, @n)
            ON CONFLICT (player_id, day) DO UPDATE SET events = analytics_days.events + excluded.events
            RETURNING events
            """,
            r => r.Long(0), transaction, ct, ("@p", playerId), ("@d", now / DayMs), ("@n", (long)events.Count));
        long before = counted[0] - events.Count;
        // With a cap of 100, 95 counted earlier and 10 sent, the total is 105, before is 95 and
        // room is 5: the first five are stored. Once the cap is passed the difference is negative
        // and clamps to 0.
        int room = (int)Math.Clamp(dailyCap - before, 0, events.Count);
        for (int i = 0; i < room; i++)
        {
            var e = events[i];
            await connection.ExecAsync(
                "INSERT INTO analytics (player_id, name, parameters, client_at, received_at) VALUES (@p, @n, @a, @c, @t)",
                transaction, ct, ("@p", playerId), ("@n", e.Name), ("@a", e.Parameters), ("@c", e.At), ("@t", now));
        }

        return room;
    }

    public async Task<long> CountAnalyticsAsync(CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync("SELECT COUNT(*) FROM analytics", r => r.Long(0), null, ct);
        return rows[0];
    }
}
