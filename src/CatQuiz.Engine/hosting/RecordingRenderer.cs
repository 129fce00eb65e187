/*
 * Appends each draw call's arguments to a list for its kind, where they pile up until Clear, so
 * order is known within a kind but not between kinds.
 */
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Hosting;

/// <summary>The null renderer of the headless host: draws nothing, keeps the calls of the last frame.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public List<SpriteQuad> Sprites { get; } = [];

    public List<(SpriteQuad Quad, RadialFill Fill)> Radials { get; } = [];

    public List<TextDraw> Texts { get; } = [];

    public List<RectF> Fills { get; } = [];

    public List<RectF> Clips { get; } = [];

    /// <summary>
    /// Pushes minus pops since the last Clear: zero when balanced, negative when pops outnumber
    /// pushes.
    /// </summary>
    public int ClipDepth { get; private set; }

    public void Clear()
    {
        Sprites.Clear();
        Radials.Clear();
        Texts.Clear();
        Fills.Clear();
        Clips.Clear();
        ClipDepth = 0;
    }

    /// <summary>
    /// Only the rectangle is kept; the colour is dropped.
    /// </summary>
    public void FillRect(RectF window, Color color) => Fills.Add(window);

    public void DrawSprite(in SpriteQuad quad) => Sprites.Add(quad);

    public void DrawRadial(in SpriteQuad quad, RadialFill fill) => Radials.Add((quad, fill));

    public void DrawText(in TextDraw text) => Texts.Add(text);

    public void PushClip(RectF window)
    {
        Clips.Add(window);
        ClipDepth++;
    }

    /// <summary>
    /// Leaves Clips alone, so two pushes and one pop give two entries at depth 1.
    /// </summary>
    public void PopClip() => ClipDepth--;
}
