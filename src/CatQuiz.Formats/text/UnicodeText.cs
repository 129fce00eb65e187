using System.Globalization;

namespace CatQuiz.Formats.Text;

/// <summary>Checks and cuts of texts that arrive from outside (a player's record, a slot description). Pure.</summary>
public static class UnicodeText
{
    /// <summary>True when every surrogate of <paramref name="text"/> is half of a pair, so the text reads as
    /// Unicode and encodes to UTF-8 without a replacement character.</summary>
    public static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i]))
            {
                continue;
            }

            if (!char.IsSurrogatePair(text, i))
            {
                return false;
            }

            i++;
        }

        return true;
    }

    /// <summary>The longest start of <paramref name="text"/> of at most <paramref name="maxLength"/> UTF-16 units
    /// that ends on a text-element boundary, so no pair, emoji sequence or combining run is split.</summary>
    public static string CutToLength(string text, int maxLength)
    {
        if (text.Length <= maxLength)
        {
            return text;
        }

        int end = 0;
        while (end < text.Length)
        {
            int next = end + StringInfo.GetNextTextElementLength(text, end);
            if (next > maxLength)
            {
                break;
            }

            end = next;
        }

        return text[..end];
    }
}
