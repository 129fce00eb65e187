using System.Globalization;

namespace CatQuiz.Formats.Publisher;

/// <summary>The publisher's tagged plain texts: each value sits between an opening and a closing tag.</summary>
public static class TaggedText
{
    /// <summary>
    /// The exact text between the first <paramref name="open"/> and the first <paramref name="close"/> after it,
    /// not trimmed; null when either tag is missing. Pure.
    /// </summary>
    public static string? FindKeyValue(string text, string open, string close)
    {
        var start = text.IndexOf(open, StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += open.Length;
        var end = text.IndexOf(close, start, StringComparison.Ordinal);
        return end < 0 ? null : text[start..end];
    }

    /// <summary>True when the value is absent or only white space. Pure.</summary>
    public static bool IsEmpty(string? value) => string.IsNullOrWhiteSpace(value);

    /// <summary>
    /// The value as a decimal 32-bit integer (white space and a sign allowed); a value that is no integer counts
    /// as <paramref name="fallback"/>. Pure.
    /// </summary>
    public static int ToInt(string? value, int fallback = 0) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>The version string with every "." removed, read as an integer (1.2.3 gives 123); 0 when that is no integer. Pure.</summary>
    public static int VersionNumber(string version) => ToInt(version.Replace(".", "", StringComparison.Ordinal));
}
