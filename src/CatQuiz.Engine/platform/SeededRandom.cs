namespace CatQuiz.Engine.Platform;

/// <summary>Uniform random numbers from a seed, so a run can be replayed exactly.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random random = new(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value;

    public float Value => (float)(random.Next(0, 1 << 24) / (double)((1 << 24) - 1));
}
