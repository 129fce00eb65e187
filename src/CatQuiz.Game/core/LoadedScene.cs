using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// The running game's scene, where the singleton managers are looked up. One game runs per process; the entry
/// point sets it when it builds the scene (tests build one game at a time).
/// </summary>
public static class LoadedScene
{
    /// <summary>The engine whose scene is loaded, or none before the game is built.</summary>
    public static GameEngine? Current { get; private set; }

    /// <summary>Makes <paramref name="engine"/> the loaded scene; singletons of an earlier scene count as none (changes state).</summary>
    public static void Load(GameEngine engine) => Current = engine;
}
