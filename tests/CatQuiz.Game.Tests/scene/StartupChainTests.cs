/*
 * Plays a first launch offline, with no stored preferences, from the splash through the
 * explanation to a single intro motion, and checks that the first opening is then recorded.
 */
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Scene;

public sealed class StartupChainTests
{
    [Fact]
    public void First_launch_shows_the_explanation_and_ends_in_one_intro_motion()
    {
        var game = new TestGame(online: false).Start();
        game.RunPastSplash();
        Assert.True(game.Scene.Popups.WarningPopup.ActiveSelf);

        game.Scene.Popups.WarningPopup.GetComponent<CatQuiz.Game.Screens.WarningPopup>()!.Skip();
        game.Host.Advance(3f);

        Assert.Equal(1, game.IntroMotions);
        Assert.Equal(PreferenceKeys.Happened, game.Prefs.Read(PreferenceKeys.AppFirstOpen));
    }
}
