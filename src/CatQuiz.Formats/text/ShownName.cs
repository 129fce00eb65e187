using System.Globalization;
using System.Text;

namespace CatQuiz.Formats.Text;

/// <summary>
/// A name as everyone else is shown it on the leaderboard: format and bidi characters (zero-width joiners,
/// direction overrides and the like) removed, and a combining mark kept only right after a base character, at most
/// <see cref="MaxMarksInRow"/> in a row, so a name can neither hide nor pile marks over its neighbours. The game and
/// the server share this rule. Pure.
/// </summary>
public static class ShownName
{
    public const int MaxMarksInRow = 2;

    /// <summary>The cleaned name; empty when nothing showable is left.</summary>
    public static string Clean(string name)
    {
        var kept = new StringBuilder(name.Length);
        int marks = 0;
        bool afterBase = false;
        for (int i = 0, length; i < name.Length; i += length)
        {
            length = char.IsSurrogatePair(name, i) ? 2 : 1;
            var category = CharUnicodeInfo.GetUnicodeCategory(name, i);
            if (category == UnicodeCategory.Format)
            {
                continue;
            }

            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark)
            {
                if (!afterBase || marks == MaxMarksInRow)
                {
                    continue;
                }

                marks++;
            }
            else
            {
                afterBase = category is not (UnicodeCategory.Control or UnicodeCategory.Surrogate);
                marks = 0;
            }

            kept.Append(name, i, length);
        }

        return kept.ToString();
    }

    /// <summary>True when <paramref name="name"/> is shown as it is (cleaning would not change it).</summary>
    public static bool IsClean(string name) => Clean(name) == name;
}
