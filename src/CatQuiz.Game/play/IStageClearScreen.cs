using CatQuiz.Game.Core;

namespace CatQuiz.Game.Play;

/// <summary>What the play screen's end of a stage asks of the stage-clear screen.</summary>
public interface IStageClearScreen : IGameFinishScreen
{
    /// <summary>True when the screen shows a first clear (false for a replay).</summary>
    bool is_finish { get; set; }

    /// <summary>True when the screen replays a meal from the album.</summary>
    bool is_album { get; set; }

    /// <summary>The stage just cleared gave a gift.</summary>
    bool is_get_gift { get; set; }

    /// <summary>The stage just cleared gave a place.</summary>
    bool is_get_place { get; set; }

    /// <summary>The stage the screen shows.</summary>
    int CurrentStage { get; set; }

    /// <summary>The after-meal faces a first clear draws from (indices from 2 whose pictures fit the panel's words); does
    /// not change state.</summary>
    IReadOnlyList<int> MealFaces { get; }

    /// <summary>Sets up the feeding panel for a stage's meal (the panel's <c>Setting</c>).</summary>
    void SettingMeal(int stage, int problemAmount, int word, int face, float addLoving, float totalLoving, int item);
}
