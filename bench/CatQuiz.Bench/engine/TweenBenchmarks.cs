using BenchmarkDotNet.Attributes;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Bench.Engine;

/// <summary>One engine frame with a thousand running tweens (scale and fade on a thousand widgets).</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Count = 1000;
    private HeadlessHost host = null!;

    [Params(0, Count)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var canvas = new SceneObject("Canvas", host.Root);
        canvas.AddComponent<Canvas>();
        var widgets = new List<Image>();
        for (var i = 0; i < Count; i++) widgets.Add(new SceneObject("W" + i, canvas).AddComponent<Image>());
        host.Start();
        for (var i = 0; i < Tweens; i++)
        {
            // Long enough never to finish during the run, so every frame advances all of them.
            var tween = i % 2 == 0
                ? widgets[i].Rect.ScaleTo(2f, 1e7f, Ease.OutBack)
                : widgets[i].FadeTo(0f, 1e7f, Ease.InOutSine);
            tween.OnComplete(() => { });
        }
        host.Step();
    }

    [Benchmark]
    public void Frame() => host.Engine.Frame(1f / 59f);
}
