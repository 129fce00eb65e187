/*
 * Checks which activities stop while a holder has called HoldClock and that they resume after
 * ReleaseClock. Start launches one kind of activity on an object and returns a check that tells,
 * whenever it is called, whether that activity is done. The theory runs each kind twice, under a
 * root that follows the game clock and under one that keeps its own. Two further tests cover a
 * wait interrupted halfway and the difference between a hold and an application pause.
 */
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Audio;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Scene;

/// <summary>
/// A full-screen card holds the game clock: what runs on it stands still where it is and goes on from there once
/// the hold ends; what keeps its own clock (the card) runs on; the application itself is not paused.
/// </summary>
public sealed class ClockHoldTests
{
    private readonly UiFixture ui = new();
    /// <summary>
    /// Any object can be a holder; the same one has to be passed to release the hold.
    /// </summary>
    private readonly object card = new();

    public ClockHoldTests()
    {
        // A fixed frame time makes the runs repeatable: 0.5 s of game time is ten frames.
        ui.Host.FrameTime = 0.05f;
        ui.Host.Start();
    }

    /// <summary>
    /// Each value needs a case in Start, which throws for one it does not know.
    /// </summary>
    public enum Thing
    {
        SecondsWait,
        FrameWait,
        WebAnswerWait,
        DelayedCall,
        Tween,
        Animator,
        FrameStep,
        Tap,
        DelayedDestroy,
    }

    /// <summary>Each thing, started just before the hold, would be done within 0.5 s of game time.</summary>
    [Theory]
    [InlineData(Thing.SecondsWait, false)]
    [InlineData(Thing.SecondsWait, true)]
    [InlineData(Thing.FrameWait, false)]
    [InlineData(Thing.FrameWait, true)]
    [InlineData(Thing.WebAnswerWait, false)] // the answer is in, and waits for the game to go on
    [InlineData(Thing.WebAnswerWait, true)]
    [InlineData(Thing.DelayedCall, false)]
    [InlineData(Thing.DelayedCall, true)]
    [InlineData(Thing.Tween, false)]
    [InlineData(Thing.Tween, true)]
    [InlineData(Thing.Animator, false)]
    [InlineData(Thing.Animator, true)]
    [InlineData(Thing.FrameStep, false)]
    [InlineData(Thing.FrameStep, true)]
    [InlineData(Thing.Tap, false)] // a tap on the game under the card reaches nothing
    [InlineData(Thing.Tap, true)]
    [InlineData(Thing.DelayedDestroy, false)]
    [InlineData(Thing.DelayedDestroy, true)]
    public void WhileHeldOnlyWhatKeepsItsOwnClockGoesOn(Thing thing, bool ownClock)
    {
        // The flag is set on the root while the activity runs on a child, so it has to reach down
        // the tree.
        var root = new SceneObject("Root", ui.Canvas) { KeepsOwnClock = ownClock };
        var done = Start(thing, new SceneObject("Thing", root));
        ui.Host.Engine.HoldClock(card);

        ui.Host.Advance(1f);
        // One second is twice what any of the activities needs, so the result depends on the hold
        // and not on timing.
        Assert.Equal(ownClock, done());

        ui.Host.Engine.ReleaseClock(card);
        ui.Host.Advance(1f);
        Assert.True(done());
    }

    [Fact]
    public void AHeldWaitGoesOnWhereItStood()
    {
        var probe = new SceneObject("Game", ui.Canvas).AddComponent(new Probe());
        var done = false;
        // The wait gets 0.4 s before the hold and 0.5 s after it. If the 3 s in between counted,
        // it would be over by the first check.
        probe.StartSequence(Waits(Wait.Seconds(1f), () => done = true));
        ui.Host.Advance(0.4f);

        ui.Host.Engine.HoldClock(card);
        ui.Host.Advance(3f);
        ui.Host.Engine.ReleaseClock(card);
        ui.Host.Advance(0.5f);
        Assert.False(done); // 0.9 s of game time so far

        // This brings the game time to 1.05 s, a clear step past the limit, so rounding in the
        // summed frame times cannot decide the result.
        ui.Host.Advance(0.15f);
        Assert.True(done);
    }

    [Fact]
    public void AHoldIsNoPauseOfTheApplication()
    {
        var probe = new SceneObject("Game", ui.Canvas).AddComponent(new Probe());
        var music = probe.Object.AddComponent(new AudioSource { Clip = "bgm", Loop = true });
        music.Play();
        ui.Host.Engine.HoldClock(card);
        ui.Host.Engine.HoldClock(card);

        ui.Host.Advance(1f);
        Assert.True(music.IsPlaying);
        // The probe records the callbacks it receives, so a pause sent to components would be
        // found in its journal.
        Assert.DoesNotContain(probe.Journal, j => j.Contains("pause", StringComparison.Ordinal));
        Assert.False(ui.Host.Engine.IsPaused);

        ui.Host.Engine.ReleaseClock(card); // one holder, one hold
        Assert.False(ui.Host.Engine.IsClockHeld);
    }

    /// <summary>
    /// The result is a function because the caller asks twice, once during the hold and once after
    /// it. The local variables it captures stay alive between the calls.
    /// </summary>
    private Func<bool> Start(Thing thing, SceneObject obj)
    {
        // The tag prefixes the journal entries, which is why the checks below look for \"t:ping\"
        // and \"t:frame\".
        var probe = obj.AddComponent(new Probe { Tag = "t" });
        var done = false;
        switch (thing)
        {
            case Thing.SecondsWait:
                probe.StartSequence(Waits(Wait.Seconds(0.5f), () => done = true));
                return () => done;
            case Thing.FrameWait:
                probe.StartSequence(Waits(Wait.Frame, () => done = true));
                return () => done;
            case Thing.WebAnswerWait:
                var request = new WebRequest("http://127.0.0.1/notice");
                probe.StartSequence(Waits(Wait.For(request), () => done = true));
                // The answer is supplied by hand before the hold begins, so what is held back is
                // only the sequence that waits for it.
                request.Succeed(200, []);
                return () => done;
            case Thing.DelayedCall:
                probe.CallLater(nameof(Probe.Ping), 0.5f);
                return () => probe.Journal.Contains("t:ping");
            case Thing.Tween:
                var value = 0f;
                ui.Host.Engine.Tweens.To(probe, "value", () => value, v => value = v, 1f, 0.5f);
                // The exact comparison is deliberate: a finished tween must land on its target,
                // not just near it.
                return () => value == 1f;
            case Thing.Animator:
                var animator = obj.AddComponent<Animator>();
                // The event sits at 0.3 s of a 0.5 s clip, so the ping shows that the animator's
                // own time has moved on.
                animator.AddState("Walk", new AnimationClip(0.5f).Event(0.3f, nameof(Probe.Ping)));
                animator.Play("Walk");
                return () => probe.Journal.Contains("t:ping");
            case Thing.FrameStep:
                // Frames that ran before this point do not count; one more is enough to be done.
                var before = probe.Journal.Count(j => j == "t:frame");
                return () => probe.Journal.Count(j => j == "t:frame") > before;
            case Thing.Tap:
                var button = ui.Button("Button", obj);
                // The tap is made when the check is called, not here, so it meets the clock as it
                // is at that moment. Each call taps once and reports whether that tap produced a
                // click.
                return () =>
                {
                    var before = ui.Clicks.Count;
                    ui.Host.Tap(button.Object.Path);
                    return ui.Clicks.Count > before;
                };
            case Thing.DelayedDestroy:
                // Only the child is destroyed, after the delay; its root stays.
                obj.Destroy(0.5f);
                return () => obj.IsDestroyed;
            default:
                throw new ArgumentOutOfRangeException(nameof(thing));
        }
    }

    private static IEnumerator<Wait?> Waits(Wait wait, Action then)
    {
        // The sequence stops here until the wait is over, so the callback runs only once the
        // engine resumes it.
        yield return wait;
        then();
    }
}
