using System.Data.Common;
using Npgsql;

namespace CatQuiz.Server.Store;

/// <summary>PostgreSQL through Npgsql, with its own connection pool; several servers may share the database, as
/// every statement that decides (a slot's revision, a link code's use) is a single conditional write.</summary>
public sealed class PostgresDialect(string connectionString) : SqlDialect, IDisposable
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public override string Name => "PostgreSQL";

    public override string AutoKey => "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    protected override async Task<DbConnection> OpenConnectionAsync(CancellationToken ct) => await source.OpenConnectionAsync(ct);

    public override async Task<int> ReadVersionAsync(DbConnection connection, DbTransaction? transaction, CancellationToken ct)
    {
        await connection.ExecAsync("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", transaction, ct);
        var rows = await connection.QueryAsync("SELECT MAX(version) FROM schema_version", r => r.IsDBNull(0) ? 0 : r.Long(0), transaction, ct);
        return (int)rows[0];
    }

    public override async Task WriteVersionAsync(DbConnection connection, DbTransaction transaction, int version, CancellationToken ct)
    {
        await connection.ExecAsync("DELETE FROM schema_version", transaction, ct);
        await connection.ExecAsync("INSERT INTO schema_version (version) VALUES (@v)", transaction, ct, ("@v", version));
    }

    /// <summary>A transaction-scoped advisory lock, so two servers starting at once migrate one after the other.</summary>
    public override Task LockForMigrationAsync(DbConnection connection, DbTransaction transaction, CancellationToken ct) =>
        connection.ExecAsync("SELECT pg_advisory_xact_lock(7215001)", transaction, ct);

    public void Dispose() => source.Dispose();
}
