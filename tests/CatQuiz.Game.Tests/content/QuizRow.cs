using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.Content;

/// <summary>
/// One line of a shipped quiz table (assets/quiz/stage.csv or daily.csv) seen twice: as written (<see cref="Raw"/>,
/// split at every comma, under its file's <see cref="Header"/>) and as the game's reader types it (<see cref="Typed"/>).
/// </summary>
internal sealed record QuizRow(int Line, IReadOnlyList<string> Header, IReadOnlyList<string> Raw, StageRow Typed)
{
    public const string StageColumn = "stage";

    /// <summary>The row's stage number, or 0 when its stage cell is not an int.</summary>
    public int Stage => Typed.TryGetValue(StageColumn, out object? v) && v is int n ? n : 0;

    public string Text(string column) => Typed.TryGetValue(column, out object? v) ? Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";

    public string Problem => Text("problem");

    public string Hint => Text("hint");

    public string Answer1 => Text("answer1");

    public string Image => Text("image");

    /// <summary>The accepted answers that are not empty, "answer1" first.</summary>
    public IEnumerable<string> Answers => QuizContentRules.AnswerColumns.Select(Text).Where(a => a.Length > 0);

    /// <summary>The row's number in the file's first column (the stage, or the day of the daily pool), 0 when it is not an int.</summary>
    public int Number => Typed.TryGetValue(Header[0], out object? v) && v is int n ? n : 0;

    public override string ToString() => $"line {Line} ({Header[0]} {Number}, {Answer1})";
}
