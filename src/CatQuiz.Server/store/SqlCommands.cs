/*
 * Builds and runs parameterised SQL on a connection the caller opens and owns, inside the caller's
 * transaction when one is passed. ExecAsync and QueryAsync both go through Command and dispose
 * only what they create themselves.
 */
using System.Data.Common;

namespace CatQuiz.Server.Store;

/// <summary>Short helpers for running one parameterised statement ("@name" placeholders on both databases).</summary>
internal static class SqlCommands
{
    public static DbCommand Command(this DbConnection connection, string sql, DbTransaction? transaction, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            // ADO.NET expects DBNull for an SQL NULL; a plain null counts as a parameter without a
            // value.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }

        return command;
    }

    public static async Task<int> ExecAsync(this DbConnection connection, string sql, DbTransaction? transaction, CancellationToken ct, params (string, object?)[] parameters)
    {
        await using var command = connection.Command(sql, transaction, parameters);
        return await command.ExecuteNonQueryAsync(ct);
    }

    /// <summary>
    /// Reads all rows into a list before the reader is disposed, so nothing stays open on the
    /// connection afterwards. No rows gives an empty list.
    /// </summary>
    public static async Task<List<T>> QueryAsync<T>(this DbConnection connection, string sql, Func<DbDataReader, T> read, DbTransaction? transaction, CancellationToken ct, params (string, object?)[] parameters)
    {
        await using var command = connection.Command(sql, transaction, parameters);
        await using var reader = await command.ExecuteReaderAsync(ct);
        var rows = new List<T>();
        while (await reader.ReadAsync(ct))
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// Converts instead of casting, so a column that arrives as an int works as well as one that
    /// arrives as a long. A NULL column throws here; NullableLong checks for it first.
    /// </summary>
    public static long Long(this DbDataReader reader, int column) => Convert.ToInt64(reader.GetValue(column), System.Globalization.CultureInfo.InvariantCulture);

    public static long? NullableLong(this DbDataReader reader, int column) => reader.IsDBNull(column) ? null : reader.Long(column);
}
