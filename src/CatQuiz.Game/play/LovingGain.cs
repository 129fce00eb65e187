using CatQuiz.Game.Core;

namespace CatQuiz.Game.Play;

/// <summary>What a first clear adds to the cat's loving: N x a tenths of a point, a from 1 to 10.</summary>
public static class LovingGain
{
    /// <summary>The added loving as the stage's key stores it, (N x a) x 0.1 in single precision; pure.</summary>
    public static float Added(int stage, int a) => (stage * a) * 0.1f;

    /// <summary>The new total, N x a tenths more (<see cref="LovingTenths"/>); pure.</summary>
    public static float NewTotal(float total, int stage, int a) => LovingTenths.Plus(total, stage * a);
}
