using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Scene;
using CatQuiz.Game.Services;

namespace CatQuiz.Game;

/// <summary>
/// The game's entry point: builds the whole scene on an engine that has not started yet and makes it the loaded
/// scene. The host then starts the engine and runs its frames.
/// </summary>
public static class CatQuizGame
{
    /// <summary>The text resource holding the game's settings (assets/game.json).</summary>
    public const string ConfigResource = "game.json";

    /// <summary>
    /// Builds the scene. Without <paramref name="config"/> the settings are read from the text resource
    /// <see cref="ConfigResource"/>; without <paramref name="outside"/> the game runs with no ad network, local game
    /// services, no vibrator and the machine's clock.
    /// </summary>
    public static GameScene Build(GameEngine engine, OutsideServices? outside = null, GameConfig? config = null)
    {
        var platform = engine.Platform;
        config ??= GameConfigLoader.Parse(platform.Texts.Load(ConfigResource), platform.Log);
        var ads = new NoAdNetwork(platform.Log);
        outside ??= new OutsideServices(ads, ads, new OfflineGameServices(platform.Log), new NoVibrator(), new LocalWallClock());
        LoadedScene.Load(engine);
        return GameSceneBuilder.Build(engine, config, outside);
    }
}
