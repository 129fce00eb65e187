using CatQuiz.Server.Cli;
using CatQuiz.Server.Store;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Operator;

/// <summary>
/// Backups of a SQLite store, both made through SQLite's online backup and checked before they are reported:
/// "backup FILE" writes a consistent copy of the database to a new file (the server may keep running);
/// "restore-backup FILE" copies a backup into a new file beside the database of a data folder that has none yet,
/// checks it (integrity, schema version, rows) and only then moves it into place (stop the server first; it migrates
/// the copy on its next start). Both print the check. PostgreSQL is backed up with pg_dump.
/// </summary>
public static class StorageCommands
{
    public static IReadOnlyList<ServerCommand> All { get; } =
    [
        new("backup", "FILE", "write an online, consistent copy of the SQLite database to a new file (checked)", BackupAsync),
        new("restore-backup", "FILE", "make a backup (checked) the database of a data folder that has none yet", RestoreBackupAsync),
    ];

    private static async Task<int> BackupAsync(CommandRun run)
    {
        if (run.Words is not [var file])
        {
            return run.UsageError();
        }

        if (!StoreFactory.IsSqlite(run.Settings))
        {
            return CommandRun.Refuse("a PostgreSQL database is backed up with pg_dump (see docs/operating.md), not by the server");
        }

        string database = StoreFactory.SqliteFile(run.Settings);
        string target = Path.GetFullPath(file);
        if (!File.Exists(database))
        {
            return CommandRun.Refuse($"there is no database at {database} to back up");
        }

        if (File.Exists(target))
        {
            return CommandRun.Refuse($"{target} exists already; a backup is written to a new file");
        }

        if (Copy(database, target) is { } failed)
        {
            return CommandRun.Refuse(failed);
        }

        var check = await DatabaseCheck.OfAsync(target, run.Ct);
        if (check.Fault is { } fault)
        {
            File.Delete(target);
            return CommandRun.Refuse($"the copy did not check out ({fault}); nothing was kept");
        }

        Console.WriteLine($"backed up to {target}: {check.Summary}");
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
        string source = Path.GetFullPath(file);
        if (File.Exists(database))
        {
            return CommandRun.Refuse($"{database} exists already; restore into a data folder without a database");
        }

        if (StoreFactory.LeftoverCompanion(database) is { } leftover)
        {
            return CommandRun.Refuse($"{leftover} is left over from another database and would be read as part of the restored one; move it away first");
        }

        if ((await DatabaseCheck.OfAsync(source, run.Ct)).Fault is { } unsound)
        {
            return CommandRun.Refuse(unsound);
        }

        string partial = database + ".restoring";
        Delete(partial);
        if (Copy(source, partial) is { } failed)
        {
            return CommandRun.Refuse(failed);
        }

        var check = await DatabaseCheck.OfAsync(partial, run.Ct);
        if (check.Fault is { } fault)
        {
            Delete(partial);
            return CommandRun.Refuse($"the copy did not check out ({fault}); nothing was restored");
        }

        File.Move(partial, database);
        Console.WriteLine($"restored {source} as {database}: {check.Summary}");
        return 0;
    }

    /// <summary>Copies a database; null when done, else why not.</summary>
    private static string? Copy(string source, string target)
    {
        try
        {
            SqliteCopy.Copy(source, target);
            return null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return $"cannot copy {source} to {target}: {e.Message}";
        }
    }

    /// <summary>Removes an unfinished copy of an earlier restore that was stopped, with its journal.</summary>
    private static void Delete(string partial)
    {
        File.Delete(partial);
        File.Delete(partial + "-journal");
    }
}
