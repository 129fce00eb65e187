namespace CatQuiz.Game.QuizData;

/// <summary>The outcome of the start-up's table choice.</summary>
/// <param name="Table">The quiz table to play.</param>
/// <param name="FromStore">True when it is the stored downloaded table, false for the built-in one.</param>
/// <param name="Next">The quiz-server sequence to start once the table is assigned.</param>
public sealed record QuizTableChoice(List<StageRow> Table, bool FromStore, QuizUpdateStep Next);
