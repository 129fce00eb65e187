using CatQuiz.Desktop.Platform;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// What the window runs: the scene built into the engine, in two steps so the window shows something at once, and
/// the picture behind the letterbox bars.
/// </summary>
internal interface IWindowScene
{
    /// <summary>Builds what the first frame shows under the engine's root; called once, before the first frame.</summary>
    void BuildFirstFrame(GameEngine engine, DesktopServices services);

    /// <summary>Builds the rest of the scene; called once, right after the first frame is presented, before the engine starts.</summary>
    void BuildRest(GameEngine engine, DesktopServices services)
    {
    }

    /// <summary>Opens a deep link a later start handed over while the game runs; main thread.</summary>
    void OpenLink(string link)
    {
    }

    /// <summary>The game ends (however it ends): files the scene holds open are closed; main thread, once.</summary>
    void End()
    {
    }

    /// <summary>The sprite to show behind the letterbox bars now (the current place's background); null for none.</summary>
    string? LetterboxSprite { get; }
}
