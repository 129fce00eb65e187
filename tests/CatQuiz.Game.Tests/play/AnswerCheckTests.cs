/*
 * Follows an answer from the return key to its outcome: right, wrong, empty, or wrong with the
 * right chosung. Each test types on the on-screen keyboard, calls OnKeyBoardReturn, and then moves
 * the test host's clock by hand. The advances add up from that call, and checks just before and
 * just after a moment pin down when something happens. TwoProblems is the small table most of them
 * play, so that a stage can be finished in two answers.
 */
using CatQuiz.Game.Play;

namespace CatQuiz.Game.Tests.Play;

public sealed class AnswerCheckTests
{
    /// <summary>Stage 1 of two problems: 고양이 (or 냥이 as its third answer), then 시계.</summary>
    public const string TwoProblems =
        "1,ㄱㅇㅇ,야옹 하고 울어요,고양이,,냥이,,,cat_face\n" +
        "1,ㅅㄱ,째깍째깍,시계,,,,,alarm_clock\n" +
        "2,ㄱㅇㅈ,멍멍,강아지,,,,,\n";

    /// <summary>
    /// Counted from the return key, the checks fall at 0.45, 0.55, 1.5 and 1.65 s: the circle must
    /// come between the first two and the next problem between the last two.
    /// </summary>
    [Fact]
    public void A_right_answer_draws_the_circle_flies_a_star_and_shows_the_next_problem_at_1_6_s()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("rhdiddl");
        // Typing makes sounds too, so the count taken here lets Skip leave just those of the
        // answer check.
        var sounds = stage.Sounds.Count;
        stage.Play.OnKeyBoardReturn();

        Assert.True(stage.Play.DoNotTouchCover.ActiveSelf);
        Assert.False(stage.Keyboard.Object.ActiveSelf);
        stage.Game.Host.Advance(0.45f);
        Assert.False(stage.Play.O_obj.Object.ActiveSelf);
        stage.Game.Host.Advance(0.1f);
        Assert.True(stage.Play.O_obj.Object.ActiveSelf);
        Assert.Single(stage.Play.StarInstances);
        var sound = stage.Game.Scene.Sound;
        Assert.Equal([sound.eff_right_cat, sound.eff_right, sound.eff_right_cheer], stage.Sounds.Skip(sounds).Take(3));

        stage.Game.Host.Advance(0.95f);
        Assert.Equal(0, stage.Play.Problem);
        stage.Game.Host.Advance(0.15f);
        Assert.Equal((1, "", false), (stage.Play.Problem, stage.Answer, stage.Play.DoNotTouchCover.ActiveSelf));
        Assert.Equal("ㅅㄱ", stage.Play.Text_Problem.Text);
        Assert.True(stage.Play.Stars[0].ActiveSelf && stage.Play.Stars[1].ActiveSelf && !stage.Play.Stars[2].ActiveSelf);
    }

    /// <summary>
    /// The first answer goes in as 냥이, the third answer column, which shows that an alternative
    /// answer clears a problem as well.
    /// </summary>
    [Fact]
    public void The_last_right_answer_keeps_the_cover_up_and_opens_the_stage_clear_screen_at_1_7_s()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("siddl");
        Assert.Equal("냥이", stage.Answer);
        stage.Play.OnKeyBoardReturn();
        // Runs past the change at 1.6 s; before it the cover is still up and the second problem is
        // not there to be answered.
        stage.Game.Host.Advance(1.7f);
        stage.TypeOnScreen("tlr");
        // The ㅖ of 시계 is a shifted p, so Shift is tapped first.
        stage.Tap("kShift", "p");
        stage.Play.OnKeyBoardReturn();
        var sound = stage.Game.Scene.Sound;

        stage.Game.Host.Advance(0.55f);
        Assert.Contains(sound.eff_right_clear, stage.Sounds);
        // Now at 1.65 s, later than an ordinary problem change, and the play screen must still be
        // up; the next step reaches 1.75 s and finds the clear screen.
        stage.Game.Host.Advance(1.1f);
        Assert.True(stage.Play.Object.ActiveSelf);
        Assert.True(stage.Play.DoNotTouchCover.ActiveSelf);
        stage.Game.Host.Advance(0.1f);
        var screens = stage.Game.Scene.Screens;
        Assert.True(screens.FinishScreen.ActiveSelf);
        Assert.False(screens.PlayScreen.ActiveSelf);
        Assert.Equal(2, stage.Play.StarInstances.Count);
    }

    [Fact]
    public void A_wrong_answer_draws_the_cross_and_keeps_the_problem_its_stars_and_hints()
    {
        var stage = new PlayStage(table: TwoProblems);
        // Opened by hand so that the test can see it outlive the wrong answer.
        stage.Play.ProblemHints.Hints[1].SetActive(true);
        // Types 고양 이: a space inside the word makes it wrong, unlike one after it.
        stage.TypeOnScreen("rhdid");
        stage.Tap("kSpace");
        stage.TypeOnScreen("dl");
        var sounds = stage.Sounds.Count;
        stage.Play.OnKeyBoardReturn();
        stage.Game.Host.Advance(0.55f);

        // X1_obj is a part of the cross; its parent is what is switched on and off.
        var cross = stage.Play.X1_obj.Object.Parent!;
        Assert.True(cross.ActiveSelf);
        var sound = stage.Game.Scene.Sound;
        var played = stage.Sounds.Skip(sounds).ToList();
        Assert.Equal([sound.eff_wrong_cat, sound.eff_wrong], played.Take(2));
        // The third sound is one of several, so it is looked up in the set.
        Assert.Contains(played[2], sound.eff_wrong_sub);

        // The cover is still up at 1.8 s and gone at 1.9 s, a little later than after a right
        // answer.
        stage.Game.Host.Advance(1.25f);
        Assert.True(stage.Play.DoNotTouchCover.ActiveSelf);
        stage.Game.Host.Advance(0.1f);
        Assert.Equal((0, "", false, false), (stage.Play.Problem, stage.Answer, stage.Play.DoNotTouchCover.ActiveSelf, cross.ActiveSelf));
        Assert.Empty(stage.Play.StarInstances);
        Assert.True(stage.Play.ProblemHints.Hints[1].ActiveSelf);
        Assert.True(stage.Play.ProblemHints.is_hint2);
    }

    [Fact]
    public void A_space_typed_after_the_word_still_clears_the_problem_at_the_first_try()
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("rhdiddl");
        stage.Tap("kSpace");
        // The space does stay in the typed answer, so it is the check that overlooks it.
        Assert.Equal("고양이 ", stage.Answer);
        stage.Play.OnKeyBoardReturn();
        stage.Game.Host.Advance(1.7f);

        Assert.Equal(1, stage.Play.Problem);
        Assert.Equal(
            (1, 1),
            (stage.Game.Prefs.GetInt("RecordProblems"), stage.Game.Prefs.GetInt("RecordFirstTry")));
    }

    /// <summary>
    /// Two spaces must be treated like no input at all: a toast, with no cross and no cover left
    /// up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_empty_answer_only_asks_for_one_after_half_a_second(int spaces)
    {
        var stage = new PlayStage(table: TwoProblems);
        stage.TypeOnScreen("");
        for (var i = 0; i < spaces; i++)
        {
            stage.Tap("kSpace");
        }

        stage.Play.OnKeyBoardReturn();
        stage.Game.Host.Advance(0.45f);
        Assert.NotEqual("정답을 입력해 주세요.", stage.Game.Scene.Toast.Massage.Text);
        stage.Game.Host.Advance(0.1f);
        Assert.Equal("정답을 입력해 주세요.", stage.Game.Scene.Toast.Massage.Text);
        Assert.False(stage.Play.DoNotTouchCover.ActiveSelf);
        Assert.False(stage.Play.X1_obj.Object.Parent!.ActiveSelf);
        Assert.False(stage.Keyboard.Object.ActiveSelf);
    }

    /// <summary>Stage 6's ㄴㅂ: 나비, the cat's own name, draws the cross with a toast that the chosung is right;
    /// another word draws the bare cross; 냄비 is right.</summary>
    [Theory]
    [InlineData("skql", false, true)]
    [InlineData("skan", false, false)]
    [InlineData("soaql", true, false)]
    public void A_word_of_the_right_chosung_draws_the_cross_with_a_toast_that_says_so(string letters, bool right, bool toast)
    {
        // The keys spell 나비, 나무 and 냄비. 나무 has the chosung ㄴㅁ, so it earns no toast.
        var stage = new PlayStage(stage: 6, table: "6,ㄴㅂ,라면을 끓일 때 물을 담아 불에 올려요.,냄비,,,,,cooking_pot\n");
        stage.TypeOnScreen(letters);
        stage.Play.OnKeyBoardReturn();
        stage.Game.Host.Advance(0.55f);

        var told = stage.Game.Scene.Toast.Massage.Text == PlayScreen.ChosungMissToast;
        Assert.Equal((right, !right, toast), (stage.Play.O_obj.Object.ActiveSelf, stage.Play.X1_obj.Object.Parent!.ActiveSelf, told));
        // The solve is already recorded 0.55 s after the return key, before the screen moves on.
        Assert.Equal(right ? 1 : 0, stage.Game.Prefs.GetInt("RecordProblems"));
    }
}
