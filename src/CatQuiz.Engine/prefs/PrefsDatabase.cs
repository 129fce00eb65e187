using System.Globalization;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Engine.Prefs;

/// <summary>
/// The prefs.db file: one table of (key, kind, value) rows.
/// Journal: the rollback journal (DELETE mode) with synchronous=FULL. A commit syncs the journal, then the
/// database, then removes the journal, so a flush that returned survives a killed process and a power cut.
/// The game flushes a handful of times per stage, so the write-ahead log's speed buys nothing; the rollback
/// journal keeps the file a single file at rest, which is what a player copies and what a damaged-file move
/// can take away whole (a stale "-wal" beside a fresh database is a hazard we do not want).
/// </summary>
internal sealed class PrefsDatabase : IDisposable
{
    /// <summary>"CQZ1": marks the file as ours, so a foreign database is never read as preferences.</summary>
    private const int ApplicationId = 0x43515A31;
    private const int SchemaVersion = 1;

    private const int SqliteCorrupt = 11;
    private const int SqliteFormat = 24;
    private const int SqliteNotADatabase = 26;

    private readonly SqliteConnection _connection;

    private PrefsDatabase(SqliteConnection connection) => _connection = connection;

    /// <summary>
    /// Opens the file (creating it when absent) and loads every stored value into <paramref name="into"/>. A file that
    /// exists with 0 bytes is damaged (its contents are gone), not a fresh store.
    /// Rows that cannot be read as their kind are skipped and reported through <paramref name="skipped"/>.
    /// Throws a <see cref="SqliteException"/> or <see cref="DamagedPrefsException"/>; see <see cref="IsDamage"/>.
    /// </summary>
    public static PrefsDatabase Open(string path, IDictionary<string, PrefValue> into, Action<string> skipped)
    {
        if (File.Exists(path) && new FileInfo(path).Length == 0)
        {
            throw new DamagedPrefsException("the file is empty: its contents are gone");
        }

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            Execute(connection, "PRAGMA journal_mode=DELETE");
            Execute(connection, "PRAGMA synchronous=FULL");
            PrepareSchema(connection);
            Load(connection, into, skipped);
            return new PrefsDatabase(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>True when the exception means the file itself is damaged or not ours (not a busy or locked file).</summary>
    public static bool IsDamage(Exception error) => error switch
    {
        DamagedPrefsException => true,
        SqliteException sqlite => sqlite.SqliteErrorCode is SqliteCorrupt or SqliteFormat or SqliteNotADatabase,
        _ => false,
    };

    /// <summary>Writes the changes in one transaction (a null value deletes the key); all or nothing.</summary>
    public void Write(bool clearAll, IReadOnlyDictionary<string, PrefValue?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        if (clearAll)
        {
            Execute(_connection, "DELETE FROM prefs", transaction);
        }

        using var upsert = _connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText =
            "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var upsertValue = upsert.Parameters.Add("$value", SqliteType.Blob);

        using var delete = _connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM prefs WHERE key = $key";
        var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

        foreach (var (key, change) in changes)
        {
            if (change is not { } value)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }

            upsertKey.Value = key;
            upsertKind.Value = (int)value.Kind;
            (upsertValue.SqliteType, upsertValue.Value) = value.Kind switch
            {
                PrefKind.Int => (SqliteType.Integer, (object)(long)value.Int),
                PrefKind.Float => (SqliteType.Real, float.IsNaN(value.Float) ? DBNull.Value : (double)value.Float),
                _ => (SqliteType.Text, value.Text),
            };
            upsert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => _connection.Dispose();

    private static void PrepareSchema(SqliteConnection connection)
    {
        var applicationId = Convert.ToInt32(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture);
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
        var objects = Convert.ToInt32(Scalar(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture);

        if (applicationId == 0 && version == 0 && objects == 0)
        {
            using var transaction = connection.BeginTransaction();
            Execute(connection, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)", transaction);
            Execute(connection, $"PRAGMA application_id={ApplicationId}", transaction);
            Execute(connection, $"PRAGMA user_version={SchemaVersion}", transaction);
            transaction.Commit();
            return;
        }

        if (applicationId != ApplicationId || version != SchemaVersion)
        {
            throw new DamagedPrefsException($"not a preference file of this game (application id {applicationId}, version {version})");
        }

        var columns = Column(connection, "SELECT name FROM pragma_table_info('prefs') ORDER BY cid");
        if (!columns.SequenceEqual(["key", "kind", "value"]))
        {
            throw new DamagedPrefsException("the prefs table has the wrong columns: " + string.Join(", ", columns));
        }

        var check = Column(connection, "PRAGMA quick_check");
        if (check is not ["ok"])
        {
            throw new DamagedPrefsException("integrity check failed: " + string.Join("; ", check.Take(3)));
        }
    }

    private static void Load(SqliteConnection connection, IDictionary<string, PrefValue> into, Action<string> skipped)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var kind = reader.GetInt64(1);
            var storage = reader.GetString(3);
            PrefValue? value = (kind, storage) switch
            {
                ((int)PrefKind.Int, "integer") when reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue
                    => PrefValue.Of(reader.GetInt32(2)),
                ((int)PrefKind.Float, "real" or "integer") => PrefValue.Of((float)reader.GetDouble(2)),
                ((int)PrefKind.Float, "null") => PrefValue.Of(float.NaN),
                ((int)PrefKind.String, "text") => PrefValue.Of(reader.GetString(2)),
                _ => null,
            };
            if (value is { } loaded)
            {
                into[key] = loaded;
            }
            else
            {
                skipped($"key \"{key}\" has kind {kind} but holds {storage}");
            }
        }
    }

    private static List<string> Column(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
