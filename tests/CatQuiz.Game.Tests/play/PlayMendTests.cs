/*
 * Guards the play screen against input and timing that overlap: a second Enter during a check,
 * keys pressed behind a popup or an ad, leaving halfway through a reaction, and a keyboard shared
 * by two text boxes. The tests start something on a PlayStage, move the clock to a point inside
 * it, interfere, and then let it run out. What must not have happened is read from the problem
 * index, from counts of played sounds and from which screens are active. The last test covers a
 * cat name that looks like markup.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Tests.Play;

/// <summary>The play screen's mends: one check at a time, Enter and Escape only where they belong, a left screen
/// stays left, the answer box cleared, a held key let go, typed text never markup.</summary>
public sealed class PlayMendTests
{
    private const string TwoProblems = AnswerCheckTests.TwoProblems;

    /// <summary>
    /// Counts how often a clip has played since the game started, so a repeated reaction shows as a
    /// higher number.
    /// </summary>
    private static int Played(PlayStage stage, string clip) => stage.Sounds.Count(c => c == clip);

    [Fact]
    public void Two_enter_presses_and_the_return_key_during_a_check_give_one_check()
    {
        var stage = new PlayStage(table: TwoProblems);
        // T and L type 시, a wrong answer, and the first physical key also brings up the screen
        // keyboard.
        stage.Strike(Key.T, Key.L);
        Assert.True(stage.Keyboard.Object.ActiveSelf);
        stage.Enter(0.8f);
        // The check begun 0.8 seconds ago is still running, so neither this return nor the next
        // Enter may start another; a single wrong sound proves it.
        stage.Play.OnKeyBoardReturn();
        stage.Enter(2f);
        Assert.Equal(1, Played(stage, stage.Game.Scene.Sound.eff_wrong));
        Assert.Equal(0, stage.Play.Problem);

        // These keys spell 고양이, the right answer. Problem counts from 0, so one accepted check
        // takes it to 1.
        stage.Strike(Key.R, Key.H, Key.D, Key.I, Key.D, Key.D, Key.L);
        stage.Enter(0.3f);
        stage.Play.OnKeyBoardReturn();
        stage.Enter(2f);
        Assert.Equal(1, stage.Play.Problem);
    }

    [Theory]
    [InlineData("hint popup")]
    [InlineData("give-up popup")]
    [InlineData("rewarded ad")]
    [InlineData("interstitial")]
    [InlineData("cover")]
    public void Enter_checks_nothing_behind_a_popup_an_ad_or_the_cover(string front)
    {
        var stage = new PlayStage(table: TwoProblems);
        // The right answer is in the box, so an Enter that got through would play the right sound
        // and move to the next problem.
        stage.Strike(Key.R, Key.H, Key.D, Key.I, Key.D, Key.D, Key.L);
        switch (front)
        {
            case "hint popup": stage.Play.ProblemHints.Hint1_Open(); break;
            case "give-up popup": stage.Game.Scene.Popups.GiveUpPopup.SetActive(true); break;
            case "rewarded ad": stage.Game.Ads.IsRewardedShowing = true; break;
            case "interstitial": stage.Game.Ads.IsInterstitialShowing = true; break;
            case "cover": stage.Play.DoNotTouchCover.SetActive(true); break;
        }

        stage.Enter();
        Assert.False(stage.Play.IsChecking);
        Assert.Equal((0, 0), (stage.Play.Problem, Played(stage, stage.Game.Scene.Sound.eff_right)));
    }

    [Fact]
    public void Escape_during_a_check_opens_no_give_up_popup_and_the_stage_end_closes_every_popup()
    {
        // With a single problem in the stage, the right answer 가 leads straight to the finish
        // screen.
        var stage = new PlayStage(table: "1,ㄱ,힌트,가,,,,,\n");
        var popups = stage.Game.Scene.Popups;
        stage.TypeOnScreen("rk");
        stage.Play.OnKeyBoardReturn();
        stage.Game.Host.ReleaseKey(Key.Escape);
        Assert.False(popups.GiveUpPopup.ActiveSelf);

        stage.Game.Host.Advance(1f);
        // Both popups are opened after the answer but before the finish screen, so it is the end
        // of the stage that has to close them.
        popups.GiveUpPopup.SetActive(true);
        popups.HintPopup.SetActive(true);
        stage.Game.Host.Advance(1f);
        var screens = stage.Game.Scene.Screens;
        Assert.True(screens.FinishScreen.ActiveSelf);
        Assert.False(popups.GiveUpPopup.ActiveSelf || popups.HintPopup.ActiveSelf || screens.MainScreen.ActiveSelf);
        Assert.Equal(0, stage.Game.Ads.Calls.Count(c => c == "ShowAd"));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_reaction_ends_it()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("rhdiddl");
        stage.Play.OnKeyBoardReturn();
        // At 0.9 seconds the reaction to the right answer is still going; Solve allows it 2
        // seconds to end.
        stage.Game.Host.Advance(0.9f);
        stage.Game.Scene.Popups.GiveUpPopup.GetComponent<GiveUpExit>()!.GoMain();
        // Taken after leaving: if the count has not grown 3 seconds later, no next problem popped
        // in behind the main screen.
        var quiz = Played(stage, stage.Game.Scene.Sound.eff_quiz);

        stage.Game.Host.Advance(3f);
        Assert.Equal(0, stage.Play.Problem);
        Assert.Equal(quiz, Played(stage, stage.Game.Scene.Sound.eff_quiz));
        Assert.True(stage.Game.Scene.Screens.MainScreen.ActiveSelf);
        Assert.False(stage.Game.Scene.Screens.FinishScreen.ActiveSelf);
        Assert.False(stage.Game.Host.Platform.Prefs.Durable.ContainsKey("StageComplete1"));
    }

    [Fact]
    public void A_new_problem_empties_the_answer_box_even_after_another_box_used_the_keyboard()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("rk");
        var other = new SceneObject("NameBox", stage.Game.Scene.Popups.CatNamingPopup);
        var field = other.AddComponent<InputField>();
        var name = other.AddComponent(new VirtualTextInputBox { KeyboradObj = stage.Keyboard });
        stage.Keyboard.CloseKeyBoard();
        // The keyboard now writes to the name box while 가 is still in the answer box.
        // SettingProblem must empty the answer box itself, not whichever box the keyboard serves,
        // so 냥 survives.
        stage.Keyboard.OpenKeyBorad(name);
        stage.Tap("s", "i", "d");

        stage.Play.SettingProblem(0);
        Assert.Equal(("", "냥"), (stage.Answer, field.Text));
    }

    [Fact]
    public void A_backspace_held_when_its_keyboard_closes_does_not_repeat_when_it_opens_again()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("rhdiddl");
        // Pressed and never released. The press takes one letter, 고양이 to 고양ㅇ; a hold that outlived
        // the closing would take more during the second after reopening.
        stage.Key("kBackspace").Press();
        stage.Keyboard.CloseKeyBoard();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Game.Host.Advance(1f);
        Assert.Equal("고양ㅇ", stage.Answer);
    }

    [Fact]
    public void A_cat_name_with_markup_shows_as_typed()
    {
        var stage = new PlayStage(5, "5,ㄱ,힌트,가,,,,,\n8,ㄱ,힌트,가,,,,,\n", prefs => prefs.SetString("MyCatName", "<color=#00ff00ff>냥</color>"));
        stage.Play.Finish = new MealRecorder();
        // A tag that was read as markup would be missing from the plain text, so both checks
        // together show that the name is kept literally.
        Assert.Single(stage.Play.Text_MyCatName.Runs);
        Assert.Equal("<color=#00ff00ff>냥</color>", stage.Play.Text_MyCatName.PlainText);

        stage.Solve("rk");
        stage.Play.Finish = new MealRecorder();
        stage.Open(8);
        // The toast may carry the full-width form of the less-than sign; turning it back lets one
        // comparison accept either form.
        Assert.StartsWith("<color=#00ff00ff>냥</color>에게", stage.Game.Scene.Toast.Massage.PlainText.Replace('\uFF1C', '<'));
        // No run has a colour of its own, so the colour named in the tag had no effect on the
        // toast.
        Assert.DoesNotContain(stage.Game.Scene.Toast.Massage.Runs, run => run.Color is not null);
    }
}
