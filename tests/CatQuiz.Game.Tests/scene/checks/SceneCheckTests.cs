/*
 * Runs one set of scene checks over many window sizes and states. SceneStates names the states,
 * builds a settled game for each case and brings up the wanted screen or popup; SceneChecks then
 * lists what breaks the rule, and the test expects an empty list. Settling must come before
 * showing, because the splash and intro motion have to be over first.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Game;
using CatQuiz.TestSupport;

namespace CatQuiz.Game.Tests.Scene.Checks;

/// <summary>Checks of the whole built scene that hold for every screen and popup there is (see <see cref="SceneStates"/>).</summary>
public sealed class SceneCheckTests
{
    /// <summary>
    /// Listing the states settles a probe game to read its screens and popups, so a broken start-up
    /// already fails here.
    /// </summary>
    public static TheoryData<int, int, string> States => SceneStates.Cases();

    public static TheoryData<int, int, string, bool> StatesWithBanner => SceneStates.CasesWithBanner();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 2280)]
    [InlineData(1080, 2520)]
    public void Every_reference_field_of_every_game_component_is_set_after_the_build(int width, int height)
    {
        var game = SceneStates.Settled((width, height));

        // The filter keeps the check to component types declared in the game's own assembly.
        Assert.Empty(SceneChecks.UnsetReferences(game.Host.Root, type => type.Assembly == typeof(CatQuizGame).Assembly));
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Every_picture_the_state_shows_is_in_the_shipped_catalogue(int width, int height, string state)
    {
        var game = SceneStates.Settled((width, height), SceneStates.StrictPictures((width, height)));
        var shown = SceneStates.Show(game, state);
        // Drawn before the log is read, so that complaints raised while rendering are in it.
        game.Host.Render();

        // the strict platform knows the shipped catalogue and what the state downloaded, nothing else
        Assert.Empty(SceneChecks.UnknownSprites(shown, name => game.Host.Platform.Sprites.TryGetInfo(name, out _)));
        Assert.DoesNotContain(game.Log, line => line.Contains("is not among the loaded pictures", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(StatesWithBanner))]
    public void Every_live_button_is_what_a_tap_at_its_centre_hits(int width, int height, string state, bool banner)
    {
        // With the banner, Settled runs over the house network and asserts that the strip is
        // showing, so taps are tried with it on screen.
        var game = SceneStates.Settled((width, height), banner: banner);
        var shown = SceneStates.Show(game, state);

        // Checked first, since a state that has closed itself could leave the button check with
        // nothing to look at.
        Assert.True(shown.ActiveInHierarchy, $"{state} closed itself when shown: give it a row in SceneStates.Special");
        Assert.Empty(SceneChecks.UnreachableButtons(game.Host.Engine, shown));
    }

    /// <summary>Every state at 540 x 960, the smallest window, with the text at 보통 and at 크게 (1.2 times).</summary>
    public static TheoryData<string, bool> SmallStates()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in SceneStates.Names())
        {
            data.Add(name, false);
            data.Add(name, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SmallStates))]
    public void Every_text_the_state_shows_fits_its_box_at_either_text_size(string state, bool large)
    {
        var game = SceneStates.Settled(SceneStates.AspectClasses[0]);
        if (large)
        {
            // Switched on before Show, so the state opens with the large text already set.
            game.Scene.Global.Settings.Turn(CatQuiz.Game.Core.PreferenceKeys.TextLarge, true);
        }

        var shown = SceneStates.Show(game, state);
        game.Host.Advance(0.5f);

        var clipped = SceneChecks.ClippedLabels(game.Host.Engine, shown);
        // Joined into the message so that a failure names each clipped label on its own line.
        Assert.True(clipped.Count == 0, string.Join("\n", clipped));
    }

    [Theory]
    [MemberData(nameof(States))]
    public void Every_live_button_a_tap_reaches_can_be_focused_from_the_keyboard(int width, int height, string state)
    {
        // Without a banner the game is offline on the fake ads, so focus is checked in that setup
        // only.
        var game = SceneStates.Settled((width, height));
        var shown = SceneStates.Show(game, state);

        Assert.Empty(SceneChecks.UnfocusableButtons(game.Host.Engine, shown));
    }
}
