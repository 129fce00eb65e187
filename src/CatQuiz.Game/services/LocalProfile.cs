using CatQuiz.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Game.Services;

/// <summary>
/// The local profile: the saved-game slots and leaderboard scores of this machine when no account server is set,
/// in a SQLite file of its own ("profile.db" beside the preference store, never inside it). Every write is one
/// durable transaction; a slot write over a revision that is no longer current changes nothing.
/// A file that cannot be opened (a read-only or full data folder) leaves the profile in memory for this run, and a
/// write the disk refuses is logged and reported as not written: neither ends the game.
/// </summary>
public sealed class LocalProfile : IDisposable
{
    /// <summary>The profile's file name in the data folder.</summary>
    public const string FileName = "profile.db";

    private readonly IDebugLog log;
    private readonly SqliteConnection connection;

    public LocalProfile(string path, IDebugLog log)
    {
        this.log = log;
        try
        {
            connection = OpenAt(path);
        }
        catch (SqliteException error)
        {
            log.Log($"local profile: cannot open {path} ({error.Message}); saves and scores stay in memory this time");
            connection = OpenAt(":memory:");
        }
    }

    /// <summary>The revision and payload of a slot; (0, null) before its first write.</summary>
    public (long Revision, byte[]? Data) ReadSlot(string name)
    {
        using var command = Command("SELECT revision, data FROM slots WHERE name = $n", ("$n", name));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), (byte[])reader.GetValue(1)) : (0, null);
    }

    /// <summary>Writes the next revision over <paramref name="baseRevision"/>; false when the slot moved on.</summary>
    public bool WriteSlot(string name, long baseRevision, byte[] data, string description)
    {
        try
        {
            return TryWriteSlot(name, baseRevision, data, description);
        }
        catch (SqliteException error)
        {
            log.Log($"local profile: slot \"{name}\" not written ({error.Message})");
            return false;
        }
    }

    private bool TryWriteSlot(string name, long baseRevision, byte[] data, string description)
    {
        using var command = baseRevision == 0
            ? Command("INSERT INTO slots (name, revision, data, description) VALUES ($n, 1, $d, $s) ON CONFLICT (name) DO NOTHING",
                ("$n", name), ("$d", data), ("$s", description))
            : Command("UPDATE slots SET revision = revision + 1, data = $d, description = $s WHERE name = $n AND revision = $b",
                ("$n", name), ("$d", data), ("$s", description), ("$b", baseRevision));
        return command.ExecuteNonQuery() == 1;
    }

    /// <summary>Keeps the better score of a board with the name it came with.</summary>
    public void PutScore(string board, long score, string name)
    {
        using var command = Command(
            """
            INSERT INTO scores (board, score, name) VALUES ($b, $s, $n)
            ON CONFLICT (board) DO UPDATE SET name = excluded.name, score = MAX(score, excluded.score)
            """,
            ("$b", board), ("$s", score), ("$n", name));
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            log.Log($"local profile: score of \"{board}\" not written ({error.Message})");
        }
    }

    /// <summary>The board's score and name, or null.</summary>
    public (long Score, string Name)? Score(string board)
    {
        using var command = Command("SELECT score, name FROM scores WHERE board = $b", ("$b", board));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), reader.GetString(1)) : null;
    }

    public void Dispose() => connection.Dispose();

    private static SqliteConnection OpenAt(string path)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            Exec(opened, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;");
            Exec(opened, """
                CREATE TABLE IF NOT EXISTS slots (name TEXT PRIMARY KEY, revision INTEGER NOT NULL, data BLOB NOT NULL, description TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS scores (board TEXT PRIMARY KEY, score INTEGER NOT NULL, name TEXT NOT NULL);
                """);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private static void Exec(SqliteConnection on, string sql)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}
