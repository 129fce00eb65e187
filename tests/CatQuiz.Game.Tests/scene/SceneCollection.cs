namespace CatQuiz.Game.Tests.Scene;

/// <summary>Scene tests build the one loaded game of the process, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SceneCollection
{
    public const string Name = "Scene";
}
