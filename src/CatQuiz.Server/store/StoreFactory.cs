using CatQuiz.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>Chooses the store the settings name.</summary>
public static class StoreFactory
{
    public const string DatabaseFileName = "catquiz-server.db";

    public static SqlStore Create(ServerSettings settings) => settings.Database.Provider.ToLowerInvariant() switch
    {
        "sqlite" => new SqlStore(new SqliteDialect(OwnerOnly(SqliteConnectionString(settings)))),
        "postgres" or "postgresql" => new SqlStore(new PostgresDialect(settings.Database.ConnectionString)),
        var other => throw new StartupException($"unknown database provider \"{other}\" (Server:Database:Provider, --database-provider); use sqlite or postgres"),
    };

    /// <summary>True when the settings keep the data in SQLite.</summary>
    public static bool IsSqlite(ServerSettings settings) => settings.Database.Provider.Equals("sqlite", StringComparison.OrdinalIgnoreCase);

    /// <summary>The SQLite database file of the settings: the connection string's, else the data folder's.</summary>
    public static string SqliteFile(ServerSettings settings) =>
        Path.GetFullPath(new SqliteConnectionStringBuilder(SqliteConnectionString(settings)).DataSource);

    /// <summary>A -wal, -shm or -journal file beside <paramref name="database"/>; without its database it belongs to
    /// another one, and SQLite would read it as part of a new database of that name.</summary>
    public static string? LeftoverCompanion(string database) =>
        new[] { "-wal", "-shm", "-journal" }.Select(c => database + c).FirstOrDefault(File.Exists);

    /// <summary>Makes a database file that does not exist yet as an empty owner-only file (SQLite gives its -wal and
    /// -shm the same mode) and takes away the group's and others' permissions on one that does.</summary>
    private static string OwnerOnly(string connectionString)
    {
        var builder = new SqliteConnectionStringBuilder(connectionString);
        if (builder.Mode == SqliteOpenMode.Memory || builder.DataSource is "" or ":memory:")
        {
            return connectionString;
        }

        string file = Path.GetFullPath(builder.DataSource);
        if (!File.Exists(file))
        {
            if (LeftoverCompanion(file) is { } leftover)
            {
                throw new StartupException($"{leftover} is left over from another database and would be read as part of a new one; move it away first");
            }

            OwnerOnlyFiles.CreateEmpty(file);
        }

        OwnerOnlyFiles.Tighten(file, file + "-wal", file + "-shm", file + "-journal");
        return connectionString;
    }

    private static string SqliteConnectionString(ServerSettings settings) => settings.Database.ConnectionString is { Length: > 0 } cs
        ? cs
        : SqliteDialect.ForFile(Path.Combine(settings.DataDir, DatabaseFileName));
}
