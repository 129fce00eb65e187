using CatQuiz.Server.Hosting;

namespace CatQuiz.Server.Store;

/// <summary>Chooses the store the settings name.</summary>
public static class StoreFactory
{
    public static SqlServerStore Create(ServerSettings settings) => settings.Database.Provider.ToLowerInvariant() switch
    {
        "sqlite" => new SqlServerStore(new SqliteDialect(settings.Database.ConnectionString is { Length: > 0 } cs
            ? cs
            : SqliteDialect.ForFile(Path.Combine(settings.DataDir, "catquiz-server.db")))),
        "postgres" or "postgresql" => new SqlServerStore(new PostgresDialect(settings.Database.ConnectionString)),
        var other => throw new InvalidOperationException($"Unknown database provider \"{other}\"; use sqlite or postgres."),
    };
}
