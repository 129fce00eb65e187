namespace CatQuiz.Game.QuizData;

/// <summary>Holds the quiz table in play (the game state's <c>StageAllData</c>); a download replaces it.</summary>
public interface IQuizTableHolder
{
    List<StageRow> StageAllData { get; set; }
}
