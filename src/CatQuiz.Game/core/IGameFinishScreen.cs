namespace CatQuiz.Game.Core;

/// <summary>What the game state asks of the stage-clear screen: what a loaded record's meals may index, and its
/// buttons back after a screenshot.</summary>
public interface IGameFinishScreen
{
    /// <summary>Number of the feeding panel's comment words (a meal's word index is below it); does not change state.</summary>
    int WordCount { get; }

    /// <summary>Number of the cat's faces of the feeding panel (a meal's face index is below it); does not change state.</summary>
    int FaceCount { get; }

    /// <summary>The screenshot share is done with the screen: its share and complete buttons come back.</summary>
    void CompleteScreenShot();
}
