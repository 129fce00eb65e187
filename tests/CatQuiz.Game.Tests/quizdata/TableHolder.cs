/*
 * Holds the current quiz table in a plain property for update tests.
 */
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.QuizData;

internal sealed class TableHolder : IQuizTableHolder
{
    public List<StageRow> StageAllData { get; set; } = [];
}
