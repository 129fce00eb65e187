/*
 * Pins down when components receive their lifecycle steps and in which order. Each test places
 * probes in a scene, starts the host, changes active or enabled state, and compares the journal
 * with an exact list, so a repeated step fails as surely as a missing one. Tests clear the journal
 * after start-up when only later steps matter. xUnit builds a new instance for each test case, so
 * host and journal begin fresh.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Scene;

public sealed class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    /// <summary>
    /// Probes made here write to one list, which makes the order between different objects visible.
    /// </summary>
    private Probe Add(SceneObject obj, string tag) => obj.AddComponent(new Probe { Journal = journal, Tag = tag });

    [Fact]
    public void StartCreatesEveryComponentBeforeAnyFirstRunAndSkipsInactiveOnes()
    {
        var a = new SceneObject("A", host.Root);
        var b = new SceneObject("B", a);
        var hidden = new SceneObject("Hidden", host.Root);
        hidden.SetActive(false);
        Add(a, "a");
        Add(b, "b");
        Add(hidden, "h");

        host.Start();

        // Creation reaches the hidden object too. The first run and activation then come as a pair
        // per component, parent before child, and leave the hidden one out.
        Assert.Equal(["a:create", "b:create", "h:create", "a:first", "a:on", "b:first", "b:on"], journal);
    }

    [Fact]
    public void FirstRunComesOnceOnTheFirstActivationOnly()
    {
        var obj = new SceneObject("A", host.Root);
        obj.SetActive(false);
        Add(obj, "a");
        host.Start();

        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);

        Assert.Equal(["a:create", "a:first", "a:on", "a:off", "a:on"], journal);
    }

    [Fact]
    public void ParentChangesDoNotRepeatStepsForAChildAlreadyOff()
    {
        var parent = new SceneObject("P", host.Root);
        var child = new SceneObject("C", parent);
        Add(child, "c");
        host.Start();
        journal.Clear();

        // Only changes in effective state count. The child's own switch gives c:off, the parent's
        // off and on pass unnoticed because the child is still off, the child's switch gives c:on,
        // and the parent's last switch gives c:off.
        child.SetActive(false);
        parent.SetActive(false);
        parent.SetActive(true);
        child.SetActive(true);
        parent.SetActive(false);

        Assert.Equal(["c:off", "c:on", "c:off"], journal);
    }

    [Fact]
    public void DisablingTheComponentCountsAsDeactivationExactlyOnce()
    {
        var obj = new SceneObject("A", host.Root);
        var probe = Add(obj, "a");
        host.Start();
        journal.Clear();

        // The component is live only while it is enabled and its object is active. Toggling the
        // object while the component is disabled therefore writes nothing, and a:on waits for
        // Enabled to return.
        probe.Enabled = false;
        obj.SetActive(false);
        obj.SetActive(true);
        probe.Enabled = true;
        host.Step();

        Assert.Equal(["a:off", "a:on", "a:frame"], journal);
    }

    [Fact]
    public void TogglingOneComponentLeavesItsLiveSiblingsAlone()
    {
        var obj = new SceneObject("A", host.Root);
        Add(obj, "a");
        var b = Add(obj, "b");
        Add(obj, "c");
        host.Start();
        journal.Clear();

        b.Enabled = false;
        b.Enabled = true;

        Assert.Equal(["b:off", "b:on"], journal);
    }

    [Fact]
    public void ActivationStepThatTogglesAnotherObjectFiresEachChangeOnce()
    {
        var screenA = new SceneObject("A", host.Root);
        var screenB = new SceneObject("B", host.Root);
        screenB.SetActive(false);
        var a = Add(screenA, "a");
        Add(screenB, "b");
        host.Start();
        journal.Clear();
        // B, on becoming active, deactivates A, as a screen switch does.
        screenB.GetComponent<Probe>()!.OnActivatedHook = () => screenA.SetActive(false);

        // The hook was set after start-up, which is early enough because B has not been active
        // yet. It runs inside B's activation, after b:on is written, so a:off comes last.
        screenB.SetActive(true);

        Assert.Equal(["b:first", "b:on", "a:off"], journal);
        Assert.False(a.IsLive);
    }

    [Theory]
    [InlineData(false, new[] { "a:first" })]             // turned off by its own first run: no on, no off
    [InlineData(true, new[] { "a:first", "a:on" })]      // off and on again inside the first run: one on
    public void FirstRunThatTogglesItsOwnObjectFiresEachChangeOnce(bool backOn, string[] expected)
    {
        var obj = new SceneObject("A", host.Root);
        obj.SetActive(false);
        var probe = Add(obj, "a");
        // The hook runs inside the first run, before the activation step is delivered. Switching
        // off there must cancel the pending a:on, and switching back on must not produce a second
        // one.
        probe.OnFirstRunHook = () =>
        {
            obj.SetActive(false);
            if (backOn) obj.SetActive(true);
        };
        host.Start();
        journal.Clear();

        obj.SetActive(true);
        Assert.Equal(expected, journal);
        Assert.Equal(backOn, probe.IsLive);

        // Flipping to the opposite state shows that the engine's record is right after the nested
        // toggles: a live probe gives only a:off, and one left off gives only a:on, since its
        // first run is already spent.
        journal.Clear();
        obj.SetActive(!backOn);
        Assert.Equal([backOn ? "a:off" : "a:on"], journal);
    }

    [Fact]
    public void AComponentAddedDisabledWaitsForItsEnableToComeAlive()
    {
        var obj = new SceneObject("A", host.Root);
        var probe = obj.AddComponent(new Probe { Journal = journal, Tag = "a", Enabled = false });
        host.Start();

        // The object is active all along, so creation happens at start-up and this switch alone
        // brings the first run and activation.
        probe.Enabled = true;

        Assert.Equal(["a:create", "a:first", "a:on"], journal);
    }

    [Fact]
    public void ComponentAddedToARunningSceneIsCreatedAtOnce()
    {
        host.Start();
        var obj = new SceneObject("Late", host.Root);

        Add(obj, "late");

        Assert.Equal(["late:create", "late:first", "late:on"], journal);
    }

    [Fact]
    public void DestroyWaitsForItsDelayAndRemovesAtTheEndOfTheFrame()
    {
        var obj = new SceneObject("Star", host.Root);
        Add(obj, "s");
        host.Start();
        journal.Clear();

        // After 0.3 s the 0.35 s delay is still running and the object can be found. A further 0.1
        // s brings the total to 0.4 s, past the delay.
        obj.Destroy(0.35f);
        host.Advance(0.3f);
        Assert.NotNull(host.Engine.Find("Star"));
        host.Advance(0.1f);

        Assert.Null(host.Engine.Find("Star"));
        Assert.True(obj.IsDestroyed);
        // Frame entries are filtered out because their number depends on the frame time. What
        // matters is that deactivation comes before destruction.
        Assert.Equal(["s:off", "s:destroyed"], journal.Where(j => !j.EndsWith(":frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void PauseReachesOnlyLiveComponents()
    {
        var on = new SceneObject("On", host.Root);
        var off = new SceneObject("Off", host.Root);
        off.SetActive(false);
        Add(on, "on");
        Add(off, "off");
        host.Start();
        journal.Clear();

        host.Engine.SetPaused(true);
        host.Engine.SetPaused(false);

        Assert.Equal(["on:pause=True", "on:pause=False"], journal);
    }

    [Fact]
    public void FrameRunsClickSequenceTweenAndComponentStepsInThatOrder()
    {
        var canvas = new SceneObject("Canvas", host.Root);
        canvas.AddComponent<Canvas>();
        var buttonObj = new SceneObject("Button", canvas);
        buttonObj.AddComponent<Image>();
        var button = buttonObj.AddComponent<Button>();
        var probe = Add(canvas, "p");
        host.Start();
        journal.Clear();
        button.Clicked += () => journal.Add("click");
        probe.StartSequence(Sequence());
        probe.Engine.Tweens.To(probe, "t", () => 0f, _ => journal.Add("tween"), 1f, 1f);
        // Drops whatever the setup wrote, so the comparison covers the tapped frame alone. The
        // single p:frame expected also shows that Tap runs exactly one frame.
        journal.Clear();

        host.Tap("Canvas/Button");

        Assert.Equal(["click", "sequence", "tween", "p:frame"], journal);

        IEnumerator<Wait?> Sequence()
        {
            // The body runs up to this yield as soon as the sequence starts, so its entry is
            // written on the next frame, the one the tap runs.
            yield return null;
            journal.Add("sequence");
        }
    }
}
