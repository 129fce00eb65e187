using CatQuiz.Engine.Scene;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game;

/// <summary>
/// The game's entry point: builds the whole scene on an engine that has not started yet and makes that engine the
/// current one of this flow of work, whose singletons the game finds. The host then starts the engine and runs its
/// frames.
/// </summary>
public static class CatQuizGame
{
    /// <summary>The text resource holding the game's settings (assets/game.json).</summary>
    public const string ConfigResource = "game.json";

    /// <summary>
    /// Builds the splash page alone, on an engine that has not started yet, so the host can draw it while the rest is
    /// built; pass it on to <see cref="Build"/>.
    /// </summary>
    public static SplashPage BuildSplash(GameEngine engine) => SplashBuilder.Build(engine);

    /// <summary>
    /// Builds the scene, around <paramref name="splash"/> when the splash page was built first. Without
    /// <paramref name="config"/> the settings are read from the text resource <see cref="ConfigResource"/>, on their
    /// built-in server; without
    /// <paramref name="outside"/> the game runs with the house ad network and its shipped creatives, local game
    /// services, no vibrator and the machine's clock.
    /// </summary>
    public static GameScene Build(GameEngine engine, OutsideServices? outside = null, GameConfig? config = null, SplashPage? splash = null)
    {
        if (splash is not null && splash.Canvas.Parent != engine.Root)
        {
            throw new ArgumentException("the splash page belongs to another engine's scene", nameof(splash));
        }

        splash ??= BuildSplash(engine);
        var platform = engine.Platform;
        config ??= GameConfigLoader.ParseOn(platform.Texts.Load(ConfigResource), platform.Log);
        outside ??= new OutsideServices(
            HouseNetwork(config), new AdComponents(), new OfflineGameServices(platform.Log), new NoVibrator(), new LocalWallClock());
        engine.MakeCurrent();
        return GameSceneBuilder.Build(engine, config, outside, splash);
    }

    /// <summary>The house ad network with the creatives the game ships with; by default it answers every load.</summary>
    public static HouseAdNetwork HouseNetwork(GameConfig config, HouseAdSettings? settings = null) =>
        new(settings ?? new HouseAdSettings(), config.Ads.House);
}
