/*
 * Splits the text into lines and each line into cells with the patterns that QuizTableText
 * exposes, then types each cell through Type. The first line supplies the column names and the
 * others become rows. The result depends on no culture, which lets the differential tests run it
 * under several.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CatQuiz.Formats.Quiz;

namespace CatQuiz.Formats.Tests.Quiz;

/// <summary>The quiz-table parser written the plain way, with the two expressions and the base library's
/// parsers: the yardstick the game's scanner is measured against.</summary>
internal static class RegexQuizTable
{
    public static List<Dictionary<string, object>> Parse(string text)
    {
        var table = new List<Dictionary<string, object>>();
        string[] lines = Regex.Split(text, QuizTableText.LINE_SPLIT_RE);
        // A text without a line break has only a header. "a,b\n" gives two lines, but the empty
        // second one is skipped below.
        if (lines.Length <= 1)
        {
            return table;
        }

        // Names stay raw: unlike the cells, they keep their quotes and spaces.
        string[] names = Regex.Split(lines[0], QuizTableText.SPLIT_RE);
        foreach (string line in lines.Skip(1))
        {
            string[] cells = Regex.Split(line, QuizTableText.SPLIT_RE);
            // This looks at the cell before its quotes are stripped, so a first cell of "" written
            // as two quotes keeps its row.
            if (cells[0].Length == 0)
            {
                continue;
            }

            var row = new Dictionary<string, object>();
            // Surplus cells are dropped and missing ones leave their column out of the row.
            // Assigning through the indexer lets a repeated name take the later value.
            for (int j = 0; j < names.Length && j < cells.Length; j++)
            {
                // Only quotes at the ends go, and doubled quotes inside stay doubled. Backslashes
                // go before typing, so 1\2 becomes the int 12.
                row[names[j]] = Type(cells[j].TrimStart('"').TrimEnd('"').Replace("\\", "", StringComparison.Ordinal));
            }

            table.Add(row);
        }

        return table;
    }

    private static object Type(string cell)
    {
        // Requiring a digit keeps words such as NaN and Infinity as text. The NUL check is needed
        // because the .NET number parsers tolerate trailing NULs.
        bool numeric = cell.Any(char.IsAsciiDigit) && !cell.Contains('\0');
        if (numeric && int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i))
        {
            return i;
        }

        // Reached by numbers that are no int: 2.50, 1,000 or a whole number too large, such as
        // 3000000000.
        if (numeric && float.TryParse(cell, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float f))
        {
            return f;
        }

        return cell;
    }
}
