/*
 * Checks the range, input and clipping of a vertical ScrollView. The constructor sets up a
 * 1000-unit view over content 3000 units high, which leaves 2000 to scroll. Tests set the position
 * directly or send wheel and drag input through the host, then read ScrollPosition back; one
 * renders a frame and inspects its clip rectangles.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class ScrollViewTests
{
    private readonly UiFixture ui = new();
    private readonly ScrollView scroll;

    public ScrollViewTests()
    {
        var view = new SceneObject("Map", ui.Canvas);
        view.Rect.SizeDelta = new Vector2(1000f, 1000f);
        view.AddComponent<Image>();
        var content = new SceneObject("ScrollPanel", view);
        // The content hangs from the view's top edge and takes its width, so position 0 shows its
        // top.
        content.Rect.AnchorMin = new Vector2(0f, 1f);
        content.Rect.AnchorMax = new Vector2(1f, 1f);
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        content.Rect.SizeDelta = new Vector2(0f, 3000f);
        // Without inertia the content stops when the drag ends, so the drag test can expect the
        // pointer's own distance.
        scroll = view.AddComponent(new ScrollView { Content = content.Rect, Inertia = false });
        ui.Host.Start();
    }

    [Theory]
    [InlineData(-50f, 0f)]
    [InlineData(1200f, 1200f)]
    [InlineData(5000f, 2000f)]
    public void ScrollPositionIsClampedToTheContentRange(float wanted, float expected)
    {
        scroll.ScrollPosition = wanted;

        Assert.Equal(expected, scroll.ScrollPosition);
        Assert.Equal(2000f, scroll.MaxScroll);
    }

    [Fact]
    public void ContentShorterThanTheViewDoesNotScroll()
    {
        // The content is now 400 shorter than the view. The range must stop at 0 instead of going
        // negative.
        scroll.Content!.SizeDelta = new Vector2(0f, 600f);

        scroll.ScrollPosition = 300f;

        Assert.Equal(0f, scroll.ScrollPosition);
    }

    [Fact]
    public void WheelScrollsTowardsTheTopForPositiveNotchesAndStopsAtTheEnds()
    {
        var center = scroll.Rect.WorldRect.Center;
        ui.Host.Wheel(center, -3f);
        // Three notches move 360, so one is worth 120. Ten notches back would be 1200, far more
        // than 360, and must stop at 0.
        Assert.Equal(360f, scroll.ScrollPosition);

        ui.Host.Wheel(center, 10f);

        Assert.Equal(0f, scroll.ScrollPosition);
    }

    [Fact]
    public void DraggingUpMovesTheContentUpAndCancelsTheClickOfAButtonUnderThePointer()
    {
        ui.Button("Stage1", scroll.Content!.Object, size: new Vector2(800f, 800f));
        var center = scroll.Rect.WorldRect.Center;

        // World y grows upwards, so adding 400 drags up. The press begins over the button, and the
        // movement must turn it into a scroll and not a click.
        ui.Host.Drag(center, center + new Vector2(0f, 400f));

        Assert.Equal(400f, scroll.ScrollPosition, 1);
        Assert.Empty(ui.Clicks);
    }

    [Fact]
    public void DrawingClipsTheContentToTheView()
    {
        var frame = ui.Host.Render();

        var world = scroll.Rect.WorldRect;
        Assert.Equal(2, frame.Clips.Count); // the screen area, then the view
        // Clips count y down from the top of the 2560-high screen, so the view's world rectangle
        // is flipped: its top edge becomes the clip's y.
        Assert.Equal(new RectF(world.X, 2560f - world.Y - world.Height, world.Width, world.Height), frame.Clips[1]);
        // Zero depth means each clip opened while drawing was closed again.
        Assert.Equal(0, frame.ClipDepth);
    }
}
