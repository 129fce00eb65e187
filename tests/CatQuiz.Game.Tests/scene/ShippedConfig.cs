using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>The settings the game ships with (assets/game.json), with their addresses on a stand-in publisher server
/// (<see cref="Server"/>), as a game started with <c>--server</c> has them.</summary>
internal static class ShippedConfig
{
    /// <summary>The stand-in publisher server the shipped addresses point at.</summary>
    public const string Server = "http://127.0.0.1:5080";

    private static readonly Lazy<GameConfig> Config = new(() => On(Server));

    public static GameConfig Load() => Config.Value;

    /// <summary>A fresh copy of the settings with their addresses on <paramref name="server"/> (null: none, as the
    /// repository's game.json starts).</summary>
    public static GameConfig On(string? server) =>
        GameConfigLoader.ParseOn(File.ReadAllText(Path.Combine(RepoFiles.Assets, "game.json")), new MemoryDebugLog(), _ => server);
}
