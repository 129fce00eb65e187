/*
 * Drives the three hint buttons of a problem: the text hint, the picture hint and the letter hint.
 * The last two take two steps, a request that shows a rewarded ad (Hint2_Open, Hint3_Open) and the
 * reward that opens the hint (ViewHint2, ViewWordHint). Most tests call the reward by hand, which
 * lets them leave it out, deliver it late or deliver it twice; one goes through the house's card
 * and the clock instead. Buttons appear in turn after a delay, so tests that start further along
 * switch a button on themselves.
 */
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Input;
using CatQuiz.Game.Play;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Services;

namespace CatQuiz.Game.Tests.Play;

public sealed class HintTests
{
    /// <summary>
    /// Two problems each for stages 1 and 2. 시계 names a picture that is not shipped and 우산 names
    /// none; the cat and the dog have theirs.
    /// </summary>
    private const string Rows =
        "1,ㄱㅇㅇ,야옹 하고 울어요,고양이,,,,,cat_face\n" +
        "1,ㅅㄱ,째깍째깍,시계,,,,,no_such_picture\n" +
        "2,ㄱㅇㅈ,멍멍,강아지,,,,,dog_face\n" +
        "2,ㅇㅅ,비 오는 날,우산,,,,,\n";

    private static HintPopup TextPopup(PlayStage s) => s.Game.Scene.Popups.HintPopup.GetComponent<HintPopup>()!;

    private static HintPopup PicturePopup(PlayStage s) => s.Game.Scene.Popups.HintImagePopup.GetComponent<HintPopup>()!;

    /// <summary>
    /// Counts the recorded ad calls with exactly this name; show_rewardAd0 belongs to the picture
    /// hint and show_rewardAd1 to the letter hint.
    /// </summary>
    private static int Calls(PlayStage s, string call) => s.Game.Ads.Calls.Count(c => c == call);

    [Fact]
    public void The_hints_open_in_turn_each_after_the_previous_popup_closed()
    {
        var stage = new PlayStage(table: Rows);
        var play = stage.Play;
        var hints = play.ProblemHints;
        Assert.True(hints.Hints[0].ActiveSelf);
        Assert.False(hints.Hints[1].ActiveSelf || hints.Hints[2].ActiveSelf);
        Assert.True(hints.Hints[0].GetComponent<Animator>()!.IsInState("BtnHint1_" + hints.hint1_index));

        hints.Hint1_Open();
        Assert.Equal("야옹 하고 울어요", TextPopup(stage).Text_Hint!.Text);
        Assert.True(TextPopup(stage).Ball!.IsInState("HintBallPopup" + hints.hint1_index));
        TextPopup(stage).BtnADConfirm();
        // Reopening and closing the text popup before the next button is out must not move the row
        // on twice; the letter button is still hidden further down.
        TextPopup(stage).Object.SetActive(true);
        TextPopup(stage).BtnADConfirm();
        // The picture button comes between 0.15 and 0.25 seconds after the closing, so the checks
        // sit on either side of that moment.
        stage.Game.Host.Advance(0.15f);
        Assert.False(hints.Hints[1].ActiveSelf);
        stage.Game.Host.Advance(0.1f);
        Assert.True(hints.Hints[1].ActiveSelf);
        Assert.False(hints.Hints[2].ActiveSelf);
        Assert.Equal(0, Calls(stage, "ShowAd"));

        hints.Hint2_Open();
        // The request alone shows the ad and leaves the popup shut; the picture waits for the
        // reward in ViewHint2.
        Assert.Equal(1, Calls(stage, "show_rewardAd0"));
        Assert.False(PicturePopup(stage).Object.ActiveSelf);
        hints.ViewHint2();
        Assert.Equal("quiz/cat_face", PicturePopup(stage).HintImage!.Sprite);
        Assert.False(hints.Hints[1].Find("AD")!.ActiveSelf);
        PicturePopup(stage).BtnADConfirm();
        // The picture is paid for now: opening it again shows it at once, and the ad count stays
        // at 1.
        hints.Hint2_Open();
        Assert.Equal(1, Calls(stage, "show_rewardAd0"));
        Assert.True(PicturePopup(stage).Object.ActiveSelf);
        PicturePopup(stage).BtnADConfirm();
        stage.Game.Host.Advance(0.25f);
        Assert.True(hints.Hints[2].ActiveSelf);
    }

    [Fact]
    public void The_letter_hint_reveals_one_syllable_per_reward_and_then_only_plays_its_sound()
    {
        var stage = new PlayStage(table: Rows);
        var play = stage.Play;
        var hints = play.ProblemHints;
        hints.Hints[2].SetActive(true);
        // Each reward turns the next consonant of the clue into the answer's syllable, from left
        // to right: ㄱㅇㅇ becomes 고ㅇㅇ, then 고양ㅇ, then 고양이.
        foreach (var shown in new[] { "고ㅇㅇ", "고양ㅇ", "고양이" })
        {
            hints.Hint3_Open();
            hints.ViewWordHint();
            Assert.Equal(shown, play.Text_Problem.Text);
            stage.Game.Host.Advance(0.75f);
            Assert.Equal(ProblemHints.LetterRevealedToast, stage.Game.Scene.Toast.Massage.Text);
        }

        Assert.False(hints.Hints[2].Find("AD")!.ActiveSelf || hints.Hints[2].Find("Text")!.ActiveSelf);
        // Remembers how many sounds have played, so that the last comparison sees just those of
        // the fourth press.
        var sounds = stage.Sounds.Count;
        hints.Hint3_Open();
        // Three letters cost three ads; the fourth press asked for none.
        Assert.Equal(3, Calls(stage, "show_rewardAd1"));
        Assert.Equal([stage.Game.Scene.Sound.eff_button, stage.Game.Scene.Sound.eff_hint_3], stage.Sounds.Skip(sounds));
    }

    [Fact]
    public void A_reward_that_never_came_unlocks_nothing_and_a_wrong_answer_keeps_what_was_revealed()
    {
        var stage = new PlayStage(table: Rows);
        var play = stage.Play;
        var hints = play.ProblemHints;
        hints.Hints[1].SetActive(true);
        hints.Hints[2].SetActive(true);
        // Both hints are asked for, but the reward arrives for the letter alone. is_hint2 staying
        // true means that the picture is still locked.
        hints.Hint2_Open();
        hints.Hint3_Open();
        hints.ViewWordHint();
        stage.Game.Host.Advance(1f);
        Assert.True(hints.is_hint2);
        Assert.False(PicturePopup(stage).Object.ActiveSelf);

        // rk types 가, a wrong answer. The problem stays, and with it the revealed 고, the letter
        // count of 1 and both buttons.
        stage.Solve("rk");
        Assert.Equal(("고ㅇㅇ", 1, true, true), (play.Text_Problem.Text, hints.is_hint3_count, hints.Hints[1].ActiveSelf, hints.Hints[2].ActiveSelf));
    }

    /// <summary>Without a picture the letter button follows the text hint in the picture button's place, so the row
    /// has no gap; the next problem with a picture has it back in its own place.</summary>
    [Fact]
    public void A_row_without_a_shipped_picture_skips_the_picture_button_and_the_row_closes_up()
    {
        var stage = new PlayStage(table: Rows);
        // rhdiddl types 고양이 in the two-set layout, which moves the stage on to 시계, the row without
        // a shipped picture.
        stage.Solve("rhdiddl");
        var play = stage.Play;
        var hints = play.ProblemHints;
        Assert.Equal("ㅅㄱ", play.Text_Problem.Text);
        hints.Hint1_Open();
        TextPopup(stage).BtnADConfirm();
        stage.Game.Host.Advance(0.25f);
        Assert.False(hints.Hints[1].ActiveSelf);
        Assert.True(hints.Hints[2].ActiveSelf);
        Assert.Equal(hints.Hints[1].Rect.AnchoredPosition, hints.Hints[2].Rect.AnchoredPosition);

        // The letter button has been moved, so a problem with a picture must put it back, or it
        // would lie on top of the picture button.
        stage.Open(2);
        Assert.Equal("ㄱㅇㅈ", play.Text_Problem.Text);
        Assert.Equal(hints.LetterSlot, hints.Hints[2].Rect.AnchoredPosition);
        Assert.NotEqual(hints.Hints[1].Rect.AnchoredPosition, hints.LetterSlot);
    }

    [Fact]
    public void From_stage_2_the_first_closing_of_the_text_hint_in_a_problem_asks_for_an_interstitial()
    {
        var stage = new PlayStage(2, Rows);
        var play = stage.Play;
        var hints = play.ProblemHints;
        // Two closings in one problem give one interstitial; the next problem, reached with 강아지,
        // may ask for its own.
        for (var i = 0; i < 2; i++)
        {
            hints.Hint1_Open();
            TextPopup(stage).BtnADConfirm();
        }

        Assert.Equal(1, Calls(stage, "ShowAd"));
        stage.Solve("rkddkwl");
        hints.Hint1_Open();
        TextPopup(stage).BtnADConfirm();
        Assert.Equal(2, Calls(stage, "ShowAd"));
    }

    [Fact]
    public void A_reward_for_a_problem_that_has_gone_is_dropped()
    {
        var stage = new PlayStage(table: Rows);
        var play = stage.Play;
        var hints = play.ProblemHints;
        hints.Hints[1].SetActive(true);
        hints.Hint2_Open();
        // The problem is solved between the request and its reward, so the reward must not open a
        // picture over the next problem.
        stage.Solve("rhdiddl");
        hints.ViewHint2();
        Assert.False(PicturePopup(stage).Object.ActiveSelf);
        Assert.Contains(stage.Game.Log, line => line.Contains("came after its problem had gone", StringComparison.Ordinal));

        hints.Hints[2].SetActive(true);
        hints.Hint3_Open();
        // Leaving for the main screen also ends the problem: the letter reward that follows
        // reveals nothing and is not counted.
        stage.Game.Scene.Popups.GiveUpPopup.GetComponent<CatQuiz.Game.Screens.GiveUpExit>()!.GoMain();
        hints.ViewWordHint();
        Assert.Equal("ㅅㄱ", play.Text_Problem.Text);
        Assert.Equal(0, hints.is_hint3_count);

        // The dropped reward used up its request, so another one finds no request at all and is
        // logged with a different message.
        hints.ViewWordHint();
        Assert.Contains(stage.Game.Log, line => line.Contains("that no hint asked for", StringComparison.Ordinal));
    }

    /// <summary>Through the house's rewarded card: the back key that closes the card is the card's, not the play
    /// screen's, and the hint asked for before the card opens once a watched card has closed; a card closed early
    /// opens nothing.</summary>
    [Theory]
    [InlineData(0, true, "picture")]
    [InlineData(1, true, "letter")]
    [InlineData(0, false, null)]
    [InlineData(1, false, null)]
    public void A_hint_asked_of_the_rewarded_card_opens_after_the_back_key_closed_a_watched_card(int index, bool watched, string? opened)
    {
        var stage = new PlayStage(table: Rows, house: new HouseAdSettings());
        var hints = stage.Play.ProblemHints;
        hints.Hints[1].SetActive(true);
        hints.Hints[2].SetActive(true);
        if (index == 0)
        {
            hints.Hint2_Open();
        }
        else
        {
            hints.Hint3_Open();
        }

        stage.Game.Host.Advance(AdMob_Reward.ShowDelay);
        Assert.True(stage.Game.Card().IsShowing);
        // Closing after 5.05 seconds counts as watched, closing after 2 does not.
        stage.Game.Host.Advance(watched ? 5.05f : 2f);
        stage.Game.Host.ReleaseKey(Key.Escape);
        Assert.False(stage.Game.Card().IsShowing);
        // The outcome and then the hint each come after their own delay; the extra 0.05 seconds
        // carries the clock past both.
        stage.Game.Host.Advance(AdMob_Reward.OutcomeDelay + AdMob_Reward.HintDelay + 0.05f);

        // Had the Escape that closed the card also reached the play screen, the give-up popup
        // would be open here.
        Assert.False(stage.Game.Scene.Popups.GiveUpPopup.ActiveSelf);
        Assert.Equal(opened == "picture", PicturePopup(stage).Object.ActiveSelf);
        Assert.Equal((opened == "letter" ? "고ㅇㅇ" : "ㄱㅇㅇ", opened != "picture"), (stage.Play.Text_Problem.Text, hints.is_hint2));
    }

    [Fact]
    public void A_space_in_the_clue_is_revealed_like_any_letter()
    {
        var stage = new PlayStage(table: "1,ㄱ ㅇ,두 낱말,곰 이,,,,,\n");
        var play = stage.Play;
        var hints = play.ProblemHints;
        hints.Hints[2].SetActive(true);
        // The second reward is spent on the space, so the text reads 곰 ㅇ twice and three rewards
        // are needed for two syllables.
        foreach (var shown in new[] { "곰 ㅇ", "곰 ㅇ", "곰 이" })
        {
            hints.Hint3_Open();
            hints.ViewWordHint();
            Assert.Equal(shown, play.Text_Problem.Text);
        }

        Assert.False(hints.Hints[2].Find("AD")!.ActiveSelf);
    }
}
