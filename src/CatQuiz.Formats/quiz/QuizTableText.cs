namespace CatQuiz.Formats.Quiz;

/// <summary>
/// The plain quiz table: comma-separated lines, line 0 naming the columns. Each further line whose first cell is
/// not empty becomes a <see cref="StageRow"/> holding the cells that have a column name; a cell is typed as an
/// int, else a float, else kept as text. Pure.
/// </summary>
public static class QuizTableText
{
    /// <summary>The line separator: CR LF, LF CR, LF or CR, tried in this order at each position.</summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>The cell separator: a comma followed by an even number of double quotes up to the line's end.</summary>
    public const string SPLIT_RE = @",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))";

    /// <summary>The characters stripped from both ends of a cell.</summary>
    public const string TRIM_CHARS = "\"";

    /// <summary>Parses a plain table, read as NFC text (<see cref="QuizContentRules.Normalize"/>); a text of one
    /// line or none is an empty table.</summary>
    public static List<StageRow> Parse(string text)
    {
        text = QuizContentRules.Normalize(text);
        var table = new List<StageRow>();
        var lines = new CsvLines(text);
        lines.MoveNext();
        if (lines.AtLastLine)
        {
            return table;
        }

        var columns = new StageColumns();
        int[] slotOfCell = SlotsOfHeader(lines.Current, columns);
        while (lines.MoveNext())
        {
            var cells = new CsvCells(lines.Current);
            if (cells.FirstIsEmpty)
            {
                continue;
            }

            var values = new object?[columns.Count];
            int count = 0;
            for (int j = 0; j < slotOfCell.Length && cells.MoveNext(); j++)
            {
                ref object? value = ref values[slotOfCell[j]];
                count += value is null ? 1 : 0;
                value = CellTyping.Convert(cells.Current);
            }

            table.Add(new StageRow(columns, values, count));
        }

        return table;
    }

    private static int[] SlotsOfHeader(ReadOnlySpan<char> header, StageColumns columns)
    {
        var slots = new List<int>();
        var cells = new CsvCells(header);
        while (cells.MoveNext())
        {
            slots.Add(columns.Add(cells.Current.ToString()));
        }

        return [.. slots];
    }
}
