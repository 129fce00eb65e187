using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>What the back key asks of the cat naming popup.</summary>
public interface ICatNamingPopup
{
    /// <summary>The focus frame around the name box, shown while the keyboard types into it.</summary>
    SceneObject Focus_Outer { get; }
}
