using System.Data.Common;
using Npgsql;

namespace CatQuiz.Server.Store;

/// <summary>PostgreSQL through Npgsql, with its own connection pool; several servers may share the database, as
/// every statement that decides (a slot's revision, a link code's use) is a single conditional write.</summary>
public sealed class PostgresDialect(string connectionString) : SqlDialect, IDisposable
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public override string Name => "PostgreSQL";

    public override string AutoKey => "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    public override async Task<DbConnection> OpenAsync(CancellationToken ct) => await source.OpenConnectionAsync(ct);

    public void Dispose() => source.Dispose();
}
