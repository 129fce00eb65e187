using System.Numerics;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Tests.Play;

namespace CatQuiz.Game.Tests.Hangul;

/// <summary>
/// The on-screen keyboard as it is drawn: no key label's line box meets another's, whatever the window and the
/// keyboard's state (the test host's font is wider than the game's faces, so real glyphs keep clear too), and
/// every character key's labels share one ink.
/// </summary>
public sealed class KeyboardLabelsTests
{
    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (540, 960), (367, 653), (1080, 1920) })
        {
            foreach (var state in new[] { "korean", "shifted", "english" })
            {
                cases.Add(width, height, state);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_label_touches_another(int width, int height, string state)
    {
        var stage = new PlayStage(width: width, height: height);
        stage.TypeOnScreen("");
        if (state == "shifted") stage.Tap("kShift");
        if (state == "english") stage.Tap("kHangul");
        stage.Game.Host.Advance(1f);

        var boxes = LabelBoxes(stage);

        Assert.True(boxes.Count > 70, $"only {boxes.Count} labels drawn on the keyboard");
        var touching = new List<string>();
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                if (Touch(boxes[i].Box, boxes[j].Box)) touching.Add($"'{boxes[i].Text}' and '{boxes[j].Text}'");
            }
        }

        Assert.Empty(touching);
    }

    [Fact]
    public void Every_label_in_force_has_the_same_ink()
    {
        var stage = new PlayStage();
        stage.TypeOnScreen("");
        stage.Game.Host.Step();

        var inks = stage.Keyboard.InBox.Object.Children
            .Select(key => key.Find("Text")?.GetComponent<Label>())
            .OfType<Label>()
            .Where(label => label.Color != Game.Hangul.VirtualKey.Color_Deactivate && label.Color != Color.White)
            .GroupBy(label => label.Color)
            .ToDictionary(group => group.Key, group => string.Join(" ", group.Select(label => label.Text).Take(6)));

        Assert.True(inks.Count == 1, "inks: " + string.Join("; ", inks.Select(ink => $"{ink.Key}: {ink.Value}")));
    }

    /// <summary>
    /// The line box of every text drawn on a key, in window pixels, each checked to stay on its key. The keyboard
    /// is the top of the scene here, so its labels are the last texts drawn.
    /// </summary>
    private static List<(string Text, RectF Box)> LabelBoxes(PlayStage stage)
    {
        var engine = stage.Game.Host.Engine;
        var keys = stage.Keyboard.InBox.Object.Children.Select(key => Window(engine, key.Rect.WorldRect)).ToList();
        var labels = stage.Keyboard.InBox.Object.Children
            .SelectMany(key => new[] { key.Find("Text"), key.Find("ShiftedText") })
            .Select(obj => obj?.GetComponent<Label>())
            .Where(label => label is { Object.ActiveInHierarchy: true } && label.Text.Length > 0)
            .Select(label => label!.Text)
            .ToList();
        var drawn = stage.Game.Host.Render().Texts.TakeLast(labels.Count).ToList();
        Assert.Equal(labels.Order(StringComparer.Ordinal), drawn.Select(text => text.Text).Order(StringComparer.Ordinal));

        var metrics = engine.Platform.Fonts;
        var boxes = new List<(string Text, RectF Box)>();
        foreach (var text in drawn.Where(text => text.Text.Trim().Length > 0))
        {
            var size = metrics.Measure(text.Font, text.PixelSize, text.Text);
            var box = new RectF(text.Position.X, text.Position.Y, size.X, size.Y);
            Assert.True(keys.Any(key => Inside(box, key)), $"'{text.Text}' at {box} runs off its key");
            boxes.Add((text.Text, box));
        }

        return boxes;
    }

    private static RectF Window(Engine.Scene.GameEngine engine, RectF world)
    {
        var topLeft = engine.Viewport.WorldToWindow(new Vector2(world.X, world.Y + world.Height));
        var bottomRight = engine.Viewport.WorldToWindow(new Vector2(world.X + world.Width, world.Y));
        return new RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    private static bool Inside(RectF box, RectF key) =>
        box.X >= key.X && box.Y >= key.Y && box.X + box.Width <= key.X + key.Width && box.Y + box.Height <= key.Y + key.Height;

    /// <summary>True when the two boxes overlap or come within a pixel of each other.</summary>
    private static bool Touch(RectF a, RectF b) =>
        a.X < b.X + b.Width + 1f && b.X < a.X + a.Width + 1f && a.Y < b.Y + b.Height + 1f && b.Y < a.Y + a.Height + 1f;
}
