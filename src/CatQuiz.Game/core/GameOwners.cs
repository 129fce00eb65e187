using System.Runtime.CompilerServices;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Game.Core;

/// <summary>
/// The owners of one game's state, kept with its engine: the player's <see cref="Progress"/> and
/// <see cref="Settings"/>, the settings the game was built with and the doors to the outside services. The scene
/// builder attaches them before any component is made; a component reaches them through its own engine
/// (<see cref="OwnerAccess"/>), so several games can live in one process.
/// </summary>
public sealed class GameOwners
{
    private static readonly ConditionalWeakTable<GameEngine, GameOwners> Attached = new();

    public GameOwners(GameEngine engine, GameConfig config, OutsideServices outside)
    {
        Config = config;
        Outside = outside;
        var platform = engine.Platform;
        Progress = new Progress(platform.Preferences, platform.Log, config.StageTotal, config.GiftStage, config.PlaceStage);
        Settings = new Settings(platform.Preferences);
    }

    public GameConfig Config { get; }

    public OutsideServices Outside { get; }

    public Progress Progress { get; }

    public Settings Settings { get; }

    /// <summary>The device's local date, from the game's wall clock; the day changes at local midnight. Reads only.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Outside.Clock.Now);

    /// <summary>Makes these the owners of <paramref name="engine"/>'s game, replacing any before (changes state).</summary>
    public static GameOwners Attach(GameEngine engine, GameConfig config, OutsideServices outside)
    {
        var owners = new GameOwners(engine, config, outside);
        Attached.AddOrUpdate(engine, owners);
        return owners;
    }

    /// <summary>The owners of <paramref name="engine"/>'s game; a game built without them is a programming error.
    /// Does not change state.</summary>
    public static GameOwners Of(GameEngine engine) =>
        TryOf(engine) ?? throw new InvalidOperationException("this engine has no game built on it");

    /// <summary>The owners of <paramref name="engine"/>'s game, or none before a game is built on it. Does not
    /// change state.</summary>
    public static GameOwners? TryOf(GameEngine engine) => Attached.TryGetValue(engine, out var owners) ? owners : null;
}
