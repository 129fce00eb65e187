using CatQuiz.Server.Hosting;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>Chooses the store the settings name.</summary>
public static class StoreFactory
{
    public const string DatabaseFileName = "catquiz-server.db";

    public static SqlServerStore Create(ServerSettings settings) => settings.Database.Provider.ToLowerInvariant() switch
    {
        "sqlite" => new SqlServerStore(new SqliteDialect(SqliteConnectionString(settings))),
        "postgres" or "postgresql" => new SqlServerStore(new PostgresDialect(settings.Database.ConnectionString)),
        var other => throw new StartupException($"unknown database provider \"{other}\" (Server:Database:Provider, --database-provider); use sqlite or postgres"),
    };

    /// <summary>True when the settings keep the data in SQLite.</summary>
    public static bool IsSqlite(ServerSettings settings) => settings.Database.Provider.Equals("sqlite", StringComparison.OrdinalIgnoreCase);

    /// <summary>The SQLite database file of the settings: the connection string's, else the data folder's.</summary>
    public static string SqliteFile(ServerSettings settings) =>
        Path.GetFullPath(new SqliteConnectionStringBuilder(SqliteConnectionString(settings)).DataSource);

    private static string SqliteConnectionString(ServerSettings settings) => settings.Database.ConnectionString is { Length: > 0 } cs
        ? cs
        : SqliteDialect.ForFile(Path.Combine(settings.DataDir, DatabaseFileName));
}
