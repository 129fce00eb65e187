using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>A widget that draws (image or label): a colour and whether it catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a pointer over this widget hits it (and so blocks what lies beneath).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Fine hit test of a point in own space already known to be inside the rectangle.</summary>
    internal virtual bool HitsLocalPoint(Vector2 local, RectF rect) => true;
}
