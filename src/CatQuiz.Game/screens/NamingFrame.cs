using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Screens;

/// <summary>The cat naming popup's frame: the focus frame the back key closes together with the keyboard.</summary>
public sealed class NamingFrame : Component, ICatNamingPopup
{
    public SceneObject Focus_Outer { get; set; } = null!;
}
