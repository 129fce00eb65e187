namespace CatQuiz.Game.QuizData;

/// <summary>The problem of one day: its row in the quiz table's format, and whether the publisher chose it (else it
/// comes from the built-in pool).</summary>
public sealed record DailyProblem(DateOnly Date, StageRow Row, bool Published);
