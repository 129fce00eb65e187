using System.Numerics;
using CatQuiz.Engine.Rendering;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// A text label. Its text may carry colour markup (<see cref="TextMarkup"/>). Fonts by name: "title" (BM JUA) and
/// "body" (NanumSquareRound). Labels do not catch the pointer unless <see cref="Graphic.RaycastTarget"/> is set.
/// The line layout is kept until the text, font, size, wrapping, markup switch or the width it was made for changes.
/// </summary>
public sealed class Label : Graphic
{
    public const string TitleFont = "title";
    public const string BodyFont = "body";

    private string text = "";
    private IReadOnlyList<TextRun>? runs;
    private bool richText = true;
    private string font = BodyFont;
    private float fontSize = 40f;
    private bool wrap = true;
    private IReadOnlyList<TextLine>? lines;
    private float linesWidth;
    private float linesSize;
    private IFontMetrics? linesMetrics;
    private KeptTextLayouts? keptLayouts;

    public Label() => RaycastTarget = false;

    /// <summary>The text as set, markup included.</summary>
    public string Text
    {
        get => text;
        set
        {
            var was = text;
            if (!TextValue.Set(ref text, value)) return;
            if (keptLayouts is { } kept)
            {
                kept.Keep(new KeptTextLayouts.Layout(was, runs, lines, linesWidth, linesSize, linesMetrics));
                if (kept.TryGet(text, out var layout))
                {
                    (runs, lines, linesWidth, linesSize, linesMetrics) = (layout.Runs, layout.Lines, layout.Width, layout.Size, layout.Metrics);
                    return;
                }
            }
            runs = null;
            lines = null;
        }
    }

    /// <summary>
    /// For a label that takes turns among a few texts: lays each of <paramref name="texts"/> out now, at the label's
    /// present width, and from then on keeps the layouts of that many texts it showed last, so showing one of them
    /// again lays nothing out (changes state; the text shown stays).
    /// </summary>
    public void KeepLayoutsOf(IReadOnlyList<string> texts)
    {
        keptLayouts = new KeptTextLayouts(texts.Count + 1);
        if (Object?.Engine is not { } engine) return;
        var shown = text;
        foreach (var each in texts)
        {
            Text = each;
            LinesFor(engine.Platform.Fonts, Object.Rect.LocalRect.Width);
        }
        Text = shown;
    }

    public string Font
    {
        get => font;
        set
        {
            if (font == value) return;
            font = value;
            lines = null;
            keptLayouts?.Clear();
        }
    }

    /// <summary>The size the text is drawn and laid out at: <see cref="FontSize"/> times the engine's text scale.</summary>
    public float ShownSize => fontSize * (Object?.Engine?.TextScale ?? 1f);

    /// <summary>Font size in canvas units.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize == value) return;
            fontSize = value;
            lines = null;
            keptLayouts?.Clear();
        }
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines at spaces (and inside words too long for a line) to fit the width.</summary>
    public bool Wrap
    {
        get => wrap;
        set
        {
            if (wrap == value) return;
            wrap = value;
            lines = null;
            keptLayouts?.Clear();
        }
    }

    /// <summary>Line height as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether the colour markup is interpreted; otherwise it shows as typed.</summary>
    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            runs = null;
            lines = null;
            keptLayouts?.Clear();
        }
    }

    /// <summary>Outline colour; none when null.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Drop shadow colour; none when null.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Shadow offset in canvas units (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>The text split into coloured runs; does not change state.</summary>
    public IReadOnlyList<TextRun> Runs => runs ??= RichText ? TextMarkup.Parse(text) : [new TextRun(text, null)];

    /// <summary>The text as shown, without markup.</summary>
    public string PlainText => RichText ? TextMarkup.Strip(text) : text;

    /// <summary>
    /// The text broken into lines for a width, from the cache when nothing it depends on has changed (the width
    /// matters only when wrapping); lays it out again otherwise.
    /// </summary>
    internal IReadOnlyList<TextLine> LinesFor(IFontMetrics metrics, float width)
    {
        if (!wrap) width = float.PositiveInfinity;
        var size = ShownSize;
        if (lines != null && linesWidth == width && linesSize == size && linesMetrics == metrics) return lines;
        lines = TextLayout.Lines(Runs, metrics, font, size, width, wrap);
        linesWidth = width;
        linesSize = size;
        linesMetrics = metrics;
        return lines;
    }

    protected internal override void OnCloned()
    {
        runs = null;
        lines = null;
        keptLayouts = keptLayouts is { } kept ? new KeptTextLayouts(kept.Capacity) : null;
    }
}
