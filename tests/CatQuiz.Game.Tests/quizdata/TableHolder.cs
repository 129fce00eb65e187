using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.QuizData;

internal sealed class TableHolder : IQuizTableHolder
{
    public List<Dictionary<string, object>> StageAllData { get; set; } = [];
}
