/*
 * Checks that the intro motion still plays exactly once, and leaves the main screen in its final
 * state, when the player goes to the stages while the motion is only scheduled.
 */
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Screens;

public sealed class IntroMotionTests
{
    /// <summary>The player leaves the main screen in the 0.2 s between the end of the start-up chain and the motion.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void Leaving_the_main_screen_right_after_the_start_up_chain_still_gives_the_intro_motion(int framesBeforeLeaving)
    {
        var game = new TestGame(online: false).Start();
        game.RunPastSplash();
        game.Scene.Popups.WarningPopup.GetComponent<WarningPopup>()!.Skip();
        var main = game.Scene.Main;
        // Waits until the call is pending, not for a fixed time, so that leaving falls between the
        // request and the motion.
        Assert.True(game.Host.RunUntil(() => main.IsCallPending(nameof(MainScreen.StartMotion))), "the chain did not ask for the motion");
        game.Host.Step(framesBeforeLeaving);

        main.GoStage();
        Assert.False(main.Object.ActiveInHierarchy);
        game.Host.Advance(3f);

        // These hold while the main screen is hidden: the motion's results do not wait for the
        // player's return.
        Assert.Equal(1, game.IntroMotions);
        Assert.Equal("bgm_main", game.Scene.Music.AudioSound.Clip);
        Assert.Equal(PreferenceKeys.Happened, game.Host.Platform.Prefs.Durable["AppFirstOpen"]);
        Assert.Equal(-598f, main.Logo.AnchoredPosition.Y);
        Assert.Equal(1f, main.Logo.Object.GetComponent<Image>()!.Color.A);

        // Escape leads back to the main screen, where the person and the cat must be animated.
        game.Host.ReleaseKey(Key.Escape);
        game.Host.Advance(0.5f);
        Assert.True(main.Object.ActiveInHierarchy);
        Assert.True(main.Person.Object.GetComponent<Animator>()!.IsInState("Person_motion1"));
        Assert.True(main.MyCat.Enabled);
    }
}
