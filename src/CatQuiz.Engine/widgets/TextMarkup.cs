using System.Text;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Parses a label's colour markup: <c>&lt;color=#rrggbbaa&gt;</c> or <c>&lt;color=#rrggbb&gt;</c> (value optionally
/// quoted) up to the matching <c>&lt;/color&gt;</c>; tags nest. A tag that is malformed, or a closing tag without an
/// opening one, is kept as literal text; an unclosed colour runs to the end.
/// </summary>
public static class TextMarkup
{
    private const string CloseTag = "</color>";
    private const string OpenPrefix = "<color=";

    /// <summary>Splits the text into runs of one colour each, dropping empty runs; pure.</summary>
    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var stack = new Stack<Color>();
        var current = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                if (TryOpen(text, i, out var color, out var length))
                {
                    Flush(runs, current, stack);
                    stack.Push(color);
                    i += length;
                    continue;
                }
                if (stack.Count > 0 && string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0)
                {
                    Flush(runs, current, stack);
                    stack.Pop();
                    i += CloseTag.Length;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush(runs, current, stack);
        return runs;
    }

    /// <summary>The text without its markup; pure.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder(text.Length);
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    private static void Flush(List<TextRun> runs, StringBuilder current, Stack<Color> stack)
    {
        if (current.Length == 0) return;
        runs.Add(new TextRun(current.ToString(), stack.Count > 0 ? stack.Peek() : null));
        current.Clear();
    }

    private static bool TryOpen(string text, int start, out Color color, out int length)
    {
        color = default;
        length = 0;
        if (string.CompareOrdinal(text, start, OpenPrefix, 0, OpenPrefix.Length) != 0) return false;
        var end = text.IndexOf('>', start + OpenPrefix.Length);
        if (end < 0) return false;
        var value = text.AsSpan(start + OpenPrefix.Length, end - start - OpenPrefix.Length);
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        if (!Color.TryParseHex(value, out color)) return false;
        length = end - start + 1;
        return true;
    }
}
