using System.Data.Common;

namespace CatQuiz.Server.Store;

/// <summary>What differs between the two databases: opening a connection and the schema's key columns. The
/// statements themselves are the same on both.</summary>
public abstract class SqlDialect
{
    /// <summary>The name shown in the server's start-up line.</summary>
    public abstract string Name { get; }

    /// <summary>An open connection with this database's per-connection settings applied.</summary>
    public abstract Task<DbConnection> OpenAsync(CancellationToken ct);

    /// <summary>The column type of an auto-numbered key.</summary>
    public abstract string AutoKey { get; }

    /// <summary>Run once before the tables are created (SQLite switches to write-ahead logging).</summary>
    public virtual Task PrepareAsync(DbConnection connection, CancellationToken ct) => Task.CompletedTask;
}
