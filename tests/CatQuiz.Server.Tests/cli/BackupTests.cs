/*
 * Runs the backup and restore-backup commands in process through ServerCli.RunAsync and checks
 * their exit codes against what is left on disk. Here 0 means done, 1 refused and 2 a wrong call.
 * Sources come from a running test server or are written by hand, targets are fresh temporary
 * folders, and Count looks into the resulting SQLite files directly. The round trip ends by
 * starting a second server on the restored folder and reading a save with the old token.
 */
using System.Net.Http.Json;
using System.Text.Json;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Tests.Cli;

public class BackupTests
{
    /// <summary>
    /// SQLite names its side files after the database, so this is also the start of the leftover
    /// names used below.
    /// </summary>
    private const string Database = "catquiz-server.db";

    public static TheoryData<string> Sources => ["the live database", "a backup"];

    /// <summary>The live database's newest rows are still in its write-ahead log, so a copy of the main file alone
    /// would restore none of them.</summary>
    [Theory]
    [MemberData(nameof(Sources))]
    public async Task A_restore_holds_exactly_the_rows_of_its_source_and_serves_them(string source)
    {
        string backup = TempPath("catquiz-backup-") + ".db";
        string restored = TempPath("catquiz-restored-");
        string token;
        string slot;
        await using (var server = await TestServer.StartAsync())
        {
            await using var keeper = await LogKeeper.OpenAsync(Path.Combine(server.DataDir, Database));
            var players = new List<TestPlayer>();
            for (int i = 0; i < 3; i++)
            {
                players.Add(await server.RegisterAsync());
            }

            // Both are kept beyond the first server's life, because the restored server must
            // accept the same token and serve the same slot.
            token = players[0].Client.DefaultRequestHeaders.Authorization!.Parameter!;
            slot = players[0].Slot;
            // Three players are registered but one of them saves, which gives the counts (3, 1)
            // checked after the restore.
            Assert.True((await players[0].Client.PutAsJsonAsync(slot, new { baseRevision = 0, data = Records.Sound("백업냥") })).IsSuccessStatusCode);
            string live = Path.Combine(server.DataDir, Database);
            // Guards the premise of the test: with an empty write-ahead log, copying the main file
            // alone would be enough. SQLite folds the log into the main file when the last
            // connection closes, so one must stay open until the restore.
            Assert.True(new FileInfo(live + "-wal").Length > 0);
            if (source == "a backup")
            {
                Assert.Equal(0, await ServerCli.RunAsync(["backup", backup, "--data", server.DataDir]));
                // A second backup to the same path is refused, and the count that follows shows
                // that the first one is still whole.
                Assert.Equal(1, await ServerCli.RunAsync(["backup", backup, "--data", server.DataDir]));
                Assert.Equal(3, Count(backup, "players"));
            }

            // With a backup as the source, this asks to restore over a folder that already holds a
            // database, which must be refused.
            Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", backup, "--data", server.DataDir]));
            // This runs while the server is still up, so the restore from the live file has to
            // take in the rows in its log.
            Assert.Equal(0, await ServerCli.RunAsync(["restore-backup", source == "a backup" ? backup : live, "--data", restored]));
        }

        string database = Path.Combine(restored, Database);
        Assert.Equal((3, 1), (Count(database, "players"), Count(database, "slots")));
        // The restore works under this name first; a finished one leaves no such file behind.
        Assert.False(File.Exists(database + ".restoring"));
        await using (var again = await TestServer.StartAsync("--data", restored))
        {
            var answer = await again.Authorized(token).GetFromJsonAsync<JsonElement>(slot);
            Assert.Equal(Records.Sound("백업냥"), answer.GetProperty("data").GetString());
        }

        File.Delete(backup);
    }

    /// <summary>
    /// These are SQLite's suffixes for the write-ahead log, its shared memory and the rollback
    /// journal. SQLite pairs them with a database by name alone, so an old one could be applied to
    /// a freshly restored file and damage it.
    /// </summary>
    public static TheoryData<string> Leftovers => ["-wal", "-shm", "-journal"];

    [Theory]
    [MemberData(nameof(Leftovers))]
    public async Task A_folder_holding_another_databases_journal_is_neither_restored_into_nor_opened(string leftover)
    {
        string backup = TempPath("catquiz-backup-") + ".db";
        await using (var server = await TestServer.StartAsync())
        {
            await server.RegisterAsync();
            Assert.Equal(0, await ServerCli.RunAsync(["backup", backup, "--data", server.DataDir]));
        }

        string folder = TempPath("catquiz-restored-");
        Directory.CreateDirectory(folder);
        await File.WriteAllBytesAsync(Path.Combine(folder, Database + leftover), [1, 2, 3, 4]);

        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", backup, "--data", folder]));
        // A command that merely opens the data folder must refuse it too, rather than create a new
        // database beside the leftover.
        Assert.Equal(1, await ServerCli.RunAsync(["versions", "--data", folder]));
        // The leftover must be the sole match: it was not removed, and neither a database nor a
        // half-finished restore was added.
        Assert.Equal([Database + leftover], Directory.GetFiles(folder).Select(Path.GetFileName).Where(f => f!.StartsWith(Database, StringComparison.Ordinal)));
        Directory.Delete(folder, true);
        File.Delete(backup);
    }

    [Fact]
    public async Task Only_a_sound_database_of_a_version_this_server_runs_is_restored()
    {
        string folder = TempPath("catquiz-restored-");
        string file = TempPath("catquiz-not-a-backup-");
        await File.WriteAllTextAsync(file, "not a database");
        string newer = TempPath("catquiz-newer-");
        // Without pooling the file is released on disposal, so the command can read it and the
        // test can delete it.
        using (var connection = new SqliteConnection($"Data Source={newer};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // This is a readable SQLite file, but its version number is above those the server
            // runs, unlike the text file, which is no database at all.
            command.CommandText = "CREATE TABLE players (id TEXT PRIMARY KEY, created_at BIGINT NOT NULL); PRAGMA user_version = 99;";
            command.ExecuteNonQuery();
        }

        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", file, "--data", folder]));
        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", file + ".missing", "--data", folder]));
        Assert.Equal(1, await ServerCli.RunAsync(["restore-backup", newer, "--data", folder]));
        // Leaving out the file to restore is a wrong call and gives 2, where an unusable file
        // gives 1.
        Assert.Equal(2, await ServerCli.RunAsync(["restore-backup", "--data", folder]));
        // GetFiles throws when the folder is missing, so this also relies on the refused commands
        // having created it.
        Assert.Empty(Directory.GetFiles(folder, Database + "*"));
        File.Delete(file);
        File.Delete(newer);
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// Read-only mode keeps a wrong path from creating an empty database, and without pooling no
    /// handle outlives the call. The table name goes into the SQL as it is, so pass fixed names.
    /// </summary>
    private static long Count(string database, string table)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COUNT(*) FROM {table}";
        return (long)command.ExecuteScalar()!;
    }

    private static string TempPath(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
}
