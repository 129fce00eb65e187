namespace CatQuiz.Game.Screens;

/// <summary>What the review popup and the album ask of the stage-clear screen.</summary>
public interface IFinishScreen
{
    /// <summary>Number of the feeding panel's comment words (a meal's word indexes them); does not change state.</summary>
    int WordCount { get; }

    /// <summary>Number of the feeding panel's cat faces (a meal's face indexes them); does not change state.</summary>
    int FaceCount { get; }

    /// <summary>Leaves the stage-clear screen for the stage map.</summary>
    void NextStage();

    /// <summary>
    /// Replays a recorded meal from the album on the feeding panel (<c>EatCatBox.SettingAlbum</c>) and sets
    /// <c>is_album</c>, so that the complete button returns to the album. Called right after the screen is shown.
    /// </summary>
    void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving);
}
