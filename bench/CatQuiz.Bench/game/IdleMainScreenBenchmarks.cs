using BenchmarkDotNet.Attributes;
using CatQuiz.Bench.Engine;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game;
using CatQuiz.Game.Scene;

namespace CatQuiz.Bench.Game;

/// <summary>
/// The whole game built on the headless host, settled on the main screen after the start-up chain (splash,
/// first-run explanation skipped, intro motion finished): the game's own work in one idle frame, that is the
/// back-key check, the cat's and the person's looping animators, the sparkles and the engine's frame walk; and
/// the same frame with its drawing to a null renderer, which must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class IdleMainScreenBenchmarks
{
    private readonly NullRenderer renderer = new();
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        (host, var scene) = SettledGame.Start();
        if (scene.Splash.Object.ActiveSelf || !scene.Main.Object.ActiveSelf)
        {
            throw new InvalidOperationException("the game did not settle on the main screen");
        }
    }

    [Benchmark]
    public void Frame() => host.Engine.Frame(1f / 59f);

    [Benchmark]
    public void FrameAndRender()
    {
        host.Engine.Frame(1f / 59f);
        host.Engine.Render(renderer, Color.Clear);
    }
}
