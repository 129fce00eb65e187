using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Tests.Support;

/// <summary>
/// A connection of a test's own to a server's SQLite database, which has read it once and so holds its -wal and -shm
/// open: while it lives, the log is neither folded into the database nor deleted when other tests clear the shared
/// connection pools (and with them the server's connections).
/// </summary>
internal static class LogKeeper
{
    public static async Task<SqliteConnection> OpenAsync(string database)
    {
        var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        await connection.OpenAsync();
        await using var read = connection.CreateCommand();
        read.CommandText = "SELECT COUNT(*) FROM players";
        await read.ExecuteScalarAsync();
        return connection;
    }
}
