using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Store;

/// <summary>
/// Brings a database to <see cref="Schema.Current"/>: reads its stored version (a database without one holds the
/// first tables or none, and is taken as version 0, whose first step only creates what is missing), then runs each
/// later step in its own transaction together with the new version number. A database newer than this server is
/// refused before anything is touched.
/// </summary>
internal static class Migrations
{
    public static async Task MigrateAsync(SqlDialect dialect, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        int stored = await dialect.ReadVersionAsync(connection, null, ct);
        Refuse(stored);
        await dialect.PrepareAsync(connection, ct);
        for (int version = stored + 1; version <= Schema.Current; version++)
        {
            await using var transaction = await connection.BeginTransactionAsync(ct);
            await dialect.LockForMigrationAsync(connection, transaction, ct);
            int now = await dialect.ReadVersionAsync(connection, transaction, ct);
            Refuse(now);
            if (now < version)
            {
                foreach (string statement in Schema.Step(version, dialect))
                {
                    await connection.ExecAsync(statement, transaction, ct);
                }

                await dialect.WriteVersionAsync(connection, transaction, version, ct);
            }

            await transaction.CommitAsync(ct);
        }
    }

    private static void Refuse(int stored)
    {
        if (stored > Schema.Current)
        {
            throw new StartupException(
                $"the database is at schema version {stored}, newer than this server's {Schema.Current}; run the server that upgraded it (or a newer one)");
        }
    }
}
