/*
 * Checks the geometry of rectangles: how anchors, pivot and offsets give a world rectangle, how
 * the setters work back from a wanted result, and how the canvas scaler picks its factor. The
 * shared canvas matches its reference resolution, so most expected numbers can be read as pixels.
 * No test runs a frame, so the values must be right as soon as they are read.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class RectTransformTests
{
    // A 1440 x 2560 screen with a canvas at the reference resolution: one canvas unit is one pixel.
    private readonly HeadlessHost host = new(1440, 2560);
    private readonly SceneObject canvas;

    public RectTransformTests()
    {
        canvas = new SceneObject("Canvas", host.Root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
    }

    /// <summary>
    /// The anchors span the top edge, so the width is 1440 - 40 = 1400. The top edge is at 2560 -
    /// 10 = 2550 and the bottom 200 lower, at 2350.
    /// </summary>
    [Fact]
    public void AnchorsPivotAndOffsetsPlaceTheRectangle()
    {
        var top = new SceneObject("Top", canvas).Rect;
        top.AnchorMin = new Vector2(0f, 1f);
        top.AnchorMax = new Vector2(1f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        top.SizeDelta = new Vector2(-40f, 200f);
        top.AnchoredPosition = new Vector2(0f, -10f);

        Assert.Equal(new RectF(20f, 2350f, 1400f, 200f), top.WorldRect);
        Assert.Equal(new Vector2(20f, -210f), top.OffsetMin);
        Assert.Equal(new Vector2(-20f, -10f), top.OffsetMax);

        // Moving one offset must hold the opposite edge: the top drops to 2460, the bottom stays
        // at 2350 and the height becomes 110.
        top.OffsetMax = top.OffsetMax with { Y = -100f };

        Assert.Equal(new RectF(20f, 2350f, 1400f, 110f), top.WorldRect);
    }

    [Fact]
    public void WorldPositionRoundTripsThroughRotatedAndScaledParents()
    {
        var parent = new SceneObject("P", canvas).Rect;
        // Rotation together with unequal scale means the setter has to invert the parent's whole
        // transform; undoing only its position would miss the target.
        parent.Rotation = 30f;
        parent.Scale = new Vector2(2f, 0.5f);
        parent.AnchoredPosition = new Vector2(100f, -50f);
        var child = new SceneObject("C", parent.Object).Rect;

        child.WorldPosition = new Vector2(900f, 700f);

        Assert.Equal(900f, child.WorldPosition.X, 2);
        Assert.Equal(700f, child.WorldPosition.Y, 2);
    }

    [Fact]
    public void SettingWidthKeepsTheAnchorsAndTheHeight()
    {
        var stretched = new SceneObject("S", canvas).Rect;
        stretched.AnchorMin = Vector2.Zero;
        stretched.AnchorMax = new Vector2(0.5f, 0f);
        stretched.SizeDelta = new Vector2(0f, 300f);

        stretched.Width = 784f;

        Assert.Equal(new Vector2(784f, 300f), stretched.Size);
        // The anchors span half the canvas, 720 units. Width is the final size, so SizeDelta holds
        // just the difference, 64.
        Assert.Equal(784f - 720f, stretched.SizeDelta.X);
    }

    /// <summary>
    /// For 1080 x 2400 the ratios to 1440 x 2560 are 0.75 and 0.9375. Match 0 takes the first and
    /// match 1 the second; 0.5 gives their geometric mean, about 0.8385, where a plain average
    /// would give 0.84375.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 0.75f)]
    [InlineData(1080, 1920, 1f, 0.75f)]
    [InlineData(1080, 2400, 0f, 0.75f)]
    [InlineData(1080, 2400, 1f, 0.9375f)]
    [InlineData(1080, 2400, 0.5f, 0.8385255f)]
    public void ScalerBlendsWidthAndHeightInLogSpace(int width, int height, float match, float expected)
    {
        var scaler = new CanvasScaler { MatchWidthOrHeight = match };

        Assert.Equal(expected, scaler.ScaleFactorFor(new Vector2(width, height)), 4);
    }

    [Fact]
    public void CanvasCoversTheScreenInCanvasUnitsOfTheTallerReference()
    {
        var tall = new HeadlessHost(1080, 2340);
        var c = new SceneObject("Canvas", tall.Root);
        c.AddComponent<Canvas>();
        // Matching the height alone fixes the canvas at 3140 units high, and the width follows
        // from the screen's shape, about 1449 units. The world rectangle stays in pixels.
        c.AddComponent(new CanvasScaler { ReferenceResolution = CanvasScaler.TallReference, MatchWidthOrHeight = 1f });

        var size = c.Rect.Size;

        Assert.Equal(3140f, size.Y, 2);
        Assert.Equal(1080f * 3140f / 2340f, size.X, 2);
        Assert.Equal(new RectF(0f, 0f, 1080f, 2340f), c.Rect.WorldRect);
    }
}
