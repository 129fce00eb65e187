namespace CatQuiz.Game.Tests.Services;

/// <summary>
/// Tests that talk to a real server on the loopback and wait for its answers by the wall clock run one at a time,
/// after the others: side by side on a busy machine, an answer can miss the wait that tells it from a time-out.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoopbackCollection
{
    public const string Name = "Loopback";
}
