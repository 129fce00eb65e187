/*
 * Drives property tweens on one panel, an Image on a SceneObject under the host root, through a
 * headless host. The constructor builds the panel and starts the host, so a test only makes
 * tweens, moves time on with Step or Advance and then reads the property, the tween's flags or a
 * completion counter. A tween call does not move the value by itself; the frames that follow do.
 * The cases cover timing, replacement of one tween by another, the ways of killing, and sequences
 * that wait on tweens.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tests.Scene;
using CatQuiz.Engine.Tweens;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// Frames last a tenth of a second, so Step(5) is half a second. The durations and expected
    /// values below are worked out from this; changing it shifts nearly all of them.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameTime = 0.1f };
    private readonly RectTransform rect;
    private readonly Image image;

    public TweenTests()
    {
        var obj = new SceneObject("Panel", host.Root);
        rect = obj.Rect;
        image = obj.AddComponent<Image>();
        host.Start();
    }

    /// <summary>
    /// Five frames cover the 0.5 s. OutBack overshoots on its way, and the comparison has no
    /// tolerance, so the last frame must land on the end value itself. The second Step(5) would
    /// expose a repeated completion or a tween left in the list.
    /// </summary>
    [Fact]
    public void TweenReachesTheEndExactlyAndCompletesOnce()
    {
        var completions = 0;
        rect.ScaleTo(2f, 0.5f, Ease.OutBack).OnComplete(() => completions++);

        host.Step(5);
        Assert.Equal(new Vector2(2f, 2f), rect.Scale);
        host.Step(5);

        Assert.Equal(1, completions);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        // No ease is passed. At half the duration OutQuad gives 0.75, so X is about 75, where a
        // linear tween would be at 50.
        rect.AnchorPosXTo(100f, 1f);

        host.Step(5);

        Assert.Equal(100f * Eases.Evaluate(Ease.OutQuad, 0.5f), rect.AnchoredPosition.X, 3);
    }

    [Fact]
    public void DelayHoldsTheValueAndTheStartValueIsReadWhenTheTweenStarts()
    {
        var started = false;
        image.FadeTo(0f, 0.2f, Ease.Linear).Delay(0.3f).OnStart(() => started = true);
        image.Alpha = 0.8f; // changed after the tween was made: the tween must start from here

        // 0.2 s is still inside the 0.3 s delay, so the alpha assigned above must remain
        // untouched.
        host.Step(2);
        Assert.False(started);
        Assert.Equal(0.8f, image.Alpha);
        host.Step(2); // t = 0.4: started at 0.3, halfway through
        Assert.True(started);
        // Half of the way from 0.8 to 0 is 0.4; a start value of 1 read when the tween was made
        // would give 0.5.
        Assert.Equal(0.4f, image.Alpha, 3);
    }

    [Fact]
    public void ChainedStepStartsWhereThePreviousEnded()
    {
        var seen = new List<float>();
        // The fade is made only when the fill completes, and its OnStart runs after its own delay,
        // so it records the fill's end value. The whole chain needs 0.2 + 0.3 + 0.3 = 0.8 s, which
        // fits in the one second advanced below.
        image.FillTo(1f, 0.2f).OnComplete(() =>
            image.FadeTo(0f, 0.3f).Delay(0.3f).OnStart(() => seen.Add(image.FillAmount)));
        image.FillAmount = 0f;

        host.Advance(1f);

        Assert.Equal([1f], seen);
        Assert.Equal(0f, image.Alpha);
    }

    [Fact]
    public void NewTweenOnTheSamePropertyReplacesTheOldWithoutCompletingIt()
    {
        var firstCompleted = false;
        var first = rect.ScaleTo(3f, 1f).OnComplete(() => firstCompleted = true);
        // The first tween is stopped 0.2 s into its one second. The replacement begins from
        // whatever scale that left and has ended well within the next five frames.
        host.Step(2);

        rect.ScaleTo(0f, 0.2f);
        host.Step(5);

        Assert.True(first.IsKilled);
        Assert.False(firstCompleted);
        Assert.Equal(Vector2.Zero, rect.Scale);
    }

    [Fact]
    public void AxesOfOnePositionRunSideBySideButAWholePositionTweenReplacesBoth()
    {
        var x = rect.AnchorPosXTo(-166f, 0.5f);
        var y = rect.AnchorPosYTo(-598f, 0.5f);
        Assert.True(x.IsActive && y.IsActive);

        host.Step(6);
        Assert.Equal(new Vector2(-166f, -598f), rect.AnchoredPosition);

        var x2 = rect.AnchorPosXTo(0f, 1f);
        var y2 = rect.AnchorPosYTo(0f, 1f);
        // Replacement happens in the call itself: the two axis tweens are already killed on the
        // next line, with no frame in between.
        rect.AnchorPosTo(new Vector2(130f, 500f), 0.5f);
        Assert.True(x2.IsKilled && y2.IsKilled);
    }

    /// <summary>
    /// Alpha is part of the colour, so a fade and a colour tween would write the same value and
    /// only the newer may live. Scale is a separate property and is left running.
    /// </summary>
    [Fact]
    public void FadeAndColourOfOneImageReplaceEachOtherButFadeAndScaleDoNot()
    {
        var scale = rect.ScaleTo(2f, 1f);
        var fade = image.FadeTo(0f, 1f);

        image.ColorTo(Color.Black, 1f);

        Assert.True(fade.IsKilled);
        Assert.True(scale.IsActive);
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 2f, 1)]
    public void KillByTargetStopsWhereItIsOrJumpsToTheEnd(bool complete, float expectedScale, int expectedCompletions)
    {
        var completions = 0;
        rect.Scale = new Vector2(0.5f);
        rect.ScaleTo(2f, 1f).Delay(0.5f).OnComplete(() => completions++);
        // After 0.2 s the tween is still in its 0.5 s delay, so the scale is the 0.5 set above. A
        // plain kill leaves it there; a completing kill jumps to 2 and reports completion once,
        // although the tween had not begun to move.
        host.Step(2);

        rect.KillTweens(complete);
        // Two more seconds outlast the delay and duration together, so a tween that survived the
        // kill would show up in the scale or the counter.
        host.Step(20);

        Assert.Equal(expectedScale, rect.Scale.X);
        Assert.Equal(expectedCompletions, completions);
    }

    [Fact]
    public void TweensKeepRunningOnInactiveObjectsAndEndWhenTheObjectIsDestroyed()
    {
        var tween = rect.ScaleTo(2f, 1f);
        rect.Object.SetActive(false);
        host.Step(3);
        Assert.True(rect.Scale.X > 1f);

        rect.Object.Destroy();
        host.Step();

        Assert.True(tween.IsKilled);
    }

    /// <summary>A row of cells with no components of its own, as a layout container is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // taken out of the scene first, then destroyed
    public void DestroyingABareContainerEndsItsTweensAndTheirsBelowWithoutCompleting(bool detachFirst)
    {
        var row = new SceneObject("Row", host.Root);
        var cell = new SceneObject("Cell", row);
        var completions = 0;
        var slide = row.Rect.AnchorPosTo(new Vector2(100f, 0f), 1f).OnComplete(() => completions++);
        var grow = cell.Rect.ScaleTo(2f, 1f).OnComplete(() => completions++);
        host.Step(2);

        // Once detached, the row can no longer be reached from the root, yet destroying it must
        // still end its own tween and the cell's.
        if (detachFirst) row.SetParent(null);
        row.Destroy();
        host.Step(20);

        Assert.True(slide.IsKilled && grow.IsKilled);
        Assert.Equal(0, completions);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }

    /// <summary>
    /// Linear scaling from 1 to 2 stands at 1.5 after half a second. With complete set, both tweens
    /// in the tree jump to their ends and call back, hence 2 completions; the panel lies outside
    /// the map and keeps its tween.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1.5f)]
    [InlineData(true, 2, 2f)]
    public void KillTreeStopsEveryTweenOfTheObjectAndBelowOnly(bool complete, int completions, float cellScale)
    {
        var map = new SceneObject("Map", host.Root);
        var cell = new SceneObject("Cell", new SceneObject("Row", map));
        var ended = 0;
        cell.Rect.ScaleTo(2f, 1f, Ease.Linear).OnComplete(() => ended++);
        map.Rect.AnchorPosTo(new Vector2(0f, 50f), 1f).OnComplete(() => ended++);
        var outside = rect.ScaleTo(3f, 1f);
        host.Step(5);

        map.KillTweensInTree(complete);

        Assert.Equal(completions, ended);
        Assert.Equal(cellScale, cell.Rect.Scale.X, 3);
        Assert.True(outside.IsActive);
    }

    /// <summary>
    /// The 0.3 s scale ends in frame 3 and the sequence resumes in frame 4. The fade made there
    /// already advances in frame 4 and ends in 5, so the next entry is at 6.
    /// </summary>
    [Fact]
    public void ASequenceWaitsForEachTweenOfAChainInTurn()
    {
        var journal = new List<string>();
        var owner = rect.Object.AddComponent(new Probe());
        owner.StartSequence(Chain());
        host.Step(20);

        // sequences run before tweens, so each resumes in the frame after its tween ended
        Assert.Equal(["scaled@4", "faded@6", "killed@7"], journal);

        IEnumerator<Wait?> Chain()
        {
            yield return Wait.For(rect.ScaleTo(2f, 0.3f));
            journal.Add($"scaled@{host.Engine.Time.FrameCount}");
            yield return Wait.For(image.FadeTo(0f, 0.2f));
            journal.Add($"faded@{host.Engine.Time.FrameCount}");
            var spin = rect.RotateTo(90f, 5f);
            // The tween is dead before it is waited for. The wait must still finish, one frame
            // later, or the sequence would hang here.
            rect.KillTweens();
            yield return Wait.For(spin);
            journal.Add($"killed@{host.Engine.Time.FrameCount}");
        }
    }

    [Fact]
    public void WorldMoveEndsAtTheWorldPoint()
    {
        var target = new Vector2(300f, 1200f);

        rect.MoveTo(target, 1f, Ease.OutSine);
        host.Advance(1.2f);

        Assert.Equal(target.X, rect.WorldPosition.X, 3);
        Assert.Equal(target.Y, rect.WorldPosition.Y, 3);
    }

    [Fact]
    public void AnyFloatPropertyCanBeTweenedThroughAGetterAndSetter()
    {
        var volume = 1f;
        host.Engine.Tweens.To(this, "volume", () => volume, v => volume = v, 0f, 0.5f, Ease.Linear);

        host.Step(3);

        // 0.3 s of 0.5 s is 60 percent of the way from 1 to 0.
        Assert.Equal(0.4f, volume, 3);
    }
}
