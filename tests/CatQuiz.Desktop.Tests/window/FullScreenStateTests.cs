/*
 * Walks FullScreenState through a full-screen request frame by frame. After AskedSystem or Covered
 * the state counts GraceFrames calls of LookNow, asks once for a look, and Judge then compares
 * window and screen: equal sizes need nothing, a smaller window is first covered by hand and, if
 * that fails too, given up.
 */
using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Tests.Window;

public sealed class FullScreenStateTests
{
    private static readonly Point Screen = new(1366, 768);
    private static readonly Point Window = new(367, 652);

    /// <summary>Runs the frames of one grace; true when the state asked for a look on its last frame only.</summary>
    private static bool Grace(FullScreenState state)
    {
        for (var i = 1; i < FullScreenState.GraceFrames; i++)
        {
            if (state.LookNow()) return false;
        }

        // The second call runs only if the first was true and proves that the look is not asked
        // for again on the next frame.
        return state.LookNow() && !state.LookNow();
    }

    [Fact]
    public void A_request_not_granted_is_covered_by_hand_and_then_given_up()
    {
        var state = new FullScreenState();
        Assert.False(state.LookNow());

        state.AskedSystem();
        Assert.True(Grace(state));
        Assert.Equal(FullScreenState.Step.Cover, state.Judge(Window, Screen));

        state.Covered();
        Assert.True(Grace(state));
        Assert.Equal(FullScreenState.Step.GiveUp, state.Judge(Window, Screen));

        state.Windowed();
        Assert.Equal(FullScreenState.Mode.Windowed, state.Now);
        Assert.False(state.LookNow());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_that_covers_its_screen_is_left_alone(bool byHand)
    {
        var state = new FullScreenState();
        if (byHand) state.Covered();
        else state.AskedSystem();

        Assert.True(Grace(state));
        Assert.Equal(FullScreenState.Step.Nothing, state.Judge(Screen, Screen));
    }
}
