using CatQuiz.Engine.Hosting;
using CatQuiz.Game;

namespace CatQuiz.Bench.Game;

/// <summary>The whole game on a 540 x 960 headless host, offline, explanation already seen, after its start-up chain.</summary>
internal static class SettledGame
{
    public static (HeadlessHost Host, GameScene Scene) Start()
    {
        var host = new HeadlessHost(540, 960);
        host.Platform.IsNetworkReachable = false;
        host.Platform.Prefs.SetInt("FirstIntroFlag", 10);
        var scene = CatQuizGame.Build(host.Engine, config: BenchConfig.Load());
        host.Start();
        host.Advance(8f);
        return (host, scene);
    }
}
