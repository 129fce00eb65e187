/*
 * Checks what SceneObject.Clone copies and what it shares. A template is built under a headless
 * host's root and started, then cloned while the scene runs. The tests then change or inspect the
 * copy and compare it with the template. References to objects inside the cloned tree must lead to
 * their counterparts in the copy, while a reference to something outside it must stay as it was.
 */
using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Scene;

public sealed class CloneTests
{
    /// <summary>
    /// Mixes the reference kinds a clone must tell apart: NewMark and Icons point inside the
    /// template, Shared points outside it, and Number is a plain value.
    /// </summary>
    private sealed class StageButton : Component
    {
        public SceneObject? NewMark;
        public List<Image> Icons = [];
        public Image? Shared;
        public int Number;
    }

    /// <summary>An album entry's own bookkeeping, as a room list clones it per entry.</summary>
    private sealed class RoomEntry : Component
    {
        public readonly List<int> Seen = [1];
        public readonly HashSet<string> Tags = new(StringComparer.OrdinalIgnoreCase) { "gift" };
        public readonly Queue<string> Pending = new(["open"]);
        public Dictionary<string, SceneObject> Marks = [];
        public int[] Counts = [0];
        public SceneObject[] Layers = [];
    }

    [Fact]
    public void EveryCopyGetsItsOwnCollectionsWithSceneReferencesPointedAtItself()
    {
        var host = new HeadlessHost();
        var template = new SceneObject("Entry", host.Root);
        var mark = new SceneObject("New", template);
        // Marks adds to the dictionary the field initializer made, while Layers replaces its
        // array. Both hold the template's own child, so a plain copy of the references would fail
        // below.
        var entry = template.AddComponent(new RoomEntry { Marks = { ["new"] = mark }, Layers = [mark] });
        host.Start();

        var copy = template.Clone().GetComponent<RoomEntry>()!;
        // Each collection of the copy is changed in place. If one were shared with the template,
        // the matching assertion on entry would see the change.
        copy.Seen.Add(2);
        copy.Tags.Add("place");
        copy.Pending.Dequeue();
        copy.Marks["checked"] = copy.Object;
        copy.Counts[0] = 5;

        Assert.Equal([1], entry.Seen);
        Assert.Equal(["gift"], entry.Tags);
        Assert.Equal(["open"], entry.Pending);
        Assert.Equal(["new"], entry.Marks.Keys);
        Assert.Equal([0], entry.Counts);
        Assert.Contains("GIFT", copy.Tags); // the set keeps its comparer
        Assert.Same(copy.Object.Find("New"), copy.Marks["new"]);
        Assert.Same(copy.Object.Find("New"), Assert.Single(copy.Layers));
        // Redirecting the copy's reference must not rewrite the template's.
        Assert.Same(mark, entry.Marks["new"]);
    }

    [Fact]
    public void CloneCopiesTheTreeAndPointsInnerReferencesAtTheCopies()
    {
        var host = new HeadlessHost();
        var shared = new SceneObject("Shared", host.Root).AddComponent<Image>();
        var template = new SceneObject("Template", host.Root);
        template.Rect.AnchoredPosition = new Vector2(10f, 20f);
        var mark = new SceneObject("New", template);
        mark.SetActive(false);
        var icon = new SceneObject("Icon", template).AddComponent(new Image { Sprite = "box" });
        var journal = new List<string>();
        template.AddComponent(new Probe { Journal = journal, Tag = "t" });
        var component = template.AddComponent(new StageButton { NewMark = mark, Icons = [icon], Shared = shared, Number = 3 });
        host.Start();
        // Starting the host has already written three entries. Left in place, they would be
        // carried into the copy's journal and precede the ones expected from cloning.
        journal.Clear();

        var copy = template.Clone();
        var copied = copy.GetComponent<StageButton>()!;

        Assert.Equal(["t:create", "t:first", "t:on"], copy.GetComponent<Probe>()!.Journal); // its own journal
        Assert.Same(host.Root, copy.Parent);
        Assert.Same(copy.Find("New"), copied.NewMark);
        Assert.False(copied.NewMark!.ActiveSelf);
        Assert.Same(copy.Find("Icon")!.GetComponent<Image>(), Assert.Single(copied.Icons));
        Assert.NotSame(component.Icons, copied.Icons);
        // Shared hangs under the root, not under the template, so there is no copied counterpart
        // to point at.
        Assert.Same(shared, copied.Shared);
        Assert.Equal(3, copied.Number);
        Assert.Equal(new Vector2(10f, 20f), copy.Rect.AnchoredPosition);
        Assert.Equal("box", copy.Find("Icon")!.GetComponent<Image>()!.Sprite);
    }
}
