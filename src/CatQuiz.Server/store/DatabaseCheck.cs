using System.Globalization;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Store;

/// <summary>
/// What a SQLite file holds, read without writing to it: whether it is a sound database of the server's tables at a
/// schema version this server can run (<see cref="Fault"/> says why not), its version and the rows of each of the
/// server's tables.
/// </summary>
public sealed record DatabaseCheck(string? Fault, int SchemaVersion, IReadOnlyList<(string Table, long Rows)> Rows)
{
    /// <summary>Checks <paramref name="file"/> (integrity, tables, schema version) and counts its rows.</summary>
    public static async Task<DatabaseCheck> OfAsync(string file, CancellationToken ct)
    {
        if (!File.Exists(file))
        {
            return Refused($"{file} does not exist");
        }

        try
        {
            await using var connection = new SqliteConnection(SqliteCopy.ReadOnly(file));
            await connection.OpenAsync(ct);
            var integrity = await connection.QueryAsync("PRAGMA integrity_check", r => r.GetString(0), null, ct);
            if (integrity is not ["ok"])
            {
                return Refused($"{file} is damaged: {string.Join("; ", integrity.Take(5))}");
            }

            var tables = (await connection.QueryAsync("SELECT name FROM sqlite_master WHERE type = 'table'", r => r.GetString(0), null, ct)).ToHashSet(StringComparer.Ordinal);
            int version = (int)(await connection.QueryAsync("PRAGMA user_version", r => r.Long(0), null, ct))[0];
            if (!tables.Contains("players"))
            {
                return Refused($"{file} holds no CatQuiz server tables");
            }

            if (version > Schema.Current)
            {
                return Refused($"{file} is at schema version {version}, newer than this server's {Schema.Current}");
            }

            var rows = new List<(string, long)>();
            foreach (string table in Schema.Tables.Where(tables.Contains))
            {
                rows.Add((table, (await connection.QueryAsync($"SELECT COUNT(*) FROM {table}", r => r.Long(0), null, ct))[0]));
            }

            return new DatabaseCheck(null, version, rows);
        }
        catch (SqliteException e)
        {
            return Refused($"{file} is not a readable SQLite database: {e.Message}");
        }
    }

    /// <summary>"schema version 2, integrity ok; players 3, devices 4, ...".</summary>
    public string Summary => $"schema version {SchemaVersion}, integrity ok; "
        + string.Join(", ", Rows.Select(r => r.Table + " " + r.Rows.ToString(CultureInfo.InvariantCulture)));

    private static DatabaseCheck Refused(string fault) => new(fault, 0, []);
}
