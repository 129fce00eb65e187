using System.Globalization;
using System.Text;

namespace CatQuiz.Engine.Platform;

/// <summary>Text from outside the game (server texts, links, deep links) made safe for one debug-log line.</summary>
public static class LogText
{
    /// <summary>The longest piece of outside text a log line carries.</summary>
    public const int MaxLength = 200;

    /// <summary>
    /// The text with every control character, line or paragraph separator and invisible format character (bidi
    /// overrides and isolates, zero-width spaces and joiners, the byte-order mark) escaped (\n, \r, \t, else
    /// \uXXXX), so a line reads as what it holds, and cut after
    /// <see cref="MaxLength"/> characters, noting the full length. Pure.
    /// </summary>
    public static string Safe(string? text)
    {
        if (text is null)
        {
            return "(none)";
        }

        var shown = text.Length > MaxLength ? text[..MaxLength] : text;
        var line = new StringBuilder(shown.Length + 16);
        foreach (var ch in shown)
        {
            line.Append(ch switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ when Hidden(ch) => "\\u" + ((int)ch).ToString("x4", CultureInfo.InvariantCulture),
                _ => ch.ToString(),
            });
        }

        if (text.Length > MaxLength)
        {
            line.Append("… (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        }

        return line.ToString();
    }

    private static bool Hidden(char ch) => char.GetUnicodeCategory(ch) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
