/*
 * Checks that a label told to keep the layouts of some texts hands back the very same line list
 * when one of them is shown again, and lays it out afresh once something the layout depends on has
 * changed. Each test gets its label and a layout function from Bubble, calls KeepLayoutsOf, then
 * sets Text before asking for lines, because the lines are those of the text held at that moment.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class LabelKeptLayoutsTests
{
    private static readonly string[] Remarks = ["배고파ㅜ", "배고프다..", "배고팡!!"];

    /// <summary>
    /// The function reads the label's width and settings at each call, so one function serves a
    /// whole test however the label is changed.
    /// </summary>
    private static (Label Label, Func<IReadOnlyList<TextLine>> Lines) Bubble()
    {
        var host = new HeadlessHost(540, 960);
        var label = new SceneObject("Text", host.Root).AddComponent<Label>();
        label.Object.Rect.SizeDelta = new System.Numerics.Vector2(340, 120);
        label.FontSize = 54f;
        return (label, () => label.LinesFor(host.Engine.Platform.Fonts, label.Object.Rect.LocalRect.Width));
    }

    private static string Shown(IReadOnlyList<TextLine> lines) => string.Join("\n", lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text))));

    [Fact]
    public void EachKeptTextIsLaidOutOnceAndShowsItself()
    {
        var (label, lines) = Bubble();
        label.KeepLayoutsOf(Remarks);
        // ToDictionary runs at once, so each remark has been laid out before the loop below asks
        // for it again.
        var first = Remarks.ToDictionary(r => r, r => { label.Text = r; return lines(); });

        foreach (var remark in Remarks.Reverse().Concat(Remarks))
        {
            label.Text = remark;
            var again = lines();
            Assert.Same(first[remark], again);
            Assert.Equal(remark, Shown(again));
        }
    }

    public static TheoryData<string, Action<Label>> Changes => new()
    {
        { "font", l => l.Font = Label.BodyFont == l.Font ? Label.TitleFont : Label.BodyFont },
        { "size", l => l.FontSize = 30f },
        { "markup off", l => l.RichText = false },
        { "wrapping off", l => l.Wrap = false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeTheLayoutsDependOnLaysTheKeptTextsOutAgain(string change, Action<Label> apply)
    {
        var (label, lines) = Bubble();
        label.KeepLayoutsOf(Remarks);
        label.Text = Remarks[0];
        var before = lines();
        label.Text = Remarks[1];
        // Laying out a second text means the first can only come back from the kept layouts, so
        // the change must also discard those of texts not showing.
        _ = lines();

        apply(label);
        label.Text = Remarks[0];

        Assert.False(ReferenceEquals(before, lines()), change);
    }

    [Fact]
    public void MoreTextsThanKeptStayCorrectTheOldestGivingWay()
    {
        var (label, lines) = Bubble();
        label.KeepLayoutsOf(Remarks[..1]);
        // The query is lazy: the texts are set and laid out one by one, in order, when the
        // assertion reads it. "하나" and "둘" return after other texts have passed through a label
        // keeping one.
        var shown = new[] { "하나", "둘", "셋", "하나", "넷", "둘" }.Select(t => { label.Text = t; return Shown(lines()); });

        Assert.Equal(["하나", "둘", "셋", "하나", "넷", "둘"], shown);
    }
}
