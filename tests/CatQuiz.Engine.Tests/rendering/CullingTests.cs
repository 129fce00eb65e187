/*
 * Scrolls a long masked list and checks that drawing and tapping agree on what is visible. The
 * constructor builds view, content and entries and runs one step so that the layout is in place;
 * the tests then set ScrollPosition and read back the drawn captions or the object a tap reached.
 * With 30 entries of 100 units the content is 3000 high, so positions run from 0 to 2000.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Tests.Input;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Rendering;

/// <summary>A list of 30 buttons, 100 units each, in a 1000-unit scroll view: what is drawn and what a tap hits.</summary>
public sealed class CullingTests
{
    private readonly UiFixture ui = new();
    private readonly ScrollView scroll;
    private readonly List<Button> entries = [];

    public CullingTests()
    {
        var view = new SceneObject("List", ui.Canvas);
        view.Rect.SizeDelta = new Vector2(1000f, 1000f);
        var content = new SceneObject("Content", view);
        // The content is anchored across the top edge of the view with its pivot at the top, so it
        // grows downwards and entry 0 is at the top at position 0.
        content.Rect.AnchorMin = new Vector2(0f, 1f);
        content.Rect.AnchorMax = Vector2.One;
        content.Rect.Pivot = new Vector2(0.5f, 1f);
        var list = content.AddComponent<VerticalLayout>();
        list.ControlChildWidth = true;
        list.FitToContent = true;
        for (var i = 0; i < 30; i++)
        {
            // The width of 0 is only a placeholder: the layout sets the width of its children.
            var entry = ui.Button($"Entry{i}", content, size: new Vector2(0f, 100f));
            var caption = new SceneObject("Caption", entry.Object).AddComponent<Label>();
            caption.Text = $"e{i}";
            entries.Add(entry);
        }
        scroll = view.AddComponent(new ScrollView { Content = content.Rect, Inertia = false });
        ui.Host.Step();
    }

    private List<string> DrawnCaptions() => ui.Host.Render().Texts.Select(t => t.Text).ToList();

    /// <summary>
    /// At 1250 the view spans 1250 to 2250, which cuts entry 12 (1200 to 1300) and entry 22 (2200
    /// to 2300) in half; both are still drawn. At 0, entry 10 only touches the lower edge at 1000
    /// and is left out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 9)]
    [InlineData(1250f, 12, 22)]
    [InlineData(2000f, 20, 29)]
    public void OnlyEntriesInsideTheViewAreDrawn(float position, int first, int last)
    {
        scroll.ScrollPosition = position;

        Assert.Equal(Enumerable.Range(first, last - first + 1).Select(i => $"e{i}"), DrawnCaptions());
    }

    [Fact]
    public void APartOfAnEntryThatSticksIntoTheViewIsStillDrawnAndHit()
    {
        scroll.ScrollPosition = 1250f;
        // Entry 25 is far below the view; its badge reaches up into it, over entry 15.
        var badge = new SceneObject("Badge", entries[25].Object);
        // Entry 25 has its centre at 2550, so 1000 units up the badge sits at 1550, the centre of
        // entry 15. Skipping a whole entry because its own rectangle is out of view would lose the
        // badge.
        badge.Rect.AnchoredPosition = new Vector2(0f, 1000f);
        badge.AddComponent(new Label { Text = "badge" });
        badge.AddComponent<Image>();
        ui.Host.Step();

        Assert.Contains("badge", DrawnCaptions());
        Assert.Equal(badge, ui.Host.TapAt(badge.Rect.WorldRect.Center));
    }

    [Fact]
    public void ATapHitsTheEntryUnderItAndNothingThroughTheMask()
    {
        scroll.ScrollPosition = 1250f;
        // The parent of an entry is the content, and the parent of that is the view.
        var view = entries[0].Object.Parent!.Parent!.Rect.WorldRect;

        var hit = ui.Host.TapAt(entries[15].Object.Rect.WorldRect.Center);
        // Entries scrolled out at the top still lie at this point, so only the mask keeps the tap
        // from them.
        var above = ui.Host.TapAt(new Vector2(view.Center.X, view.Y + view.Height + 50f));

        Assert.Equal(entries[15].Object, hit);
        Assert.Null(above);
        Assert.Equal(["Entry15"], ui.Clicks);
    }

    [Fact]
    public void HiddenAndShownEntriesChangeWhatIsDrawn()
    {
        entries[3].Object.SetActive(false);
        ui.Host.Step();

        // The layout closes the gap: entry 10 moves up to 900 to 1000 and becomes visible, so ten
        // captions remain.
        Assert.Equal(Enumerable.Range(0, 11).Where(i => i != 3).Select(i => $"e{i}"), DrawnCaptions());
    }
}
