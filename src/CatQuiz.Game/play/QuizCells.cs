using System.Globalization;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Play;

/// <summary>How quiz play reads a stage row: cells as text and the rows of one stage.</summary>
public static class QuizCells
{
    /// <summary>A cell as text: a number gives its decimal text, a missing cell the empty text; pure.</summary>
    public static string Text(StageRow row, string column) => row.TryGetValue(column, out var value)
        ? value switch
        {
            string s => s,
            int i => i.ToString(CultureInfo.InvariantCulture),
            float f => f.ToString(CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        }
        : "";

    /// <summary>True when any cell of the row is the integer <paramref name="stage"/> (7.0 as a float is not); pure.</summary>
    public static bool BelongsTo(StageRow row, int stage)
    {
        foreach (var cell in row)
        {
            if (cell.Value is int number && number == stage)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The row's accepted answers that are not empty; pure.</summary>
    public static IEnumerable<string> Answers(StageRow row) => QuizContentRules.AnswerColumns.Select(column => Text(row, column)).Where(answer => answer.Length > 0);

    /// <summary>
    /// The typed text as the answer check reads it: spaces at either end dropped (a space typed after the word
    /// is not part of it), inner spaces kept as they are; pure.
    /// </summary>
    public static string AsChecked(string typed) => typed.Trim(' ');

    /// <summary>
    /// True when <paramref name="typed"/>, read by <see cref="AsChecked"/>, is not empty and equals one of the
    /// row's answers exactly; pure.
    /// </summary>
    public static bool IsRight(StageRow row, string typed)
    {
        var answer = AsChecked(typed);
        if (answer.Length == 0)
        {
            return false;
        }

        foreach (var column in QuizContentRules.AnswerColumns)
        {
            if (string.Equals(Text(row, column), answer, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when <paramref name="typed"/>, read by <see cref="AsChecked"/>, is not one of the row's answers but a
    /// word of whole syllables whose chosung is the row's clue: "나비" for ㄴㅂ when the answer is 냄비. Typing the
    /// clue's own letters is not such a word; pure.
    /// </summary>
    public static bool IsChosungMiss(StageRow row, string typed)
    {
        var answer = AsChecked(typed);
        return answer.Length > 0
            && !answer.Any(HangulJamo.IsCompatibilityJamo)
            && string.Equals(HangulJamo.ChosungOf(answer), AsChecked(Text(row, "problem")), StringComparison.Ordinal)
            && !IsRight(row, answer);
    }
}
