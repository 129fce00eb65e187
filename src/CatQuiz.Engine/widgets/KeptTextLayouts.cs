using CatQuiz.Engine.Rendering;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// The layouts of the last few texts a label showed, so a label that takes turns among a handful of texts (a
/// remark picked at random each round) lays each of them out once, not at every turn. Holds at most its capacity;
/// the one kept longest gives way first.
/// </summary>
internal sealed class KeptTextLayouts(int capacity)
{
    /// <summary>A text's runs and its lines for the width, size and metrics they were made for.</summary>
    internal readonly record struct Layout(
        string Text, IReadOnlyList<TextRun>? Runs, IReadOnlyList<TextLine>? Lines, float Width, float Size, IFontMetrics? Metrics);

    private readonly Layout[] kept = new Layout[capacity];
    private int count;
    private int next;

    public int Capacity => kept.Length;

    /// <summary>Keeps <paramref name="layout"/>, in place of one kept for the same text or of the oldest (changes state).</summary>
    public void Keep(Layout layout)
    {
        if (layout.Runs is null && layout.Lines is null) return;
        var at = IndexOf(layout.Text);
        if (at < 0)
        {
            at = count < kept.Length ? count++ : next;
            next = (at + 1) % kept.Length;
        }
        kept[at] = layout;
    }

    /// <summary>The layout kept for <paramref name="text"/>, if any; does not change state.</summary>
    public bool TryGet(string text, out Layout layout)
    {
        var at = IndexOf(text);
        layout = at < 0 ? default : kept[at];
        return at >= 0;
    }

    /// <summary>Forgets every layout: the font, wrapping or markup they were made with changed (changes state).</summary>
    public void Clear()
    {
        Array.Clear(kept);
        count = 0;
        next = 0;
    }

    private int IndexOf(string text)
    {
        for (var i = 0; i < count; i++)
        {
            if (kept[i].Text == text) return i;
        }
        return -1;
    }
}
