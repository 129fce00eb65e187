using BenchmarkDotNet.Attributes;
using CatQuiz.Game.Core;

namespace CatQuiz.Bench.Game;

/// <summary>
/// What a correct answer costs the progress in a settled game: the count's write and whatever follows it by
/// subscription (the achievement watch with every achievement but the problem count's still to reach).
/// </summary>
[MemoryDiagnoser]
public class AnswerWriteBenchmarks
{
    private Progress progress = null!;

    [GlobalSetup]
    public void Setup() => progress = SettledGame.Start().Scene.Global.Progress;

    [Benchmark]
    public void CorrectAnswer() => progress.CountAnswer(firstTry: true);
}
