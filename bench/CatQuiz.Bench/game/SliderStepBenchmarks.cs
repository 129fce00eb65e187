using BenchmarkDotNet.Attributes;
using CatQuiz.Game.Screens;

namespace CatQuiz.Bench.Game;

/// <summary>
/// What one step of a level slider's drag costs in a settled game: the level stored and whatever follows it by
/// subscription (the settings screen's widgets, the effects' volume), two steps back and forth.
/// </summary>
[MemoryDiagnoser]
public class SliderStepBenchmarks
{
    private SettingScreen setting = null!;

    [GlobalSetup]
    public void Setup() => setting = SettledGame.Start().Scene.Screens.SettingScreen.GetComponent<SettingScreen>()!;

    [Benchmark(OperationsPerInvoke = 2)]
    public void SliderStep()
    {
        setting.ChangeEffectsLevel(41);
        setting.ChangeEffectsLevel(40);
    }
}
