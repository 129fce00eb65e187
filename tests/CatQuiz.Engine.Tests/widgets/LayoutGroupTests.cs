/*
 * Checks how horizontal, vertical and grid groups place and size their children. Group and Child
 * build the objects under a scaled canvas, a Step or a direct Layout call arranges them, and
 * FromTopLeft turns the result into coordinates that read like a page. Changes to children or
 * settings take effect only when a layout pass runs, so a test that reads positions needs one
 * first. The expected rectangles are compared exactly, which works because the sizes are chosen to
 * give whole numbers.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class LayoutGroupTests
{
    // One canvas unit is one pixel; world y grows upwards from the bottom of the screen.
    private readonly HeadlessHost host = new(1440, 2560);
    private readonly SceneObject canvas;

    public LayoutGroupTests()
    {
        canvas = new SceneObject("Canvas", host.Root);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
    }

    /// <summary>
    /// Both anchors sit on the canvas's top-left corner, so SizeDelta is the group's actual size. A
    /// height of 0 suits groups that fit themselves to their content.
    /// </summary>
    private SceneObject Group(Vector2 size, Vector2? pivot = null)
    {
        var o = new SceneObject("Group", canvas);
        o.Rect.AnchorMin = o.Rect.AnchorMax = new Vector2(0f, 1f);
        o.Rect.Pivot = pivot ?? new Vector2(0f, 1f);
        o.Rect.SizeDelta = size;
        return o;
    }

    private static SceneObject Child(SceneObject parent, string name, Vector2 size, float? weight = null)
    {
        var o = new SceneObject(name, parent);
        o.Rect.SizeDelta = size;
        // Without a weight no LayoutElement is added, and the group then counts the child as
        // weight 1, as the keyboard row shows.
        if (weight is { } w) o.AddComponent<LayoutElement>().Weight = w;
        return o;
    }

    /// <summary>A child's rectangle relative to the group's top-left corner, y down: (left, top, width, height).</summary>
    private static RectF FromTopLeft(SceneObject group, SceneObject child)
    {
        var g = group.Rect.WorldRect;
        var c = child.Rect.WorldRect;
        // World y grows upwards, so the distance from the top is the group's top edge minus the
        // child's top edge. A child touching the group's top gets 0.
        return new RectF(c.X - g.X, g.Y + g.Height - (c.Y + c.Height), c.Width, c.Height);
    }

    [Fact]
    public void AKeyboardRowSharesItsWidthByWeight()
    {
        var row = Group(new Vector2(1000f, 120f));
        var keys = row.AddComponent<HorizontalLayout>();
        keys.Padding = new Vector4(10f, 5f, 10f, 5f);
        keys.Spacing = 10f;
        keys.ControlChildWidth = true;
        keys.ControlChildHeight = true;
        var shift = Child(row, "Shift", Vector2.Zero, weight: 1.5f);
        var z = Child(row, "Z", Vector2.Zero);
        var x = Child(row, "X", Vector2.Zero);
        var back = Child(row, "Back", Vector2.Zero, weight: 1.5f);
        // The group has to place the rectangle's edges whatever the pivot is, and must not change
        // the pivot to do so.
        back.Rect.Pivot = new Vector2(0.5f, 0.5f);
        host.Step();

        // 980 - 3 x 10 of spacing = 950 shared as 1.5 : 1 : 1 : 1.5.
        Assert.Equal(new RectF(10f, 5f, 285f, 110f), FromTopLeft(row, shift));
        Assert.Equal(new RectF(305f, 5f, 190f, 110f), FromTopLeft(row, z));
        Assert.Equal(new RectF(505f, 5f, 190f, 110f), FromTopLeft(row, x));
        Assert.Equal(new RectF(705f, 5f, 285f, 110f), FromTopLeft(row, back));
        Assert.Equal(new Vector2(0.5f, 0.5f), back.Rect.Pivot);
    }

    /// <summary>
    /// The two children and the spacing take 100 + 100 + 100 = 300 of 1000, which leaves 700 across
    /// and 120 - 40 = 80 down. Centring uses half of each, lower right all of it.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 350f, 40f)]
    [InlineData(TextAnchor.LowerRight, 700f, 80f)]
    public void ChildrenOfTheirOwnSizeSitByTheAlignment(TextAnchor alignment, float left, float top)
    {
        var row = Group(new Vector2(1000f, 120f));
        var layout = row.AddComponent<HorizontalLayout>();
        layout.ChildAlignment = alignment;
        layout.Spacing = 100f;
        var a = Child(row, "A", new Vector2(100f, 40f));
        var b = Child(row, "B", new Vector2(100f, 40f));
        host.Step();

        Assert.Equal(new RectF(left, top, 100f, 40f), FromTopLeft(row, a));
        // The second child starts one width and one spacing after the first.
        Assert.Equal(new RectF(left + 200f, top, 100f, 40f), FromTopLeft(row, b));
    }

    [Fact]
    public void AListGrowsWithItsEntriesAndSkipsHiddenAndIgnoredOnes()
    {
        var list = Group(new Vector2(600f, 0f));
        var layout = list.AddComponent<VerticalLayout>();
        layout.Padding = new Vector4(0f, 20f, 0f, 20f);
        layout.Spacing = 10f;
        layout.ControlChildWidth = true;
        layout.FitToContent = true;
        var entries = Enumerable.Range(0, 4).Select(i => Child(list, $"Entry{i}", new Vector2(0f, 100f))).ToList();
        entries[1].SetActive(false);
        // Entry 1 is hidden and entry 2 opts out; neither may take up height or add a spacing.
        entries[2].AddComponent<LayoutElement>().IgnoreLayout = true;
        host.Step();

        Assert.Equal(20f + 100f + 10f + 100f + 20f, list.Rect.Height);
        Assert.Equal(new RectF(0f, 20f, 600f, 100f), FromTopLeft(list, entries[0]));
        // Entry 3 follows entry 0 directly: 20 of padding + 100 + 10 = 130.
        Assert.Equal(new RectF(0f, 130f, 600f, 100f), FromTopLeft(list, entries[3]));

        entries[1].SetActive(true);
        host.Step();

        // With entry 1 back there are three entries and two gaps: 20 + 300 + 20 + 20 = 360. Entry
        // 2 is still ignored.
        Assert.Equal(360f, list.Rect.Height);
        Assert.Equal(new RectF(0f, 240f, 600f, 100f), FromTopLeft(list, entries[3]));
    }

    [Fact]
    public void ASectionThatGrowsResizesTheListAroundItInTheSameFrame()
    {
        var list = Group(new Vector2(600f, 0f));
        var outer = list.AddComponent<VerticalLayout>();
        outer.FitToContent = true;
        outer.ControlChildWidth = true;
        var section = Child(list, "Section", Vector2.Zero);
        var inner = section.AddComponent<VerticalLayout>();
        inner.FitToContent = true;
        inner.ControlChildWidth = true;
        var footer = Child(list, "Footer", new Vector2(0f, 50f));
        host.Step();
        // The entries arrive after the first layout, so the one Step below must size the inner
        // section before the outer list. In the opposite order the list would use the section's
        // old height and be a frame late.
        Child(section, "Entry0", new Vector2(0f, 150f));
        var last = Child(section, "Entry1", new Vector2(0f, 150f));

        host.Step();

        // The section grows to 2 x 150 = 300 and the footer adds 50, which also puts the footer's
        // top at 300.
        Assert.Equal(350f, list.Rect.Height);
        Assert.Equal(new RectF(0f, 150f, 600f, 150f), FromTopLeft(list, last));
        Assert.Equal(new RectF(0f, 300f, 600f, 50f), FromTopLeft(list, footer));
    }

    [Fact]
    public void PositionsFollowOnTheFrameOrAtOnceWithLayout()
    {
        var row = Group(new Vector2(1000f, 100f));
        row.AddComponent<HorizontalLayout>();
        host.Step();
        var first = Child(row, "First", new Vector2(100f, 100f));
        var second = Child(row, "Second", new Vector2(100f, 100f));

        // Children added since the last layout have not been arranged, so both still sit at the
        // same default place.
        Assert.Equal(FromTopLeft(row, first).X, FromTopLeft(row, second).X);

        host.Engine.Layout();

        Assert.Equal(100f, FromTopLeft(row, second).X);
    }

    [Fact]
    public void AGroupInsideAnInactiveScreenArrangesWhenTheScreenOpens()
    {
        var screen = new SceneObject("Screen", canvas);
        screen.SetActive(false);
        var grid = new SceneObject("Grid", screen);
        grid.Rect.AnchorMin = grid.Rect.AnchorMax = new Vector2(0f, 1f);
        grid.Rect.Pivot = new Vector2(0f, 1f);
        var layout = grid.AddComponent(new GridLayout { CellSize = new Vector2(50f, 50f), Columns = 2, FitHeight = true });
        host.Step();
        for (var i = 0; i < 5; i++) Child(grid, $"Cell{i}", Vector2.Zero);
        // Frames do not arrange a group under an inactive parent; it stays dirty and keeps the
        // work for later.
        host.Step();

        Assert.True(layout.IsDirty);

        // Opening the screen arranges the grid within this call; no Step follows before the
        // checks.
        screen.SetActive(true);

        Assert.False(layout.IsDirty);
        // Five cells in two columns need three rows of 50. Cell 3 falls in the second row and
        // second column, cell 4 alone in the third row. The cells were made with zero size, so the
        // 50 x 50 comes from CellSize.
        Assert.Equal(150f, grid.Rect.Height);
        Assert.Equal(new RectF(50f, 50f, 50f, 50f), FromTopLeft(grid, grid.Children[3]));
        Assert.Equal(new RectF(0f, 100f, 50f, 50f), FromTopLeft(grid, grid.Children[4]));
    }
}
