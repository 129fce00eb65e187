using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>What the main screen, the stage map and the back key ask of the daily problem's screen.</summary>
public interface IDailyScreen
{
    /// <summary>Shows the daily screen in place of <paramref name="from"/>, which its way back returns to (changes state).</summary>
    void Open(SceneObject from);

    /// <summary>Back to the screen it was opened from; the celebration first closes if it is showing (changes state).</summary>
    void GoBack();
}
