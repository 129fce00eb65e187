namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Walks the lines of a text exactly as splitting it with <see cref="QuizTableText.LINE_SPLIT_RE"/> would: at each
/// CR or LF, the pair CR LF or LF CR is one separator, a lone CR or LF is another. The piece after the last
/// separator (empty after a final line break) is a line too, so a text always has at least one line.
/// </summary>
internal ref struct CsvLines
{
    private ReadOnlySpan<char> rest;
    private bool finished;

    public CsvLines(ReadOnlySpan<char> text) => rest = text;

    /// <summary>The line found by the last <see cref="MoveNext"/>.</summary>
    public ReadOnlySpan<char> Current { get; private set; }

    /// <summary>True once the line in <see cref="Current"/> is the last one.</summary>
    public readonly bool AtLastLine => finished;

    /// <summary>Advances to the next line; false when the text has no more lines.</summary>
    public bool MoveNext()
    {
        if (finished)
        {
            return false;
        }

        int i = rest.IndexOfAny('\r', '\n');
        if (i < 0)
        {
            Current = rest;
            rest = default;
            finished = true;
            return true;
        }

        Current = rest[..i];
        int next = i + 1;
        if (next < rest.Length && rest[next] != rest[i] && rest[next] is '\r' or '\n')
        {
            next++;
        }

        rest = rest[next..];
        return true;
    }
}
