/*
 * Sets up the store over a dialect and keeps the quiz versions with a pointer to the current one.
 * The dialect opens connections and runs write transactions for all parts of the class, and the
 * optional group commit is used by slot writes alone. MigrateAsync has to run before the other
 * calls on a new database, since they expect the tables to exist. A quiz version is never
 * overwritten once added; only the pointer in server_state moves.
 */
namespace CatQuiz.Server.Store;

/// <summary>The store on a SQL database; the statements are shared by SQLite and PostgreSQL, only the connection
/// and the key column differ (<see cref="SqlDialect"/>). On SQLite concurrent slot writes share commits
/// (<see cref="SlotGroupCommit"/>).</summary>
public sealed partial class SqlStore : IServerStore
{
    /// <summary>
    /// The server_state row that names the current quiz version; a different key would make the
    /// stored choice invisible.
    /// </summary>
    private const string CurrentQuizKey = "quiz_current";

    private readonly SqlDialect dialect;
    /// <summary>
    /// Null when the dialect doesn't group commits; WriteSlotAsync then gives each write its own
    /// transaction.
    /// </summary>
    private readonly SlotGroupCommit? groupCommit;

    public SqlStore(SqlDialect dialect)
    {
        this.dialect = dialect;
        // The group commit gets WriteSlotInAsync as a delegate, so grouped and single writes
        // follow the same revision rules.
        groupCommit = dialect.GroupsCommits ? new SlotGroupCommit(dialect, WriteSlotInAsync) : null;
    }

    public SqlDialect Dialect => dialect;

    public Task MigrateAsync(CancellationToken ct) => Migrations.MigrateAsync(dialect, ct);

    /// <summary>
    /// Read outside a transaction; 0 when the database stores no version.
    /// </summary>
    public async Task<int> SchemaVersionAsync(CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        return await dialect.ReadVersionAsync(connection, null, ct);
    }

    /// <summary>
    /// Returns the version's details without its content, which QuizContentAsync reads separately;
    /// null for an unknown version.
    /// </summary>
    public async Task<QuizVersionRow?> FindQuizVersionAsync(int version, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync(
            "SELECT version, length, sha256, published_at FROM quiz_versions WHERE version = @v", ReadQuizVersion, null, ct, ("@v", (long)version));
        return rows.FirstOrDefault();
    }

    public async Task<IReadOnlyList<QuizVersionRow>> ListQuizVersionsAsync(CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        return await connection.QueryAsync(
            "SELECT version, length, sha256, published_at FROM quiz_versions ORDER BY version", ReadQuizVersion, null, ct);
    }

    /// <summary>
    /// False when the version number is taken: the stored row then stays as it is, even if the new
    /// content differs.
    /// </summary>
    public async Task<bool> AddQuizVersionAsync(QuizVersionRow row, string content, CancellationToken ct) =>
        await dialect.WriteAsync(
            (connection, transaction) => connection.ExecAsync(
                """
                INSERT INTO quiz_versions (version, length, sha256, published_at, content) VALUES (@v, @l, @s, @t, @c)
                ON CONFLICT (version) DO NOTHING
                """,
                transaction, ct, ("@v", (long)row.Version), ("@l", row.Length), ("@s", row.Sha256), ("@t", row.PublishedAt), ("@c", content)),
            ct) == 1;

    public async Task<string?> QuizContentAsync(int version, CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync(
            "SELECT content FROM quiz_versions WHERE version = @v", r => r.GetString(0), null, ct, ("@v", (long)version));
        return rows.FirstOrDefault();
    }

    /// <summary>
    /// Null when no version has been set or the stored text is not a whole number.
    /// </summary>
    public async Task<int?> GetCurrentQuizVersionAsync(CancellationToken ct)
    {
        await using var connection = await dialect.OpenAsync(ct);
        var rows = await connection.QueryAsync(
            "SELECT value FROM server_state WHERE key = @k", r => r.GetString(0), null, ct, ("@k", CurrentQuizKey));
        return rows.Count == 1 && int.TryParse(rows[0], System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : null;
    }

    /// <summary>
    /// The value column holds text, so the number is written in the invariant culture, which
    /// GetCurrentQuizVersionAsync also uses to parse it.
    /// </summary>
    public Task SetCurrentQuizVersionAsync(int version, CancellationToken ct) => dialect.WriteAsync(
        (connection, transaction) => connection.ExecAsync(
            "INSERT INTO server_state (key, value) VALUES (@k, @v) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            transaction, ct, ("@k", CurrentQuizKey), ("@v", version.ToString(System.Globalization.CultureInfo.InvariantCulture))),
        ct);

    /// <summary>
    /// Takes version, length, sha256 and published_at by position, so both queries must keep that
    /// column order.
    /// </summary>
    private static QuizVersionRow ReadQuizVersion(System.Data.Common.DbDataReader r) =>
        new((int)r.Long(0), r.Long(1), r.GetString(2), r.Long(3));
}
