using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>
/// Open SQLite connections kept for the store's frequent reads, each with its statements prepared once: a read
/// takes a free one (or opens another), runs its prepared statement and gives the connection back. In
/// write-ahead-log mode every statement reads the latest commit, so a kept connection reads what a fresh one would.
/// At most <see cref="MaxKept"/> idle connections are kept; more are closed when given back.
/// </summary>
internal sealed class SqliteReaders(string connectionString)
{
    private static readonly int MaxKept = Math.Max(4, Environment.ProcessorCount * 2);

    private readonly ConcurrentQueue<Reader> idle = new();
    private int idleCount;

    public async Task<List<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> read, CancellationToken ct, params (string Name, object? Value)[] parameters)
    {
        var reader = idle.TryDequeue(out var kept) ? kept : await Reader.OpenAsync(connectionString, ct);
        if (kept is not null)
        {
            Interlocked.Decrement(ref idleCount);
        }

        try
        {
            var command = reader.Prepared(sql, parameters);
            for (int i = 0; i < parameters.Length; i++)
            {
                command.Parameters[i].Value = parameters[i].Value ?? DBNull.Value;
            }

            var rows = new List<T>(1);
            using var result = command.ExecuteReader();
            while (result.Read())
            {
                rows.Add(read(result));
            }

            return rows;
        }
        catch
        {
            reader.Dispose();
            reader = null;
            throw;
        }
        finally
        {
            if (reader is not null)
            {
                if (Interlocked.Increment(ref idleCount) <= MaxKept)
                {
                    idle.Enqueue(reader);
                }
                else
                {
                    Interlocked.Decrement(ref idleCount);
                    reader.Dispose();
                }
            }
        }
    }

    /// <summary>One kept connection and the statements prepared on it, by their text.</summary>
    private sealed class Reader(SqliteConnection connection) : IDisposable
    {
        private readonly Dictionary<string, SqliteCommand> prepared = new(StringComparer.Ordinal);

        public static async Task<Reader> OpenAsync(string connectionString, CancellationToken ct)
        {
            var connection = new SqliteConnection(connectionString);
            await connection.OpenAsync(ct);
            return new Reader(connection);
        }

        public SqliteCommand Prepared(string sql, (string Name, object? Value)[] parameters)
        {
            if (!prepared.TryGetValue(sql, out var command))
            {
                command = connection.CreateCommand();
                command.CommandText = sql;
                foreach (var (name, _) in parameters)
                {
                    command.Parameters.Add(new SqliteParameter { ParameterName = name });
                }

                prepared[sql] = command;
            }

            return command;
        }

        public void Dispose()
        {
            foreach (var command in prepared.Values)
            {
                command.Dispose();
            }

            connection.Dispose();
        }
    }
}
