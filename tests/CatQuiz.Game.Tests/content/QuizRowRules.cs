using System.Globalization;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Tests.Content;

/// <summary>
/// The rules the rows of the shipped tables keep, by name: <see cref="Shared"/> by every row of the quiz table
/// and of the built-in daily problems, <see cref="All"/> by the quiz table's. A rule gives the reason a row breaks
/// it, or null.
/// </summary>
internal static class QuizRowRules
{
    /// <summary>The on-screen keyboard takes a key while the box holds at most this many characters, so the last
    /// syllable of a longer answer could not be finished.</summary>
    public const int MaxAnswerLength = 20;

    public static readonly IReadOnlyDictionary<string, Func<QuizRow, string?>> Shared = new Dictionary<string, Func<QuizRow, string?>>
    {
        ["one cell per column"] = row =>
            row.Raw.Count == row.Header.Count ? null : $"{row.Raw.Count} cells for {row.Header.Count} columns",
        ["cells keep their text through the reader"] = CellsKeepText,
        ["problem is the chosung of answer1"] = row =>
            IsChosungOnly(row.Problem) && HangulJamo.ChosungOf(row.Answer1) == row.Problem
                ? null : $"\"{row.Problem}\" is not the chosung \"{HangulJamo.ChosungOf(row.Answer1)}\"",
        ["answer1 as long as problem"] = row =>
            row.Answer1.Length == row.Problem.Length ? null : $"{row.Answer1.Length} against {row.Problem.Length}",
        ["answers typable on the on-screen keyboard"] = row =>
            row.Answers.FirstOrDefault(a => !IsTypableAnswer(a)) is { } bad ? $"\"{bad}\"" : null,
        ["alternatives distinct and packed after answer1"] = AlternativesPacked,
        ["hint does not give the answer away"] = HintLeak,
    };

    public static readonly IReadOnlyDictionary<string, Func<QuizRow, string?>> All = new Dictionary<string, Func<QuizRow, string?>>(Shared)
    {
        ["stage number within the game"] = row =>
            row.Stage >= 1 && row.Stage <= QuizTableContent.StageTotal ? null : $"stage cell \"{row.Raw[0]}\"",
        ["image is a picture name"] = row => IsPictureName(row.Image) ? null : $"\"{row.Image}\"",
    };

    public static bool IsPictureName(string name) =>
        name.Length > 0 && name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '_') && char.IsAsciiLetterLower(name[0]);

    private static string? CellsKeepText(QuizRow row)
    {
        for (int j = 0; j < row.Header.Count && j < row.Raw.Count; j++)
        {
            string column = row.Header[j];
            string raw = row.Raw[j];
            if (!row.Typed.TryGetValue(column, out object? typed))
                return $"{column} \"{raw}\" is not read";
            bool kept = j == 0
                ? typed is int n && n.ToString(CultureInfo.InvariantCulture) == raw
                : typed is string s && s == raw;
            if (!kept)
                return $"{column} \"{raw}\" reads as {typed.GetType().Name} \"{typed}\"";
        }

        return null;
    }

    private static bool IsChosungOnly(string problem) =>
        problem.Length > 0 && problem.All(c => c == ' ' || HangulJamo.InitialIndexOf(c) >= 0);

    private static bool IsTypableAnswer(string answer) =>
        answer.Length <= MaxAnswerLength
        && answer.All(c => c == ' ' || HangulJamo.IsSyllable(c))
        && !answer.StartsWith(' ') && !answer.EndsWith(' ') && !answer.Contains("  ", StringComparison.Ordinal)
        && KeystrokeSequence.IsTypable(answer);

    private static string? AlternativesPacked(QuizRow row)
    {
        string[] cells = [.. QuizContentRules.AnswerColumns.Select(row.Text)];
        if (cells[0].Length == 0)
            return "answer1 is empty";
        int filled = cells.TakeWhile(c => c.Length > 0).Count();
        if (cells.Skip(filled).Any(c => c.Length > 0))
            return "an empty answer column comes before a filled one";
        return cells.Take(filled).Distinct(StringComparer.Ordinal).Count() == filled ? null : "an answer is repeated";
    }

    // Neither a whole answer (spaces ignored) nor any of its words of two or more syllables may appear in the hint.
    private static string? HintLeak(QuizRow row)
    {
        string hint = row.Hint;
        if (hint.Length == 0)
            return "no hint";
        string joinedHint = hint.Replace(" ", "", StringComparison.Ordinal);
        foreach (string answer in row.Answers)
        {
            if (joinedHint.Contains(answer.Replace(" ", "", StringComparison.Ordinal), StringComparison.Ordinal))
                return $"holds \"{answer}\"";
            foreach (string word in answer.Split(' '))
            {
                if (word.Length >= 2 && hint.Contains(word, StringComparison.Ordinal))
                    return $"holds the word \"{word}\"";
            }
        }

        return null;
    }
}
