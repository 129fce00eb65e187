using System.Text;

namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Whether the problems of a table can be solved as written, beyond whether the game can read it
/// (<see cref="QuizTableRules"/>): the clue is answer1's chosung (<see cref="Chosung"/>) position by position, no cell has spaces at
/// either end, and a daily problem asks for nothing a stage or another day asks for already, nor for a word that
/// means the same (<see cref="SameMeaningAnswers"/>). Every reason is given, each naming its row as "row N" (the
/// table's N-th problem). Tables are read as NFC text (<see cref="Normalize"/>). Pure.
/// </summary>
public static class QuizContentRules
{
    /// <summary>The answer columns, in the order the game compares them.</summary>
    public static readonly string[] AnswerColumns = ["answer1", "answer2", "answer3", "answer4", "answer5"];

    /// <summary>
    /// A table's text as the game reads it: composed (NFC), so a file saved in decomposed Hangul (NFD, as some
    /// systems write it) holds the same syllables and answers as its composed form; pure.
    /// </summary>
    public static string Normalize(string text) => text.IsNormalized(NormalizationForm.FormC) ? text : text.Normalize(NormalizationForm.FormC);

    /// <summary>Every reason the rows break the rules of any problem (clue and spaces); pure.</summary>
    public static List<string> TableFaults(IReadOnlyList<StageRow> rows)
    {
        var faults = new List<string>();
        for (int r = 0; r < rows.Count; r++)
        {
            foreach (string fault in RowFaults(rows[r]))
            {
                faults.Add($"row {r + 1} {fault}");
            }
        }

        return faults;
    }

    /// <summary>
    /// Every reason a table of daily problems breaks the rules: those of <see cref="TableFaults"/>, and an answer
    /// (spaces dropped) that a stage of <paramref name="stages"/> or another day asks for, itself or in a word of
    /// the same meaning; pure.
    /// </summary>
    public static List<string> DailyFaults(IReadOnlyList<StageRow> days, IReadOnlyList<StageRow> stages)
    {
        var faults = TableFaults(days);
        var stageAnswers = stages.SelectMany(Answers).ToHashSet(StringComparer.Ordinal);
        var dayOf = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int r = 0; r < days.Count; r++)
        {
            foreach (string answer in Answers(days[r]))
            {
                dayOf.TryAdd(answer, r);
            }
        }

        for (int r = 0; r < days.Count; r++)
        {
            foreach (string answer in Answers(days[r]).Distinct(StringComparer.Ordinal))
            {
                if (stageAnswers.Contains(answer))
                {
                    faults.Add($"row {r + 1} asks for \"{answer}\", a stage's answer");
                }

                if (dayOf[answer] != r)
                {
                    faults.Add($"row {r + 1} asks for \"{answer}\", row {dayOf[answer] + 1}'s answer");
                }

                foreach (string same in SameMeaningAnswers.Of(answer))
                {
                    if (stageAnswers.Contains(same))
                    {
                        faults.Add($"row {r + 1} asks for \"{answer}\", which means the same as \"{same}\", a stage's answer");
                    }
                    else if (dayOf.TryGetValue(same, out int other) && other != r)
                    {
                        faults.Add($"row {r + 1} asks for \"{answer}\", which means the same as \"{same}\", row {other + 1}'s answer");
                    }
                }
            }
        }

        return faults;
    }

    private static IEnumerable<string> RowFaults(StageRow row)
    {
        foreach (var (column, value) in row)
        {
            if (value is string text && text.Length > 0 && (char.IsWhiteSpace(text[0]) || char.IsWhiteSpace(text[^1])))
            {
                yield return $"has spaces at an end of \"{column}\": \"{text}\"";
            }
        }

        if (row.TryGetValue("problem", out object? p) && p is string problem
            && row.TryGetValue("answer1", out object? a) && a is string answer
            && Chosung.Of(answer) is var chosung && chosung != problem)
        {
            yield return $"has the clue \"{problem}\" for \"{answer}\", whose chosung is \"{chosung}\"";
        }
    }

    // A row's answers as they are compared across problems: spaces dropped, empty cells left out.
    private static IEnumerable<string> Answers(StageRow row)
    {
        foreach (string column in AnswerColumns)
        {
            if (row.TryGetValue(column, out object? value) && Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) is { Length: > 0 } text)
            {
                yield return text.Replace(" ", "", StringComparison.Ordinal);
            }
        }
    }
}
