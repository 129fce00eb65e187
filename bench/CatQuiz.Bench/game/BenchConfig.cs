using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Bench.Game;

/// <summary>The shipped settings (assets/game.json), found from the working folder upwards.</summary>
internal static class BenchConfig
{
    public static GameConfig Load()
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "CatQuiz.slnx")))
        {
            dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("run the bench inside the CatQuiz repository");
        }

        return GameConfigLoader.Parse(File.ReadAllText(Path.Combine(dir, "assets", "game.json")), new MemoryDebugLog());
    }
}
