using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>
/// A consistent copy of a SQLite database into a new, owner-only file through SQLite's online backup: the source is
/// opened read-only, so a live database is read through its write-ahead log as one snapshot, and nothing is written
/// to it. The copy is a single file in rollback-journal mode (no -wal of its own to lose on the way).
/// </summary>
public static class SqliteCopy
{
    /// <summary>Copies <paramref name="source"/> into <paramref name="target"/>, which must not exist yet.</summary>
    /// <exception cref="IOException">The target exists already or cannot be created.</exception>
    /// <exception cref="SqliteException">The source cannot be read as a SQLite database.</exception>
    public static void Copy(string source, string target)
    {
        OwnerOnlyFiles.CreateEmpty(target);
        try
        {
            using var from = new SqliteConnection(ReadOnly(source));
            using var to = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = target, Pooling = false }.ToString());
            from.Open();
            to.Open();
            from.BackupDatabase(to);
            using var journal = to.CreateCommand();
            journal.CommandText = "PRAGMA journal_mode=DELETE;";
            journal.ExecuteNonQuery();
        }
        catch
        {
            File.Delete(target);
            throw;
        }

        using var written = new FileStream(target, FileMode.Open, FileAccess.ReadWrite);
        written.Flush(flushToDisk: true);
    }

    /// <summary>The connection string that reads a database file without writing to it.</summary>
    public static string ReadOnly(string file) =>
        new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString();
}
