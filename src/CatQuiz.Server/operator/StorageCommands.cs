using CatQuiz.Server.Cli;
using CatQuiz.Server.Store;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Operator;

/// <summary>
/// Backups of a SQLite store: "backup FILE" writes an online, consistent copy (the server may keep running);
/// "restore-backup FILE" puts such a copy in place as the database of a data folder that has none yet (stop the
/// server first; it migrates the copy on its next start). PostgreSQL is backed up with pg_dump.
/// </summary>
public static class StorageCommands
{
    public static IReadOnlyList<ServerCommand> All { get; } =
    [
        new("backup", "FILE", "write an online, consistent copy of the SQLite database to a new file", BackupAsync),
        new("restore-backup", "FILE", "make a backup the database of a data folder that has none yet", RestoreBackupAsync),
    ];

    private static async Task<int> BackupAsync(CommandRun run)
    {
        if (run.Words is not [var file])
        {
            return run.UsageError();
        }

        await (await run.GetAsync<IServerStore>()).BackupAsync(file, run.Ct);
        Console.WriteLine("backed up to " + Path.GetFullPath(file));
        return 0;
    }

    private static async Task<int> RestoreBackupAsync(CommandRun run)
    {
        if (run.Words is not [var file])
        {
            return run.UsageError();
        }

        if (!StoreFactory.IsSqlite(run.Settings))
        {
            return CommandRun.Refuse("restore-backup restores a SQLite backup; a PostgreSQL dump is restored with pg_restore (see docs/operating.md)");
        }

        string database = StoreFactory.SqliteFile(run.Settings);
        if (File.Exists(database))
        {
            return CommandRun.Refuse($"{database} exists already; restore into a data folder without a database");
        }

        if (await BackupFault(file, run.Ct) is { } fault)
        {
            return CommandRun.Refuse(fault);
        }

        string partial = database + ".restoring";
        File.Copy(file, partial, overwrite: true);
        using (var copy = new FileStream(partial, FileMode.Open, FileAccess.ReadWrite))
        {
            copy.Flush(flushToDisk: true);
        }

        File.Move(partial, database);
        Console.WriteLine($"restored {Path.GetFullPath(file)} as {database}");
        return 0;
    }

    /// <summary>Null when <paramref name="file"/> is a sound SQLite database of the server's tables at a schema
    /// version this server can run, else why not.</summary>
    private static async Task<string?> BackupFault(string file, CancellationToken ct)
    {
        if (!File.Exists(file))
        {
            return $"{file} does not exist";
        }

        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        await using (connection)
        {
            try
            {
                await connection.OpenAsync(ct);
                var check = await connection.QueryAsync("PRAGMA quick_check", r => r.GetString(0), null, ct);
                var tables = await connection.QueryAsync("SELECT COUNT(*) FROM sqlite_master WHERE type = 'table' AND name = 'players'", r => r.Long(0), null, ct);
                var version = await connection.QueryAsync("PRAGMA user_version", r => r.Long(0), null, ct);
                return check is not ["ok"] ? $"{file} is damaged: {string.Join("; ", check)}"
                    : tables[0] != 1 ? $"{file} holds no CatQuiz server tables"
                    : version[0] > Schema.Current ? $"{file} is at schema version {version[0]}, newer than this server's {Schema.Current}"
                    : null;
            }
            catch (SqliteException e)
            {
                return $"{file} is not a SQLite database: {e.Message}";
            }
        }
    }
}
