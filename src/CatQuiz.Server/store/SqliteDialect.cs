using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>SQLite in write-ahead-log mode with full synchronous commits, so a commit survives a crash.</summary>
public sealed class SqliteDialect(string connectionString) : SqlDialect
{
    public override string Name => "SQLite";

    public override string AutoKey => "INTEGER PRIMARY KEY AUTOINCREMENT";

    /// <summary>The connection string of a database file.</summary>
    public static string ForFile(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = true,
        DefaultTimeout = 10,
    }.ToString();

    public override async Task<DbConnection> OpenAsync(CancellationToken ct)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(ct);
        await using var pragma = connection.CreateCommand();
        pragma.CommandText = "PRAGMA synchronous=FULL; PRAGMA busy_timeout=10000;";
        await pragma.ExecuteNonQueryAsync(ct);
        return connection;
    }

    public override async Task PrepareAsync(DbConnection connection, CancellationToken ct)
    {
        await using var wal = connection.CreateCommand();
        wal.CommandText = "PRAGMA journal_mode=WAL;";
        await wal.ExecuteNonQueryAsync(ct);
    }
}
