/*
 * Checks the points of a triangle fan that fills a square by angle, as a radial progress picture
 * does. The fan starts at the centre, then follows the border from the middle of one side, adding
 * each corner it passes.
 */
using System.Numerics;
using CatQuiz.Desktop.Render;

namespace CatQuiz.Desktop.Tests.Render;

public sealed class RadialFanTests
{
    /// <summary>
    /// Origins 0 to 3 are the middles of the bottom, right, top and left sides. An eighth of a turn
    /// ends exactly on a corner, which is listed once. A sixteenth ends at 0.5 - 0.5 × tan 22.5° =
    /// 0.2929.
    /// </summary>
    public static TheoryData<float, int, bool, float[]> Sweeps => new()
    {
        // amount, origin, clockwise, then the fan after its centre as u, v pairs (v down)
        { 0.25f, 0, true, [0.5f, 1f, 0f, 1f, 0f, 0.5f] },
        { 0.25f, 0, false, [0.5f, 1f, 1f, 1f, 1f, 0.5f] },
        { 0.125f, 2, true, [0.5f, 0f, 1f, 0f] },
        { 0.5f, 1, true, [1f, 0.5f, 1f, 1f, 0f, 1f, 0f, 0.5f] },
        { 1f, 3, true, [0f, 0.5f, 0f, 0f, 1f, 0f, 1f, 1f, 0f, 1f, 0f, 0.5f] },
        { 0.0625f, 1, false, [1f, 0.5f, 1f, 0.2929f] },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void FanFollowsTheSquareBorder(float amount, int origin, bool clockwise, float[] expected)
    {
        // The stale point shows that Points empties the list first.
        var points = new List<Vector2> { Vector2.One };
        RadialFan.Points(amount, origin, clockwise, points);

        Assert.Equal(new Vector2(0.5f, 0.5f), points[0]);
        var actual = points.Skip(1).SelectMany(p => new[] { p.X, p.Y }).ToArray();
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], actual[i], 3);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void NothingIsSweptWithoutAnAmount(float amount)
    {
        var points = new List<Vector2>();
        RadialFan.Points(amount, 0, true, points);

        Assert.Single(points);
    }
}
