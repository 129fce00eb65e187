namespace CatQuiz.Formats.Quiz;

/// <summary>
/// Whether a quiz table can be played: every row carries the seven columns the game reads by name, with the
/// question and main answer as text and the answer at least as long as the question (the letter hint copies
/// it position by position), and every stage 1..StageTotal has between one and five rows. A row belongs to
/// stage N when any of its cells is the int N.
/// </summary>
public static class QuizTableRules
{
    /// <summary>The most problems a stage may have.</summary>
    public const int MaxRowsPerStage = 5;

    private static readonly string[] Columns = ["problem", "hint", "answer1", "answer2", "answer3", "answer4", "answer5"];

    /// <summary>Null when the table is playable, else the first reason it is not. Pure.</summary>
    public static string? FindFault(IReadOnlyList<StageRow> table, int stageTotal)
    {
        var rowsOfStage = new int[stageTotal + 1];
        var lastRowOfStage = new int[stageTotal + 1];
        Array.Fill(lastRowOfStage, -1);
        for (int r = 0; r < table.Count; r++)
        {
            var row = table[r];
            if (RowFault(row) is { } fault)
            {
                return $"row {r + 1} {fault}";
            }

            foreach (object value in row.Values)
            {
                if (value is int stage && stage >= 1 && stage <= stageTotal && lastRowOfStage[stage] != r)
                {
                    lastRowOfStage[stage] = r;
                    rowsOfStage[stage]++;
                }
            }
        }

        for (int stage = 1; stage <= stageTotal; stage++)
        {
            if (rowsOfStage[stage] is 0 or > MaxRowsPerStage)
            {
                return $"stage {stage} has {rowsOfStage[stage]} rows";
            }
        }

        return null;
    }

    /// <summary>Null when the row carries the seven read columns, its question and main answer as text and the
    /// answer at least as long as the question, else why not. Pure.</summary>
    public static string? RowFault(StageRow row)
    {
        foreach (string column in Columns)
        {
            if (!row.ContainsKey(column))
            {
                return $"lacks the column \"{column}\"";
            }
        }

        if (row["problem"] is not string problem || row["answer1"] is not string answer)
        {
            return "has a number where \"problem\" or \"answer1\" should be text";
        }

        return answer.Length < problem.Length ? "has an \"answer1\" shorter than its \"problem\"" : null;
    }
}
