using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Desktop.Host;

/// <summary>What the window runs: the scene built into the engine, and the picture behind the letterbox bars.</summary>
internal interface IWindowScene
{
    /// <summary>Builds the scene under the engine's root; called once, before the first frame.</summary>
    void Build(GameEngine engine, DesktopServices services);

    /// <summary>The sprite to show behind the letterbox bars now (the current place's background); null for none.</summary>
    string? LetterboxSprite { get; }
}
