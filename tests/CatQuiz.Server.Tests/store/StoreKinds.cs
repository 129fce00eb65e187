using CatQuiz.Server.Store;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace CatQuiz.Server.Tests.Store;

/// <summary>
/// The stores the contract runs on: SQLite in a file of its own, and PostgreSQL when CATQUIZ_TEST_POSTGRES holds a
/// connection string (.ci/run starts a server and sets it; CATQUIZ_REQUIRE_POSTGRES=1 makes its absence a failure).
/// Each PostgreSQL store gets a schema of its own.
/// </summary>
public static class StoreKinds
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";

    private static string? PostgresConnection => Environment.GetEnvironmentVariable("CATQUIZ_TEST_POSTGRES") is { Length: > 0 } cs ? cs : null;

    public static TheoryData<string> All
    {
        get
        {
            var kinds = new TheoryData<string> { Sqlite };
            if (PostgresConnection is not null || Environment.GetEnvironmentVariable("CATQUIZ_REQUIRE_POSTGRES") == "1")
            {
                kinds.Add(Postgres);
            }

            return kinds;
        }
    }

    /// <summary>A new, empty, migrated store of the kind.</summary>
    public static async Task<SqlStore> CreateAsync(string kind)
    {
        var store = await CreateEmptyAsync(kind);
        await store.MigrateAsync(CancellationToken.None);
        return store;
    }

    /// <summary>A store of the kind on a new, empty database without any tables.</summary>
    public static async Task<SqlStore> CreateEmptyAsync(string kind)
    {
        if (kind == Sqlite)
        {
            string file = Path.Combine(Path.GetTempPath(), "catquiz-store-" + Guid.NewGuid().ToString("N") + ".db");
            return new SqlStore(new SqliteDialect(SqliteDialect.ForFile(file)));
        }

        return new SqlStore(new PostgresDialect(await NewPostgresSchemaAsync()));
    }

    /// <summary>The connection string of a new, empty schema of the test PostgreSQL.</summary>
    public static async Task<string> NewPostgresSchemaAsync()
    {
        string connection = PostgresConnection ?? throw new InvalidOperationException("CATQUIZ_TEST_POSTGRES is not set, but PostgreSQL is required");
        string schema = "t" + Guid.NewGuid().ToString("N");
        await using (var admin = new NpgsqlConnection(connection))
        {
            await admin.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", admin);
            await create.ExecuteNonQueryAsync();
        }

        return new NpgsqlConnectionStringBuilder(connection) { SearchPath = schema }.ToString();
    }

    /// <summary>Forgets pooled SQLite connections (so temporary files can go).</summary>
    public static void ClearPools() => SqliteConnection.ClearAllPools();
}
