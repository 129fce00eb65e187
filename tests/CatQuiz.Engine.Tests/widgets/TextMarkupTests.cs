/*
 * Checks how colour markup becomes runs of text, each with its own colour or none. A colour needs
 * six or eight hex digits, with or without quotes, and six mean full opacity. An inner tag's end
 * brings back the outer colour, an unclosed tag lasts to the end, and anything malformed or
 * unmatched stays as typed text.
 */
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tests.Widgets;

public sealed class TextMarkupTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    // Each case: markup in, runs out as "text|colour" with "-" for the label's own colour.
    [Theory]
    [InlineData("( <color=#ff0000ff>♥</color> 2.1 )", "( |-", "♥|ff0000ff", " 2.1 )|-")]
    [InlineData("<color=#00ff00>green</color>", "green|00ff00ff")]
    [InlineData("<color=\"#ff000080\">half</color>", "half|ff000080")]
    [InlineData("a<color=#ff0000ff>b<color=#0000ffff>c</color>d</color>e", "a|-", "b|ff0000ff", "c|0000ffff", "d|ff0000ff", "e|-")]
    [InlineData("<color=#ff0000ff>open to the end", "open to the end|ff0000ff")]
    [InlineData("stray </color> stays", "stray </color> stays|-")]
    [InlineData("<color=red>named</color>", "<color=red>named</color>|-")]
    [InlineData("<color=#ff00>short</color>", "<color=#ff00>short</color>|-")]
    [InlineData("a < b > c", "a < b > c|-")]
    public void ParsesColourRuns(string markup, params string[] expected)
    {
        var runs = TextMarkup.Parse(markup).Select(r => r.Text + "|" + (r.Color is { } c ? Hex(c) : "-"));

        Assert.Equal(expected, runs);
    }

    [Fact]
    public void EmptyTextHasNoRunsAndStripKeepsOnlyTheText()
    {
        // Empty input gives no run at all, not one run of empty text.
        Assert.Empty(TextMarkup.Parse(""));
        Assert.Equal("( ♥ 3 )", TextMarkup.Strip("( <color=#ff0000ff>♥</color> 3 )"));
    }

    [Fact]
    public void LabelWithoutRichTextShowsMarkupAsTyped()
    {
        var label = new Label { Text = "<color=#ff0000ff>x</color>" };
        // Reading the runs first makes the label parse its markup, so turning RichText off must
        // replace runs it has already given out.
        Assert.Equal(Red, label.Runs[0].Color);

        label.RichText = false;

        Assert.Equal("<color=#ff0000ff>x</color>", Assert.Single(label.Runs).Text);
    }

    /// <summary>
    /// Channels are fractions of 255, so rounding guards against a float just below the whole
    /// number: 80 hex is 128 / 255, and cutting off could turn it into 7f.
    /// </summary>
    private static string Hex(Color c) =>
        $"{(int)MathF.Round(c.R * 255):x2}{(int)MathF.Round(c.G * 255):x2}{(int)MathF.Round(c.B * 255):x2}{(int)MathF.Round(c.A * 255):x2}";
}
