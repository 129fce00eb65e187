namespace CatQuiz.Game.QuizData;

/// <summary>Which quiz-server sequence the start-up starts after choosing the table.</summary>
public enum QuizUpdateStep
{
    /// <summary>Offline: nothing is asked.</summary>
    None,

    /// <summary>Ask whether a newer table exists (<c>StageManager.CheckStage</c>).</summary>
    CheckStage,

    /// <summary>Ask for the current table straight away (<c>StageManager.DownDataStage</c>).</summary>
    DownDataStage,
}
