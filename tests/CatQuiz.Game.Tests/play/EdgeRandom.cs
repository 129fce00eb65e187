using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Tests.Play;

/// <summary>A random source that always draws the lowest or always the highest value of every range, so a test
/// sees both ends of each draw the game makes.</summary>
internal sealed class EdgeRandom(bool highest) : IRandom
{
    public int Range(int minInclusive, int maxExclusive) =>
        highest && maxExclusive > minInclusive ? maxExclusive - 1 : minInclusive;

    public float Range(float min, float max) => highest ? max : min;

    public float Value => highest ? 1f : 0f;
}
