using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>What the game state asks of the screen manager: the place background, the splash and the stage-clear
/// screen's objects.</summary>
public interface IGameScreens
{
    /// <summary>Shows place <paramref name="idx"/> as the background everywhere (changes the scene).</summary>
    void Place_Changer(int idx);

    /// <summary>The start-up splash's object (shown or not).</summary>
    SceneObject SplashPanel { get; }

    /// <summary>The stage-clear screen's object (shown or not).</summary>
    SceneObject FinishScreen { get; }
}
