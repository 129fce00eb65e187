using CatQuiz.Game.Play;

namespace CatQuiz.Game.Rooms;

/// <summary>What the review popup and the album ask of the stage-clear screen, beside what the end of a stage asks.</summary>
public interface IFinishScreen : IStageClearScreen
{
    /// <summary>Leaves the stage-clear screen for the stage map.</summary>
    void NextStage();

    /// <summary>
    /// Replays a recorded meal from the album on the feeding panel (<c>EatCatBox.SettingAlbum</c>) and sets
    /// <c>is_album</c>, so that the complete button returns to the album. Called right after the screen is shown.
    /// </summary>
    void SettingAlbum(int stage, int amount, int wordIndex, int faceIndex, float addLoving, float totalLoving);
}
