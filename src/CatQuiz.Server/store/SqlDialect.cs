using System.Data.Common;

namespace CatQuiz.Server.Store;

/// <summary>What differs between the two databases: opening a connection and the schema's key columns. The
/// statements themselves are the same on both.</summary>
public abstract class SqlDialect
{
    /// <summary>The name shown in the server's start-up line.</summary>
    public abstract string Name { get; }

    /// <summary>Told how long each connection was held open: one store call, as the metrics show it.</summary>
    public Action<TimeSpan>? Held { get; set; }

    /// <summary>An open connection with this database's per-connection settings applied; the time it is held is
    /// told to <see cref="Held"/> when it closes.</summary>
    public async Task<DbConnection> OpenAsync(CancellationToken ct)
    {
        long opened = System.Diagnostics.Stopwatch.GetTimestamp();
        var connection = await OpenConnectionAsync(ct);
        if (Held is { } held)
        {
            connection.StateChange += (_, change) =>
            {
                if (change.CurrentState == System.Data.ConnectionState.Closed)
                {
                    held(System.Diagnostics.Stopwatch.GetElapsedTime(opened));
                }
            };
        }

        return connection;
    }

    /// <summary>Runs one read on a connection of the dialect's choosing (the frequent reads of a request).</summary>
    public virtual async Task<List<T>> ReadAsync<T>(string sql, Func<DbDataReader, T> read, CancellationToken ct, params (string Name, object? Value)[] parameters)
    {
        await using var connection = await OpenAsync(ct);
        return await connection.QueryAsync(sql, read, null, ct, parameters);
    }

    /// <summary>Opens a connection with this database's per-connection settings applied.</summary>
    protected abstract Task<DbConnection> OpenConnectionAsync(CancellationToken ct);

    /// <summary>The column type of an auto-numbered key.</summary>
    public abstract string AutoKey { get; }

    /// <summary>True when concurrent slot writes should share one transaction and one commit (a database with one
    /// writer at a time, where each commit waits for the disk).</summary>
    public virtual bool GroupsCommits => false;

    /// <summary>
    /// Begins a write transaction. A database busy with another writer is waited for until <paramref name="ct"/> is
    /// cancelled (the request ran out of time: an <see cref="OperationCanceledException"/>, nothing written) or
    /// <paramref name="giveUp"/> says nobody wants the write any more.
    /// </summary>
    public virtual async Task<DbTransaction> BeginWriteAsync(DbConnection connection, Func<bool>? giveUp, CancellationToken ct) =>
        await connection.BeginTransactionAsync(ct);

    /// <summary>Runs one write in a transaction of its own (<see cref="BeginWriteAsync"/>) and commits it; a request
    /// that runs out of time before the commit has written nothing.</summary>
    public async Task<T> WriteAsync<T>(Func<DbConnection, DbTransaction, Task<T>> write, CancellationToken ct)
    {
        await using var connection = await OpenAsync(ct);
        await using var transaction = await BeginWriteAsync(connection, null, ct);
        var result = await write(connection, transaction);
        await transaction.CommitAsync(ct);
        return result;
    }

    /// <summary>Commits a transaction; returns once the commit is durable.</summary>
    public virtual Task CommitAsync(DbTransaction transaction, CancellationToken ct) => transaction.CommitAsync(ct);

    /// <summary>Run once before the tables are created (SQLite switches to write-ahead logging).</summary>
    public virtual Task PrepareAsync(DbConnection connection, CancellationToken ct) => Task.CompletedTask;

    /// <summary>The schema version the database stores; 0 when it stores none.</summary>
    public abstract Task<int> ReadVersionAsync(DbConnection connection, DbTransaction? transaction, CancellationToken ct);

    public abstract Task WriteVersionAsync(DbConnection connection, DbTransaction transaction, int version, CancellationToken ct);

    /// <summary>Keeps other servers starting on the same database out of the migration until the transaction ends.</summary>
    public virtual Task LockForMigrationAsync(DbConnection connection, DbTransaction transaction, CancellationToken ct) => Task.CompletedTask;
}
