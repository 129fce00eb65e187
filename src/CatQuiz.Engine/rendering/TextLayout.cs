using System.Numerics;
using System.Text;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Breaks a label's runs into lines: at line feeds always; with wrapping on, before a word that would pass the
/// width (spaces at a break are dropped), and inside a word that is wider than a whole line. Widths are in the
/// units of the font size given.
/// </summary>
public static class TextLayout
{
    /// <summary>Lays out runs for a maximum width (no limit when wrap is off); pure.</summary>
    public static IReadOnlyList<TextLine> Lines(IReadOnlyList<TextRun> runs, IFontMetrics metrics, string font, float size, float maxWidth, bool wrap)
    {
        var builder = new LineBuilder(metrics, font, size, wrap ? Math.Max(0f, maxWidth) : float.PositiveInfinity);
        foreach (var run in runs)
        {
            var parts = run.Text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
            for (var i = 0; i < parts.Length; i++)
            {
                if (i > 0) builder.Break();
                foreach (var token in Tokens(parts[i])) builder.Add(token, run.Color);
            }
        }
        return builder.Finish();
    }

    /// <summary>The size of the laid-out text of a label in canvas units (width of the widest line, total height); pure.</summary>
    public static Vector2 Measure(Label label, IFontMetrics metrics, float maxWidth)
    {
        var lines = Lines(label.Runs, metrics, label.Font, label.ShownSize, maxWidth, label.Wrap);
        var width = lines.Count == 0 ? 0f : lines.Max(l => l.Width);
        return new Vector2(width, lines.Count * metrics.LineHeight(label.Font, label.ShownSize) * label.LineSpacing);
    }

    /// <summary>Words and the single spaces between them, in order.</summary>
    private static IEnumerable<string> Tokens(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != ' ') continue;
            if (i > start) yield return text[start..i];
            yield return " ";
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }

    private sealed class LineBuilder(IFontMetrics metrics, string font, float size, float maxWidth)
    {
        private readonly List<TextLine> lines = [];
        private readonly List<TextPiece> pieces = [];
        private float width;
        private bool afterWrap;

        public void Add(string token, Color? color)
        {
            var w = metrics.Measure(font, size, token).X;
            if (token == " ")
            {
                if (width + w > maxWidth && pieces.Count > 0) Wrap();
                else if (!(afterWrap && pieces.Count == 0)) Append(token, color, w);
                return;
            }
            if (width + w > maxWidth && width > 0f) Wrap();
            if (w <= maxWidth)
            {
                Append(token, color, w);
                return;
            }
            var sb = new StringBuilder();
            foreach (var ch in token)
            {
                var next = sb.ToString() + ch;
                if (sb.Length > 0 && width + metrics.Measure(font, size, next).X > maxWidth)
                {
                    Append(sb.ToString(), color, metrics.Measure(font, size, sb.ToString()).X);
                    Wrap();
                    sb.Clear();
                }
                sb.Append(ch);
            }
            if (sb.Length > 0) Append(sb.ToString(), color, metrics.Measure(font, size, sb.ToString()).X);
        }

        /// <summary>A break made by wrapping: spaces that would open the next line are dropped.</summary>
        private void Wrap()
        {
            Break();
            afterWrap = true;
        }

        public void Break()
        {
            afterWrap = false;
            while (pieces.Count > 0 && pieces[^1].Text == " ")
            {
                width -= pieces[^1].Width;
                pieces.RemoveAt(pieces.Count - 1);
            }
            lines.Add(new TextLine([.. pieces], width));
            pieces.Clear();
            width = 0f;
        }

        public IReadOnlyList<TextLine> Finish()
        {
            if (pieces.Count > 0 || lines.Count > 0) Break();
            return lines;
        }

        private void Append(string text, Color? color, float w)
        {
            if (pieces.Count > 0 && pieces[^1].Color == color)
            {
                var last = pieces[^1];
                pieces[^1] = last with { Text = last.Text + text, Width = last.Width + w };
            }
            else
            {
                pieces.Add(new TextPiece(text, color, width, w));
            }
            width += w;
        }
    }
}
