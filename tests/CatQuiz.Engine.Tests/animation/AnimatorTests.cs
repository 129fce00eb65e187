/*
 * Drives an Animator on a small scene by stepping a headless host in quarter seconds, so that the
 * checked moments fall on known clip times. Idle loops and is the default state; the touch trigger
 * leads to Touch, which plays once and exits to Idle. Results are read from the scale, the Body
 * image and the pings in the probe's journal.
 */
using CatQuiz.Engine.Animation;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly HeadlessHost host = new() { FrameTime = 0.25f };
    private readonly SceneObject cat;
    private readonly Animator animator;
    private readonly Probe probe;

    public AnimatorTests()
    {
        cat = new SceneObject("Cat", host.Root);
        var body = new SceneObject("Body", cat);
        body.AddComponent<Image>();
        probe = cat.AddComponent(new Probe { Tag = "cat" });
        animator = cat.AddComponent<Animator>();
        // The empty track path addresses the cat itself, "Body" its child. Idle, added first, is
        // the state that plays without a call to Play.
        animator
            .AddState("Idle", new AnimationClip(1f, loop: true)
                .Track("", AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(0.5f, 1.5f), new Keyframe(1f, 1f))
                .Event(0.5f, nameof(Probe.Ping)))
            .AddState("Touch", new AnimationClip(0.5f)
                .Sprites("Body", (0f, "cat_touch"), (0.25f, "cat_happy"))
                .Track("Body", AnimatedProperty.Alpha, new Keyframe(0f, 0f, Ease.Linear), new Keyframe(0.5f, 1f)))
            .AddTransition(null, "touch", "Touch")
            .AddExit("Touch", "Idle");
    }

    private int Pings => probe.Journal.Count(j => j == "cat:ping");

    [Fact]
    public void DefaultStateLoopsSamplesTracksAndFiresItsEventOncePerPass()
    {
        host.Step(2);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(1.5f, cat.Rect.Scale.Y, 3);
        Assert.Equal(1, Pings);

        // Four frames are one whole pass, so the clip is again at 0.5 s: the same scale and one
        // more ping.
        host.Step(4);

        Assert.Equal(2, Pings);
        Assert.Equal(1.5f, cat.Rect.Scale.Y, 3);
    }

    [Fact]
    public void TriggerSwitchesStateAndAOnceClipExitsWhenItEnds()
    {
        host.Step();
        animator.SetTrigger("touch");
        // This frame uses up the trigger and enters Touch at time 0.
        host.Step();
        Assert.Equal("Touch", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("touch"));

        // Touch is now at 0.25 s: the second sprite starts and the linear alpha is 0.25 / 0.5 =
        // 0.5.
        host.Step();
        var body = cat.Find("Body")!.GetComponent<Image>()!;
        Assert.Equal("cat_happy", body.Sprite);
        Assert.Equal(0.5f, body.Alpha, 3);

        // Passes the end of the 0.5 s clip, which lets the exit to Idle happen.
        host.Step(2);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Theory]
    [InlineData(false, "Idle")]
    [InlineData(true, "Touch")]
    public void ReactivationRestartsTheDefaultUnlessTheStateIsKept(bool keep, string expected)
    {
        animator.KeepStateOnDisable = keep;
        host.Step();
        animator.Play("Touch");

        cat.SetActive(false);
        cat.SetActive(true);

        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void UnknownStateIsLoggedAndTheCurrentStateStays()
    {
        host.Step();

        animator.Play("Cat7");

        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(host.Platform.DebugLog.Contains("Cat7"));
    }

    [Fact]
    public void ADisabledAnimatorHoldsItsPose()
    {
        host.Step(2);
        animator.Enabled = false;

        // If the clip ran on, it would reach 1 s here, with the scale back at 1.
        host.Step(2);

        Assert.Equal(1.5f, cat.Rect.Scale.Y, 3);
        Assert.Equal(1, Pings);
    }
}
