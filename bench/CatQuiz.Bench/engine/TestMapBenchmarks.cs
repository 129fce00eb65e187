using BenchmarkDotNet.Attributes;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game;

namespace CatQuiz.Bench.Engine;

/// <summary>
/// The made-up 64-stage map (the same scene as --test-scene map64) at 540 x 960 on the headless host: one frame
/// (its layout step included) and its drawing to a null renderer, idle and while the map scrolls.
/// </summary>
[MemoryDiagnoser]
public class TestMapBenchmarks
{
    private readonly NullRenderer renderer = new();
    private HeadlessHost host = null!;
    private ScrollView scroll = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(540, 960);
        scroll = TestMapScene.Build(host.Engine);
        host.Start();
        host.Step(3);
    }

    [Benchmark]
    public void IdleFrameAndRender()
    {
        host.Engine.Frame(1f / 59f);
        host.Engine.Render(renderer, Color.Clear);
    }

    [Benchmark]
    public void ScrollingFrameAndRender()
    {
        scroll.ScrollPosition = scroll.MaxScroll * (frame++ % 120) / 120f;
        host.Engine.Frame(1f / 59f);
        host.Engine.Render(renderer, Color.Clear);
    }
}
