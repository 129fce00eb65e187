/*
 * Checks the cat's motions, its remarks and the flight of the answer star. CatMotion picks
 * animator states by name, with a variant for the gift worn, so one test looks up the names in the
 * animators and others watch what plays. The idle loop runs in rounds of five seconds, and the
 * tests step the host's clock by that length to look at one round after another. Motions may vary
 * from run to run, so the checks use patterns and counts.
 */
using CatQuiz.Engine.Animation;
using CatQuiz.Game.Play;
using CatQuiz.Game.Tests.Scene.Checks;

namespace CatQuiz.Game.Tests.Play;

public sealed class CatMotionTests
{
    [Fact]
    public void Every_state_the_cats_the_person_and_the_hints_can_play_is_in_their_animators()
    {
        var stage = new PlayStage();
        var gifts = stage.Game.Scene.Global.GiftStage.Length;
        var cats = new[] { stage.Play.MyCat.GetComponent<Animator>()!, stage.Game.Scene.Main.MyCat };
        var names = new List<string>();
        // Runs from 0, no gift, up to and including the last gift, as gift numbers start at 1.
        for (var gift = 0; gift <= gifts; gift++)
        {
            names.AddRange(Enumerable.Range(1, 5).Select(m => CatMotion.Variant("Motion" + m, gift)));
            names.AddRange(new[] { "Correct1", "Correct2", "Incorrect1", "Incorrect2", "Incorrect3" }.Select(s => CatMotion.Variant(s, gift)));
            names.Add(CatMotion.TouchState(gift));
        }

        // Both cats are asked for the same names, so a state added to one animator has to be in
        // the other too.
        Assert.All(cats, cat => Assert.All(names, name => Assert.True(cat.HasState(name), $"{cat.Object.Path}: {name}")));
        var person = stage.Play.Person.Object.GetComponent<Animator>()!;
        Assert.All(new[] { "Person_motion2", "Person_motion3", "Person_motion4" }, s => Assert.True(person.HasState(s)));
        var button = stage.Play.ProblemHints.Hints[0].GetComponent<Animator>()!;
        var ball = stage.Game.Scene.Popups.HintPopup.GetComponent<HintPopup>()!.Ball!;
        Assert.All(Enumerable.Range(0, 5), k => Assert.True(button.HasState("BtnHint1_" + k) && ball.HasState("HintBallPopup" + k)));
        // An unknown state name throws, so a misspelt name cannot pass unnoticed.
        Assert.Throws<InvalidOperationException>(() => AnimatorStates.Play(person, "Person_motion9"));
    }

    [Fact]
    public void With_a_gift_every_motion_plays_its_gift_variant()
    {
        // The gift is put in the saved values before the scene is built, so the cat is already
        // dressed when it starts.
        var stage = new PlayStage(prefs: p =>
        {
            p.SetInt("IsSaveDataRefresh1", 100);
            p.SetInt("MyGift", 2);
            p.SetInt("GetGiftNumber2", 100);
        });
        var cat = stage.Play.MyCat;
        var animator = cat.GetComponent<Animator>()!;
        // Switching the screen off and on starts the motion afresh, now with the gift.
        stage.Play.Object.SetActive(false);
        stage.Play.Object.SetActive(true);
        Assert.Matches("^Motion[1-5]_2$", animator.CurrentState);
        // Gift 2 is item 1, as the outfit's list counts from 0.
        Assert.True(cat.Outfit!.Items[1].ActiveSelf);

        cat.DoMotionCorrect();
        Assert.Matches("^Correct[12]_2$", animator.CurrentState);
        stage.Game.Host.Advance(1.6f);
        Assert.Matches("^Motion[1-5]_2$", animator.CurrentState);
        cat.TouchCat();
        // Touch states carry the gift number with no underscore, unlike the Motion and Correct
        // states.
        Assert.Equal("Touch2", animator.CurrentState);
    }

    [Fact]
    public void The_idle_loop_says_a_remark_every_other_round_and_the_first_after_a_touch_is_silent()
    {
        var stage = new PlayStage();
        var cat = stage.Play.MyCat;
        var sound = stage.Game.Scene.Sound;
        // Counts over the whole sound log, so a new remark shows as a difference from an earlier
        // count.
        int Remarks() => stage.Sounds.Count(c => sound.eff_cat_list.Contains(c));
        bool Bubble() => cat.Texts.Any(t => t.ActiveSelf);

        cat.RestartMotion();
        Assert.True(Bubble());
        var remarks = Remarks();
        // The extra 0.05 s puts each look just after a round's start: the second round shows no
        // bubble, the third does.
        stage.Game.Host.Advance(5.05f);
        Assert.False(Bubble());
        stage.Game.Host.Advance(5f);
        Assert.True(Bubble());
        Assert.Equal(remarks + 1, Remarks());

        cat.TouchCat();
        Assert.False(Bubble());
        remarks = Remarks();
        // The bubble is back 1.3 s after the touch, but with no new sound: silent here means text
        // without a voice.
        stage.Game.Host.Advance(1.3f);
        Assert.True(Bubble());
        Assert.Equal(remarks, Remarks());
    }

    [Fact]
    public void The_main_screens_cat_shows_its_remark_in_every_other_round_whichever_motion_plays()
    {
        var game = SceneStates.Settled((540, 960));
        var cat = (CatMotion)game.Scene.Main.MyCatMotion!;
        var seen = new List<bool>();
        game.Host.Advance(2.5f);
        for (var round = 0; round < 10; round++)
        {
            seen.Add(cat.Texts.Any(t => t.ActiveSelf));
            game.Host.Advance(5f);
        }

        Assert.Equal(5, seen.Count(shown => shown));
        // Five of ten alone would also allow five in a row; comparing neighbours proves that shown
        // and hidden rounds alternate.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Without_remarks_the_motions_still_change_every_five_seconds()
    {
        var stage = new PlayStage();
        var cat = stage.Play.MyCat;
        cat.IsText = false;
        cat.RestartMotion();
        var animator = cat.GetComponent<Animator>()!;
        var states = new HashSet<string>();
        for (var round = 0; round < 12; round++)
        {
            states.Add(animator.CurrentState!);
            Assert.DoesNotContain(cat.Texts, t => t.ActiveSelf);
            stage.Game.Host.Advance(5f);
        }

        // Asks just for more than one state, since the same motion may come up again.
        Assert.True(states.Count > 1);
    }

    [Fact]
    public void A_star_reaches_its_slot_within_a_second_and_stays_there()
    {
        var stage = new PlayStage(table: AnswerCheckTests.TwoProblems);
        stage.TypeOnScreen("rhdiddl");
        stage.Play.OnKeyBoardReturn();
        // The star has only just appeared at about half a second, so it must still be far from its
        // slot.
        stage.Game.Host.Advance(0.52f);
        var star = stage.Play.StarInstances.Single();
        var slot = stage.Play.Stars[0].Rect.WorldPosition;
        Assert.True(System.Numerics.Vector2.Distance(star.Rect.WorldPosition, slot) > 50f);

        stage.Game.Host.Advance(1.02f);
        Assert.True(System.Numerics.Vector2.Distance(star.Rect.WorldPosition, slot) < 0.01f);
        // By now the next problem has come up, and the star must not have moved with the change.
        stage.Game.Host.Advance(2f);
        Assert.True(System.Numerics.Vector2.Distance(star.Rect.WorldPosition, slot) < 0.01f);
        stage.Open(1);
        Assert.Empty(stage.Play.StarInstances);
    }
}
