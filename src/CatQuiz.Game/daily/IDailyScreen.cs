using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Daily;

/// <summary>What the main screen, the stage map and the back key ask of the daily problem's screen.</summary>
public interface IDailyScreen
{
    /// <summary>Shows the daily screen in place of <paramref name="from"/>, which its way back returns to (changes state).</summary>
    void Open(SceneObject from);

    /// <summary>Back to the screen it was opened from; the celebration first closes if it is showing (changes state).</summary>
    void GoBack();

    /// <summary>True while the share card is up over the screen; does not change state.</summary>
    bool IsCardShowing { get; }

    /// <summary>Closes the share card, the screen staying as it was (changes state).</summary>
    void CloseCard();
}
