/*
 * Checks the easing curves of Eases.Evaluate in two ways. Penner computes reference values in
 * double precision for the eases listed in PennerPoints, and KnownValues holds fixed results that
 * include the eases Penner has no case for. A last pair of tests covers the end points, the
 * clamping and the default. An ease added to PennerPoints also needs a case in Penner, which
 * throws for one it does not know.
 */
using CatQuiz.Engine.Tweens;

namespace CatQuiz.Engine.Tests.Tweens;

public sealed class EaseTests
{
    // Penner's equations in their original form f(t, b, c, d) with b = 0, c = 1, d = 1.
    private static double Penner(Ease ease, double t)
    {
        const double s = 1.70158;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2);
            // Doubling t splits the curve at the middle: 0.25 becomes 0.5 and gives 0.125, and
            // 0.75 becomes 1.5 and gives 0.875.
            case Ease.InOutQuad: t *= 2; return t < 1 ? 0.5 * t * t : -0.5 * ((t - 1) * (t - 3) - 1);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: t -= 1; return t * t * t + 1;
            // The second half moves t to between -1 and 0 so that the cube rises to zero: 0.75
            // becomes 1.5, then -0.5, and gives 0.9375.
            case Ease.InOutCubic: t *= 2; if (t < 1) return 0.5 * t * t * t; t -= 2; return 0.5 * (t * t * t + 2);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: t -= 1; return -(t * t * t * t - 1);
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: t -= 1; return t * t * t * t * t + 1;
            case Ease.InSine: return -Math.Cos(t * (Math.PI / 2)) + 1;
            case Ease.OutSine: return Math.Sin(t * (Math.PI / 2));
            case Ease.InOutSine: return -0.5 * (Math.Cos(Math.PI * t) - 1);
            // Without the special case the power gives 2^-10, about 0.001, at the start instead of
            // 0. OutExpo has the same gap at its end.
            case Ease.InExpo: return t == 0 ? 0 : Math.Pow(2, 10 * (t - 1));
            case Ease.OutExpo: return t == 1 ? 1 : -Math.Pow(2, -10 * t) + 1;
            case Ease.InCirc: return -(Math.Sqrt(1 - t * t) - 1);
            case Ease.OutCirc: t -= 1; return Math.Sqrt(1 - t * t);
            case Ease.InOutCirc: t *= 2; if (t < 1) return -0.5 * (Math.Sqrt(1 - t * t) - 1); t -= 2; return 0.5 * (Math.Sqrt(1 - t * t) + 1);
            case Ease.InBack: return t * t * ((s + 1) * t - s);
            case Ease.OutBack: t -= 1; return t * t * ((s + 1) * t + s) + 1;
            case Ease.OutBounce:
                // Four parabolas that meet at height 1. For t = 0.5 the second applies: t shifts
                // to about -0.045 and the result is 0.015625 + 0.75 = 0.765625.
                if (t < 1 / 2.75) return 7.5625 * t * t;
                if (t < 2 / 2.75) { t -= 1.5 / 2.75; return 7.5625 * t * t + 0.75; }
                if (t < 2.5 / 2.75) { t -= 2.25 / 2.75; return 7.5625 * t * t + 0.9375; }
                t -= 2.625 / 2.75; return 7.5625 * t * t + 0.984375;
            // The out curve turned around: at 0.5 it gives 1 - 0.765625 = 0.234375.
            case Ease.InBounce: return 1 - Penner(Ease.OutBounce, 1 - t);
            case Ease.OutElastic:
                {
                    // period 0.3, amplitude 1 as Penner's defaults
                    const double p = 0.3;
                    // At t = 1 the formula alone would give about 1.0005, because the decaying
                    // sine is not zero there.
                    if (t is 0 or 1) return t;
                    return Math.Pow(2, -10 * t) * Math.Sin((t - p / 4) * (2 * Math.PI) / p) + 1;
                }
            default: throw new ArgumentOutOfRangeException(nameof(ease));
        }
    }

    public static TheoryData<Ease, float> PennerPoints()
    {
        var data = new TheoryData<Ease, float>();
        Ease[] eases =
        [
            Ease.Linear, Ease.InQuad, Ease.OutQuad, Ease.InOutQuad, Ease.InCubic, Ease.OutCubic, Ease.InOutCubic,
            Ease.InQuart, Ease.OutQuart, Ease.InQuint, Ease.OutQuint, Ease.InSine, Ease.OutSine, Ease.InOutSine,
            Ease.InExpo, Ease.OutExpo, Ease.InCirc, Ease.OutCirc, Ease.InOutCirc, Ease.InBack, Ease.OutBack,
            Ease.InBounce, Ease.OutBounce, Ease.OutElastic,
        ];
        foreach (var e in eases)
        {
            // The points reach both halves of the in-out curves and all four pieces of the bounce,
            // with 0.95 in the last. The ends 0 and 1 are left to the end-point test.
            foreach (var t in new[] { 0.1f, 0.25f, 0.5f, 0.8f, 0.95f }) data.Add(e, t);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PennerPoints))]
    public void EaseMatchesPennersEquation(Ease ease, float t) =>
        Assert.Equal(Penner(ease, t), Eases.Evaluate(ease, t), 4);

    /// <summary>
    /// InOutBounce at 0.25 is half of InBounce at 0.5, 0.234375 / 2. InOutBack does not follow that
    /// pattern: half of InBack at 0.5 would be about -0.0438, so its overshoot is larger.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975)]   // overshoots past the end
    [InlineData(Ease.InBack, 0.5f, -0.0876975)]   // pulls back first
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625)]
    [InlineData(Ease.InOutElastic, 0.5f, 0.5)]
    public void KnownValues(Ease ease, float t, double expected) => Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void EveryEaseStartsAtZeroEndsAtOneAndClampsOutsideTheRange()
    {
        // Walks the enum itself, so a newly added ease is checked without touching this test.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
            // Compared without a tolerance: input outside 0 to 1 must give exactly the end value.
            Assert.Equal(Eases.Evaluate(ease, 1f), Eases.Evaluate(ease, 1.5f));
            Assert.Equal(Eases.Evaluate(ease, 0f), Eases.Evaluate(ease, -0.5f));
        }
    }

    [Fact]
    public void DefaultIsEaseOutQuad() => Assert.Equal(Ease.OutQuad, Eases.Default);
}
