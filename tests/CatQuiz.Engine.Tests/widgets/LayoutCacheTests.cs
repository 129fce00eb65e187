/*
 * Builds a small canvas tree with warm caches, applies one change and reads which cached values
 * survive. Placement and world values are tracked per rectangle, and the horizontal group has a
 * dirty flag of its own. The flags are read straight after the change, before any layout runs,
 * because reading a rectangle or running a frame would fill the caches again. Two further tests
 * compare recomputed values with those of a tree that was not read midway, and follow a screen
 * resize through a frame.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

/// <summary>What each change dirties, and that what is recomputed is right.</summary>
public sealed class LayoutCacheTests
{
    // Canvas / Row (a horizontal group) / A / G, and Row / B beside A.
    public sealed class Tree
    {
        public readonly HeadlessHost Host = new(1440, 2560);
        public readonly SceneObject Canvas, Row, A, G, B, Other;
        public readonly HorizontalLayout Group;

        public Tree()
        {
            Canvas = new SceneObject("Canvas", Host.Root);
            Canvas.AddComponent<Canvas>();
            Canvas.AddComponent<CanvasScaler>();
            Row = new SceneObject("Row", Canvas);
            Row.Rect.SizeDelta = new Vector2(600f, 100f);
            Group = Row.AddComponent<HorizontalLayout>();
            A = new SceneObject("A", Row);
            G = new SceneObject("G", A);
            B = new SceneObject("B", Row);
            Other = new SceneObject("Other", Canvas);
            // The order matters: the frame arranges the group and leaves it clean, then reading
            // the world rectangles fills the caches. Reading first would let the arranging drop
            // them again.
            Host.Step();
            foreach (var o in All) _ = o.Rect.WorldRect;
        }

        /// <summary>
        /// This order is the order of the five flag pairs in the expected strings.
        /// </summary>
        public SceneObject[] All => [Row, A, G, B, Other];
    }

    /// <summary>
    /// A child's placement depends on its parent's size but not on where the parent is. So moving,
    /// scaling or turning the row costs its descendants only W, while resizing it costs them P as
    /// well. Changes to the group's children or settings mark the group dirty, but siblings keep
    /// their cached values until the group is arranged: resizing A leaves B at PW. Moving A by hand
    /// does not dirty the group.
    /// </summary>
    public static TheoryData<string, Action<Tree>, string> Changes => new()
    {
        // placement cached (P) / world cached (W) for Row, A, G, B, Other; then whether the group is dirty.
        { "nothing", _ => { }, "PW PW PW PW PW clean" },
        { "same size again", t => t.Row.Rect.SizeDelta = t.Row.Rect.SizeDelta, "PW PW PW PW PW clean" },
        { "row moved", t => t.Row.Rect.AnchoredPosition += new Vector2(10f, 0f), "-- P- P- P- PW clean" },
        { "row scaled", t => t.Row.Rect.Scale = new Vector2(2f, 2f), "-- P- P- P- PW clean" },
        { "row turned", t => t.Row.Rect.Rotation = 15f, "-- P- P- P- PW clean" },
        { "row resized", t => t.Row.Rect.SizeDelta = new Vector2(800f, 100f), "-- -- -- -- PW dirty" },
        { "row pivot", t => t.Row.Rect.Pivot = Vector2.Zero, "-- -- -- -- PW dirty" },
        { "child resized", t => t.A.Rect.SizeDelta = new Vector2(50f, 50f), "PW -- -- PW PW dirty" },
        { "child moved", t => t.A.Rect.AnchoredPosition = new Vector2(5f, 5f), "PW -- P- PW PW clean" },
        { "grandchild resized", t => t.G.Rect.SizeDelta = new Vector2(1f, 1f), "PW PW -- PW PW clean" },
        { "child hidden", t => t.B.SetActive(false), "PW PW PW PW PW dirty" },
        { "child added", t => _ = new SceneObject("C", t.Row), "PW PW PW PW PW dirty" },
        { "child reordered", t => t.B.SetAsFirstSibling(), "PW PW PW PW PW dirty" },
        { "child taken away", t => t.A.SetParent(t.Other), "PW -- -- PW PW dirty" },
        { "group setting", t => t.Group.Spacing = 8f, "PW PW PW PW PW dirty" },
        { "scaler reference", t => t.Canvas.GetComponent<CanvasScaler>()!.ReferenceResolution = CanvasScaler.TallReference, "-- -- -- -- -- dirty" },
        {
            "screen size",
            t =>
            {
                t.Host.Platform.ScreenValue = ScreenInfo.Full(1080, 1920);
                // No frame runs in this test, so the new screen size has to be picked up by an
                // explicit call.
                t.Host.Engine.FollowScreen();
            },
            "-- -- -- -- -- dirty"
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeDirtiesOnlyWhatDependsOnIt(string change, Action<Tree> apply, string expected)
    {
        var tree = new Tree();

        apply(tree);

        // A pair such as "P-" means the placement is still valid but the world values must be
        // computed again.
        var flags = tree.All.Select(o => (o.Rect.IsPlacementCached ? "P" : "-") + (o.Rect.IsWorldCached ? "W" : "-"));
        Assert.Equal($"{change}: {expected}", $"{change}: {string.Join(' ', flags)} {(tree.Group.IsDirty ? "dirty" : "clean")}");
    }

    [Fact]
    public void RecomputedValuesMatchAFreshTree()
    {
        var tree = new Tree();
        var fresh = new Tree();
        // Both trees get the same values; only the moments at which they are read differ.
        foreach (var t in new[] { tree, fresh })
        {
            t.Row.Rect.AnchoredPosition = new Vector2(30f, -40f);
            t.Row.Rect.Rotation = 20f;
            t.A.Rect.SizeDelta = new Vector2(120f, 60f);
            // Stretches G over A, so G's size now depends on A's and a stale value higher up would
            // reach it.
            t.G.Rect.AnchorMax = Vector2.One;
            t.G.Rect.AnchorMin = Vector2.Zero;
        }
        // The first tree was read between every step; the second only now.
        _ = tree.G.Rect.WorldRect;
        // The caches were filled just above, so this resize must invalidate them down to G.
        tree.Row.Rect.SizeDelta = new Vector2(900f, 200f);
        _ = tree.G.Rect.WorldRect;
        // Arranges the group now, without a frame, so that the children's positions are final in
        // both trees before they are compared.
        tree.Host.Engine.Layout();
        fresh.Row.Rect.SizeDelta = new Vector2(900f, 200f);
        fresh.Host.Engine.Layout();

        foreach (var (mine, theirs) in tree.All.Zip(fresh.All))
        {
            // Compared without tolerance: both trees must arrive at identical floats whatever was
            // read in between.
            Assert.Equal(theirs.Rect.WorldMatrix, mine.Rect.WorldMatrix);
            Assert.Equal(theirs.Rect.WorldRect, mine.Rect.WorldRect);
        }
    }

    [Fact]
    public void AScreenOfAnotherSizeReachesTheCanvasOnTheNextFrame()
    {
        var tree = new Tree();
        var before = tree.Other.Rect.WorldRect;

        tree.Host.Platform.ScreenValue = ScreenInfo.Full(720, 1280);
        // Unlike the "screen size" case, nothing but the frame itself passes the new size on.
        tree.Host.Step();

        // Both screen sides halve, so the scale factor does too, and a rectangle of fixed canvas
        // size covers half as many pixels.
        Assert.Equal(before.Width / 2f, tree.Other.Rect.WorldRect.Width, 3);
        Assert.Equal(new RectF(0f, 0f, 720f, 1280f), tree.Canvas.Rect.WorldRect);
    }
}
