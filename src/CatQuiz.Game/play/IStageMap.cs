namespace CatQuiz.Game.Play;

/// <summary>What the game state and the back key ask of the stage map.</summary>
public interface IStageMap
{
    /// <summary>True while the map's touch blocker (<c>DoNotTouch</c>) is shown; does not change state.</summary>
    bool IsTouchBlocked { get; }

    /// <summary>Builds the map from the clear records.</summary>
    void MakeStages();

    /// <summary>Updates the covers and click actions up to the first uncleared stage after a first clear.</summary>
    void RefreshStage(bool isLoad);

    /// <summary>Leaves the map for the main screen.</summary>
    void GoMain();

    /// <summary>Places the cat on the current stage's button (changes state).</summary>
    void PostionCat();
}
