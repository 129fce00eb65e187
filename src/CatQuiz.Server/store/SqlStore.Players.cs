/*
 * Keeps players, the devices that act for them and the codes that link a further device. A device
 * is found by the hash of its token, and a revoked one stays as a row with its revocation time. A
 * link code is also stored as a hash and is used up by the call that takes it. Writes run in
 * transactions of the dialect's WriteAsync.
 */
using System.Data.Common;

namespace CatQuiz.Server.Store;

public sealed partial class SqlStore
{
    /// <summary>
    /// The player and the first device are inserted in one transaction, so a failure on the device
    /// leaves no player without one.
    /// </summary>
    public Task CreatePlayerAsync(string playerId, string deviceId, string tokenHash, long now, CancellationToken ct) =>
        dialect.WriteAsync(
            async (connection, transaction) =>
            {
                await connection.ExecAsync("INSERT INTO players (id, created_at) VALUES (@p, @t)", transaction, ct, ("@p", playerId), ("@t", now));
                return await InsertDevice(connection, transaction, playerId, deviceId, tokenHash, now, ct);
            },
            ct);

    /// <summary>
    /// Revoked devices don't match, so a token stops working with the first lookup after its
    /// revocation is committed; null means unknown or revoked.
    /// </summary>
    public async Task<DeviceRow?> FindDeviceAsync(string tokenHash, CancellationToken ct)
    {
        var rows = await dialect.ReadAsync(
            "SELECT id, player_id, created_at, revoked_at FROM devices WHERE token_hash = @h AND revoked_at IS NULL",
            ReadDevice, ct, ("@h", tokenHash));
        return rows.FirstOrDefault();
    }

    /// <summary>
    /// Unlike FindDeviceAsync this includes revoked devices, oldest first.
    /// </summary>
    public async Task<IReadOnlyList<DeviceRow>> ListDevicesAsync(string playerId, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        return await connection.QueryAsync(
            "SELECT id, player_id, created_at, revoked_at FROM devices WHERE player_id = @p ORDER BY created_at, id",
            ReadDevice, null, ct, ("@p", playerId));
    }

    public Task AddDeviceAsync(string playerId, string deviceId, string tokenHash, long now, CancellationToken ct) =>
        dialect.WriteAsync((connection, transaction) => InsertDevice(connection, transaction, playerId, deviceId, tokenHash, now, ct), ct);

    /// <summary>
    /// True only for the call that revokes the device. A second call, or a device of another
    /// player, matches no row and gives false, and the first revocation time stays.
    /// </summary>
    public async Task<bool> RevokeDeviceAsync(string playerId, string deviceId, long now, CancellationToken ct) =>
        await dialect.WriteAsync(
            (connection, transaction) => connection.ExecAsync(
                "UPDATE devices SET revoked_at = @t WHERE id = @d AND player_id = @p AND revoked_at IS NULL",
                transaction, ct, ("@t", now), ("@d", deviceId), ("@p", playerId)),
            ct) == 1;

    /// <summary>
    /// A player has one code at a time: a new one overwrites the old hash and expiry, so the
    /// earlier code no longer matches.
    /// </summary>
    public Task PutLinkCodeAsync(string playerId, string codeHash, long expiresAt, CancellationToken ct) =>
        dialect.WriteAsync(
            (connection, transaction) => connection.ExecAsync(
                """
                INSERT INTO link_codes (player_id, code_hash, expires_at) VALUES (@p, @h, @e)
                ON CONFLICT (player_id) DO UPDATE SET code_hash = excluded.code_hash, expires_at = excluded.expires_at
                """,
                transaction, ct, ("@p", playerId), ("@h", codeHash), ("@e", expiresAt)),
            ct);

    /// <summary>
    /// Deleting and reading in one statement makes a code work once: of two concurrent calls only
    /// one gets the row back.
    /// </summary>
    public async Task<string?> TakeLinkCodeAsync(string codeHash, long now, CancellationToken ct)
    {
        var rows = await dialect.WriteAsync(
            (connection, transaction) => connection.QueryAsync(
                "DELETE FROM link_codes WHERE code_hash = @h RETURNING player_id, expires_at",
                r => (Player: r.GetString(0), Expires: r.Long(1)), transaction, ct, ("@h", codeHash)),
            ct);
        // An expired code has been deleted too, but gives null. The expiry itself is already too
        // late: with expires_at 1000, a call at 999 succeeds and one at 1000 fails.
        return rows.Count == 1 && rows[0].Expires > now ? rows[0].Player : null;
    }

    private static Task<int> InsertDevice(DbConnection connection, DbTransaction? transaction, string playerId, string deviceId, string tokenHash, long now, CancellationToken ct) =>
        connection.ExecAsync(
            "INSERT INTO devices (id, player_id, token_hash, created_at) VALUES (@d, @p, @h, @t)",
            transaction, ct, ("@d", deviceId), ("@p", playerId), ("@h", tokenHash), ("@t", now));

    private static DeviceRow ReadDevice(DbDataReader r) => new(r.GetString(0), r.GetString(1), r.Long(2), r.NullableLong(3));
}
