/*
 * Reads a whole table into memory and hands out its cells as text or numbers. Read splits the
 * lines and maps column names to positions; callers then pass a row from Rows back to Text, Number
 * or Integer. Number and Integer go through Text, so a missing column or empty cell throws with
 * the file's name.
 */
using System.Globalization;

namespace CatQuiz.Tools.SpriteForge.Tables;

/// <summary>
/// A tab-separated table. With a header (its first cell is "name" or "stage") cells are read by column name;
/// without one the caller's column names stand for columns 1, 2, ... Lines starting with '#' are comments.
/// </summary>
internal sealed class Tsv
{
    private readonly string file;
    private readonly Dictionary<string, int> columns;

    private Tsv(string file, Dictionary<string, int> columns, List<string[]> rows)
    {
        this.file = file;
        this.columns = columns;
        Rows = rows;
    }

    public IReadOnlyList<string[]> Rows { get; }

    public static Tsv Read(string file, params string[] headerlessColumns)
    {
        if (!File.Exists(file))
            throw new FileNotFoundException($"table {file} missing", file);
        var lines = File.ReadAllLines(file)
            .Select(l => l.TrimEnd('\r'))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split('\t'))
            .ToList();
        var columns = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        // An empty table has no header and yields no rows. Without a header the first line stays
        // in as data.
        var hasHeader = lines.Count > 0 && lines[0][0] is "name" or "stage";
        var names = hasHeader ? lines[0] : headerlessColumns;
        for (var i = 0; i < names.Length; i++)
            columns[names[i]] = i;
        return new Tsv(file, columns, hasHeader ? lines.Skip(1).ToList() : lines);
    }

    public string Text(string[] row, string column)
    {
        if (!columns.TryGetValue(column, out var i))
            throw new InvalidDataException($"{file}: no column '{column}'");
        if (i >= row.Length || row[i].Length == 0)
            throw new InvalidDataException($"{file}: row '{string.Join(' ', row)}' has no {column}");
        return row[i];
    }

    public float Number(string[] row, string column)
    {
        // Parsed with the invariant culture, so "0.5" reads the same on every machine.
        var text = Text(row, column);
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"{file}: {column} '{text}' is not a number");
    }

    /// <summary>
    /// The cast drops any fraction: "2.9" gives 2.
    /// </summary>
    public int Integer(string[] row, string column) => (int)Number(row, column);
}
