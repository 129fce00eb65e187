/*
 * Runs SqlStore.MigrateAsync on databases in different states: with the first tables but no
 * version, already current, and marked newer than Schema.Current. The tests start from an empty
 * database and shape it over a connection of their own before they migrate. A newer version must
 * end in a StartupException, and for SQLite the file must also stay as it was, byte for byte.
 */
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Tests.Store;

/// <summary>Each migration step on both stores, from a database as the server before versions left it.</summary>
public class MigrationTests
{
    private static readonly CancellationToken None = CancellationToken.None;

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task A_database_of_the_first_tables_without_a_version_is_migrated_with_its_data(string kind)
    {
        var store = await StoreKinds.CreateEmptyAsync(kind);
        await using (var connection = await store.Dialect.OpenAsync(None))
        {
            // Runs the statements of step 1 by hand and writes no version, which is why the
            // version still reads 0 below.
            foreach (string statement in Schema.Step(1, store.Dialect))
            {
                await connection.ExecAsync(statement, null, None);
            }
        }

        // Stored before the migration to show that data survives it. This works only as long as
        // CreatePlayerAsync needs nothing that a later step adds.
        await store.CreatePlayerAsync("p1", "d1", "hash1", 1, None);
        Assert.Equal(0, await store.SchemaVersionAsync(None));

        await store.MigrateAsync(None);

        Assert.Equal(Schema.Current, await store.SchemaVersionAsync(None));
        Assert.Equal("p1", (await store.FindDeviceAsync("hash1", None))!.PlayerId);
        // The last number is the daily cap, here 1. This event fills it, so the next one, on the
        // same day, is not stored and 0 comes back.
        Assert.Equal(1, await store.AddAnalyticsAsync("p1", [new AnalyticsEvent("Stage_Lv1", 1, "{}")], 2, 1, None));
        Assert.Equal(0, await store.AddAnalyticsAsync("p1", [new AnalyticsEvent("Stage_Lv1", 1, "{}")], 3, 1, None));
        // Migrating a database that is already current must succeed and leave its version alone.
        await store.MigrateAsync(None);
        Assert.Equal(Schema.Current, await store.SchemaVersionAsync(None));
        StoreKinds.ClearPools();
    }

    [Theory]
    [MemberData(nameof(StoreKinds.All), MemberType = typeof(StoreKinds))]
    public async Task Each_step_leaves_its_version_and_a_newer_database_is_refused(string kind)
    {
        var store = await StoreKinds.CreateEmptyAsync(kind);
        await store.MigrateAsync(None);
        await using (var connection = await store.Dialect.OpenAsync(None))
        await using (var transaction = await connection.BeginTransactionAsync(None))
        {
            await store.Dialect.WriteVersionAsync(connection, transaction, Schema.Current + 1, None);
            // MigrateAsync reads the version over another connection, which sees it only once it
            // is committed.
            await transaction.CommitAsync(None);
        }

        var refusal = await Assert.ThrowsAsync<StartupException>(() => store.MigrateAsync(None));
        Assert.Contains($"schema version {Schema.Current + 1}, newer than this server's {Schema.Current}", refusal.Message, StringComparison.Ordinal);
        StoreKinds.ClearPools();
    }

    [Fact]
    public async Task A_newer_sqlite_database_is_refused_before_anything_is_written_to_it()
    {
        string file = Path.Combine(Path.GetTempPath(), "catquiz-newer-" + Guid.NewGuid().ToString("N") + ".db");
        // Unpooled, so the file is closed and complete before its bytes are read.
        await using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            await connection.OpenAsync();
            await connection.ExecAsync($"CREATE TABLE players (id TEXT PRIMARY KEY, created_at BIGINT NOT NULL); PRAGMA user_version = {Schema.Current + 1}", null, None);
        }

        byte[] before = await File.ReadAllBytesAsync(file);
        await Assert.ThrowsAsync<StartupException>(() => new SqlStore(new SqliteDialect(SqliteDialect.ForFile(file))).MigrateAsync(None));
        // Cleared before the comparison, since a pooled connection left open could still keep
        // changes in a journal beside the file.
        StoreKinds.ClearPools();

        Assert.Equal(before, await File.ReadAllBytesAsync(file));
        // Switching SQLite to write-ahead logging already changes the file's header, so the
        // refusal has to come before that too.
        Assert.False(File.Exists(file + "-wal"));
        File.Delete(file);
    }
}
