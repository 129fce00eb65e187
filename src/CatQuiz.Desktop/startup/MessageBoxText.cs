using System.Text;

namespace CatQuiz.Desktop.Startup;

/// <summary>
/// Lays a message out for a native message box, which shows each line as it is given (SDL's box on X11 does not
/// wrap): words are wrapped at a fixed width, and paragraphs keep their breaks; pure.
/// </summary>
internal static class MessageBoxText
{
    public const int Width = 72;

    public static string Wrap(string text, int width = Width)
    {
        var wrapped = new StringBuilder();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var column = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (column > 0 && column + 1 + word.Length > width)
                {
                    wrapped.Append('\n');
                    column = 0;
                }
                else if (column > 0)
                {
                    wrapped.Append(' ');
                    column++;
                }

                wrapped.Append(word);
                column += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString().TrimEnd('\n');
    }
}
