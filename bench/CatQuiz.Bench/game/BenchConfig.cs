using CatQuiz.Engine.Hosting;
using CatQuiz.Game.Core;

namespace CatQuiz.Bench.Game;

/// <summary>The shipped settings (assets/game.json), with no publisher server, and the repository they are found in.</summary>
internal static class BenchConfig
{
    public static GameConfig Load() =>
        GameConfigLoader.ParseOn(File.ReadAllText(Path.Combine(RepoRoot(), "assets", "game.json")), new MemoryDebugLog(), _ => null);

    /// <summary>The repository the bench runs in, found from the bench's folder upwards.</summary>
    public static string RepoRoot()
    {
        var dir = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(dir, "CatQuiz.slnx")))
        {
            dir = Path.GetDirectoryName(dir) ?? throw new InvalidOperationException("run the bench inside the CatQuiz repository");
        }

        return dir;
    }
}
