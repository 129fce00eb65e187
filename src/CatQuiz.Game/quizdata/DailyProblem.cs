namespace CatQuiz.Game.QuizData;

/// <summary>The problem of one day: its row in the quiz table's format, whether the publisher chose it (else it
/// comes from the built-in pool) and, for the log, which one it is without giving it away ("built-in problem 42").</summary>
public sealed record DailyProblem(DateOnly Date, StageRow Row, bool Published, string Source);
