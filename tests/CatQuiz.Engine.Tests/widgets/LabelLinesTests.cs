/*
 * Checks when a label reuses its laid-out lines and when it makes new ones. LinesFor is called
 * directly with fixed-width metrics, and reuse is told by reference: the same list object means
 * that nothing was laid out again. The label needs no host for this, except where the engine's
 * text scale is involved.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class LabelLinesTests
{
    private static readonly IFontMetrics Metrics = new FixedWidthFontMetrics();

    /// <summary>
    /// With wrapping off the width no longer matters, so the change itself forces a new layout but
    /// the wider request after it reuses that one. Colour and alignment leave the lines alone, and
    /// so does setting an equal text.
    /// </summary>
    public static TheoryData<string, Action<Label>, bool, bool> Changes => new()
    {
        // change, laid out again at the same width, laid out again at another width
        { "nothing", _ => { }, false, true },
        { "same text", l => l.Text = "고양이 초성 퀴즈", false, true },
        { "text", l => l.Text = "보리냥", true, true },
        { "font", l => l.Font = Label.TitleFont, true, true },
        { "size", l => l.FontSize = 30f, true, true },
        { "markup off", l => l.RichText = false, true, true },
        { "wrapping off", l => l.Wrap = false, true, false },
        { "colour", l => l.Color = Color.Black, false, true },
        { "alignment", l => l.Alignment = TextAnchor.LowerRight, false, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheLinesAreKeptUntilSomethingTheyDependOnChanges(string change, Action<Label> apply, bool sameWidth, bool otherWidth)
    {
        var label = new Label { Text = "고양이 초성 퀴즈", FontSize = 40f };
        var before = label.LinesFor(Metrics, 200f);

        apply(label);
        var again = label.LinesFor(Metrics, 200f);
        var wider = label.LinesFor(Metrics, 900f);

        // The first flag compares the layouts before and after the change at width 200, the second
        // those at 200 and 900 after it. Joining them with the change's name makes a failure say
        // which case broke.
        Assert.Equal($"{change}: {sameWidth} {otherWidth}", $"{change}: {!ReferenceEquals(before, again)} {!ReferenceEquals(again, wider)}");
    }

    [Fact]
    public void TheEnginesTextScaleLaysTheLinesOutAgainAtTheShownSize()
    {
        var host = new HeadlessHost(540, 960);
        var label = new SceneObject("Label", host.Root).AddComponent<Label>();
        label.Text = "고양이 초성 퀴즈";
        label.FontSize = 40f;
        var before = label.LinesFor(Metrics, 2000f);

        host.Engine.TextScale = 1.2f;
        var after = label.LinesFor(Metrics, 2000f);

        // 40 x 1.2 = 48. The label itself was not touched after its first layout, so the new width
        // shows that a change of the engine's scale alone makes the kept lines stale.
        Assert.Equal(48f, label.ShownSize, 3);
        Assert.Equal(before[0].Width * 1.2f, after[0].Width, 1);
    }

    [Fact]
    public void NewLinesFollowTheNewText()
    {
        // The first text has a coloured piece, so the check for null colours below also catches
        // runs left over from it.
        var label = new Label { Text = "<color=#ff0000ff>♥</color> 1", FontSize = 40f };
        _ = label.LinesFor(Metrics, 1000f);

        label.Text = "한 줄\n두 줄";
        var lines = label.LinesFor(Metrics, 1000f);

        Assert.Equal(["한 줄", "두 줄"], lines.Select(l => string.Concat(l.Pieces.Select(p => p.Text))));
        Assert.All(lines.SelectMany(l => l.Pieces), p => Assert.Null(p.Color));
    }
}
