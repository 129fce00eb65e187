namespace CatQuiz.Game.Screens;

/// <summary>What the review popup asks of the stage-clear screen when it closes there.</summary>
public interface IFinishScreen
{
    /// <summary>Leaves the stage-clear screen for the stage map.</summary>
    void NextStage();
}
