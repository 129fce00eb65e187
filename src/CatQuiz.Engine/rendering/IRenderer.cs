using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Drawing as the engine asks for it, implemented by the host. The engine issues the calls of one frame in
/// painting order (later on top), already in window pixels; nine-slicing and straight fills are already cut
/// into quads. Clip rectangles nest: a pushed rectangle is intersected with the current one.
/// </summary>
public interface IRenderer
{
    /// <summary>Fills a window rectangle with a colour (the letterbox bars before the scene).</summary>
    void FillRect(RectF window, Color color);

    void DrawSprite(in SpriteQuad quad);

    /// <summary>Draws the swept part of a quad.</summary>
    void DrawRadial(in SpriteQuad quad, RadialFill fill);

    void DrawText(in TextDraw text);

    void PushClip(RectF window);

    void PopClip();
}
