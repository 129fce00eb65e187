using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Bench.Engine;

/// <summary>A renderer that takes the engine's drawing calls and does nothing: what is left is the engine's own work.</summary>
internal sealed class NullRenderer : IRenderer
{
    public void FillRect(RectF window, Color color)
    {
    }

    public void DrawSprite(in SpriteQuad quad)
    {
    }

    public void DrawRadial(in SpriteQuad quad, RadialFill fill)
    {
    }

    public void DrawText(in TextDraw text)
    {
    }

    public void PushClip(RectF window)
    {
    }

    public void PopClip()
    {
    }
}
