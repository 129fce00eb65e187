using System.Data.Common;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>SQLite in write-ahead-log mode with full synchronous commits, so a commit survives a crash. Slot writes
/// share commits (<see cref="GroupsCommits"/>).</summary>
public class SqliteDialect(string connectionString) : SqlDialect
{
    /// <summary>The pooled database handles that have their settings already (a handle keeps them while pooled).</summary>
    private readonly ConditionalWeakTable<object, object> prepared = [];

    private readonly SqliteReaders readers = new(connectionString);

    /// <summary>The longest wait for the write lock of a write that has no time limit of its own.</summary>
    public static readonly TimeSpan MaxLockWait = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(5);

    /// <summary>Takes the write lock (a write statement begins with it) and changes nothing.</summary>
    private const string TakeWriteLock = "UPDATE server_state SET value = value WHERE 0";

    public override string Name => "SQLite";

    public override string AutoKey => "INTEGER PRIMARY KEY AUTOINCREMENT";

    public override bool GroupsCommits => true;

    /// <summary>On a kept connection with the statement prepared (<see cref="SqliteReaders"/>), timed for the metrics.</summary>
    public override async Task<List<T>> ReadAsync<T>(string sql, Func<DbDataReader, T> read, CancellationToken ct, params (string Name, object? Value)[] parameters)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        var rows = await readers.QueryAsync(sql, read, ct, parameters);
        Held?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(start));
        return rows;
    }

    /// <summary>The connection string of a database file.</summary>
    public static string ForFile(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = true,
        DefaultTimeout = 10,
    }.ToString();

    protected override async Task<DbConnection> OpenConnectionAsync(CancellationToken ct)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(ct);
        if (connection.Handle is { } handle && !prepared.TryGetValue(handle, out _))
        {
            await using var pragma = connection.CreateCommand();
            pragma.CommandText = "PRAGMA synchronous=FULL; PRAGMA busy_timeout=20;";
            await pragma.ExecuteNonQueryAsync(ct);
            prepared.AddOrUpdate(handle, handle);
        }

        return connection;
    }

    /// <summary>
    /// A deferred transaction whose write lock is then taken by a statement that writes nothing, tried again every few
    /// milliseconds while another connection holds the lock: the wait ends as soon as the request runs out of time
    /// (which the library's own busy retry, in whole seconds and deaf to cancellation, would not do), and after
    /// <see cref="MaxLockWait"/> without one.
    /// </summary>
    public override async Task<DbTransaction> BeginWriteAsync(DbConnection connection, Func<bool>? giveUp, CancellationToken ct)
    {
        var sqlite = (SqliteConnection)connection;
        var transaction = sqlite.BeginTransaction(deferred: true);
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        while (true)
        {
            int rc = SQLitePCL.raw.sqlite3_exec(sqlite.Handle, TakeWriteLock);
            if (rc == SQLitePCL.raw.SQLITE_OK)
            {
                return transaction;
            }

            Exception? stop = rc != SQLitePCL.raw.SQLITE_BUSY ? new SqliteException(SQLitePCL.raw.sqlite3_errmsg(sqlite.Handle).utf8_to_string(), rc)
                : ct.IsCancellationRequested || giveUp?.Invoke() == true ? new OperationCanceledException("the database's write lock was still held elsewhere when the write ran out of time", ct)
                : System.Diagnostics.Stopwatch.GetElapsedTime(start) > MaxLockWait ? new SqliteException($"database is locked: another connection held its write lock for {MaxLockWait.TotalSeconds} s", rc)
                : null;
            if (stop is not null)
            {
                await transaction.DisposeAsync();
                throw stop;
            }

            await Task.Delay(LockPoll, CancellationToken.None);
        }
    }

    public override async Task PrepareAsync(DbConnection connection, CancellationToken ct)
    {
        await using var wal = connection.CreateCommand();
        wal.CommandText = "PRAGMA journal_mode=WAL;";
        await wal.ExecuteNonQueryAsync(ct);
    }

    public override async Task<int> ReadVersionAsync(DbConnection connection, DbTransaction? transaction, CancellationToken ct)
    {
        var rows = await connection.QueryAsync("PRAGMA user_version", r => r.Long(0), transaction, ct);
        return (int)rows[0];
    }

    public override Task WriteVersionAsync(DbConnection connection, DbTransaction transaction, int version, CancellationToken ct) =>
        connection.ExecAsync(string.Create(CultureInfo.InvariantCulture, $"PRAGMA user_version = {version}"), transaction, ct);
}
