/*
 * Checks the affection added by a first clear, stage times a in tenths, and the new total, both as
 * the text the player sees. The second test shows that NewTotal keeps one decimal over sixty
 * clears where plain float addition does not.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Play;

namespace CatQuiz.Game.Tests.Play;

public sealed class LovingGainTests
{
    /// <summary>
    /// Stage 3 with a = 7 gives 21 tenths, so 2.1 is added and 0.1 becomes 2.2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3, 7, "2.1", "2.2")]
    [InlineData(0.1f, 10, 10, "10", "10.1")]
    [InlineData(0.1f, 1, 1, "0.1", "0.2")]
    [InlineData(351.3f, 1, 1, "0.1", "351.4")]
    [InlineData(999.9f, 60, 10, "60", "1059.9")]
    public void A_first_clear_adds_exactly_n_times_a_tenths(float total, int stage, int a, string added, string shown)
    {
        Assert.Equal(added, ShownNumber.Of(LovingGain.Added(stage, a)));
        Assert.Equal(shown, ShownNumber.Of(LovingGain.NewTotal(total, stage, a)));
    }

    [Fact]
    public void Sixty_first_clears_keep_one_decimal_where_adding_floats_drifts()
    {
        var exact = 0.1f;
        var drifting = 0.1f;
        var drifted = false;
        for (var stage = 1; stage <= 60; stage++)
        {
            // Runs through 1 to 10, so that the sums take in every size of a.
            var a = stage % 10 + 1;
            exact = LovingGain.NewTotal(exact, stage, a);
            drifting += MathF.Round(LovingGain.Added(stage, a) * 10f) * 0.1f;
            drifted |= !System.Text.RegularExpressions.Regex.IsMatch(ShownNumber.Of(drifting), @"^\d+(\.\d)?$");
            Assert.Matches(@"^\d+(\.\d)?$", ShownNumber.Of(exact));
        }

        // Proves that the plain sum really does drift on these inputs; without it the check on
        // exact could pass for any way of adding.
        Assert.True(drifted);
    }
}
