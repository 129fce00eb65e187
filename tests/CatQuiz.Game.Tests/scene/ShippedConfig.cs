/*
 * Finds the repository root by walking up to the solution file, then parses the shipped settings
 * on the first Load and gives later callers the same result.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>The settings the game ships with (assets/game.json), read once.</summary>
internal static class ShippedConfig
{
    private static readonly Lazy<GameConfig> Config = new(() =>
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "CatQuiz.slnx")))
        {
            // GetDirectoryName returns null above the drive root, which ends the search.
            dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("repository root not found");
        }

        return GameConfigLoader.Parse(File.ReadAllText(Path.Combine(dir, "assets", "game.json")), new MemoryDebugLog());
    });

    public static GameConfig Load() => Config.Value;
}
