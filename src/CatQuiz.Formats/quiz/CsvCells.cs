namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Walks the cells of one line exactly as splitting it with <see cref="QuizTableText.SPLIT_RE"/> would. That
/// expression matches a comma followed by an even number of double quotes up to the end of the line, so a
/// comma separates cells when the quotes after it are even in number: the walk counts the line's quotes once
/// and takes off each quote it passes. No quote is unescaped here; the cells are the raw pieces.
/// </summary>
internal ref struct CsvCells
{
    private ReadOnlySpan<char> rest;
    private int quotesAhead;
    private bool finished;

    public CsvCells(ReadOnlySpan<char> line)
    {
        rest = line;
        quotesAhead = line.Count('"');
        FirstIsEmpty = line.IsEmpty || (line[0] == ',' && (quotesAhead & 1) == 0);
    }

    /// <summary>True when the line's first cell, as split, is the empty string.</summary>
    public bool FirstIsEmpty { get; }

    /// <summary>The cell found by the last <see cref="MoveNext"/>.</summary>
    public ReadOnlySpan<char> Current { get; private set; }

    /// <summary>Advances to the next cell; false when the line has no more cells.</summary>
    public bool MoveNext()
    {
        if (finished)
        {
            return false;
        }

        int from = 0;
        while (true)
        {
            int k = quotesAhead == 0 ? rest[from..].IndexOf(',') : rest[from..].IndexOfAny(',', '"');
            if (k < 0)
            {
                Current = rest;
                rest = default;
                finished = true;
                return true;
            }

            k += from;
            from = k + 1;
            if (rest[k] == '"')
            {
                quotesAhead--;
            }
            else if ((quotesAhead & 1) == 0)
            {
                Current = rest[..k];
                rest = rest[from..];
                return true;
            }
        }
    }
}
