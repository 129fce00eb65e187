using System.Globalization;

namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Turns one raw cell into its value: strips the double quotes at both ends, removes every backslash, then
/// reads it as a 32-bit int, else as a 32-bit float, else keeps the text. Numbers are read culture-invariant:
/// ASCII digits, "." as the decimal point, "," as the thousands separator, white space (tab, LF, VT, FF, CR,
/// space) around the number and a leading sign. Only text with an ASCII digit and no NUL character counts as a
/// number, so the words "NaN" and "Infinity" stay text, as does a number followed by NULs.
/// </summary>
internal static class CellTyping
{
    private const NumberStyles IntStyle = NumberStyles.Integer;
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>The value of a raw cell: a boxed int, a boxed float or a string. Pure.</summary>
    public static object Convert(ReadOnlySpan<char> raw)
    {
        ReadOnlySpan<char> cell = raw.Trim(QuizTableText.TRIM_CHARS);
        string? text = null;
        if (cell.Contains('\\'))
        {
            text = cell.ToString().Replace("\\", "", StringComparison.Ordinal);
            cell = text;
        }

        if (IsNumberCandidate(cell))
        {
            if (int.TryParse(cell, IntStyle, CultureInfo.InvariantCulture, out int i))
            {
                return i;
            }

            if (float.TryParse(cell, FloatStyle, CultureInfo.InvariantCulture, out float f))
            {
                return f;
            }
        }

        return text ?? cell.ToString();
    }

    /// <summary>True when a cleaned cell may be read as a number at all. Pure.</summary>
    public static bool IsNumberCandidate(ReadOnlySpan<char> cell) =>
        cell.IndexOfAnyInRange('0', '9') >= 0 && !cell.Contains('\0');
}
