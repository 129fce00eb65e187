using System.Numerics;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Scene;

public sealed class CloneTests
{
    private sealed class StageButton : Component
    {
        public SceneObject? NewMark;
        public List<Image> Icons = [];
        public Image? Shared;
        public int Number;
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
        journal.Clear();

        var copy = template.Clone();
        var copied = copy.GetComponent<StageButton>()!;

        Assert.Equal(["t:create", "t:first", "t:on"], journal);
        Assert.Same(host.Root, copy.Parent);
        Assert.Same(copy.Find("New"), copied.NewMark);
        Assert.False(copied.NewMark!.ActiveSelf);
        Assert.Same(copy.Find("Icon")!.GetComponent<Image>(), Assert.Single(copied.Icons));
        Assert.NotSame(component.Icons, copied.Icons);
        Assert.Same(shared, copied.Shared);
        Assert.Equal(3, copied.Number);
        Assert.Equal(new Vector2(10f, 20f), copy.Rect.AnchoredPosition);
        Assert.Equal("box", copy.Find("Icon")!.GetComponent<Image>()!.Sprite);
    }
}
