using System.Numerics;

namespace CatQuiz.Engine.Widgets;

/// <summary>The computed placement of a rectangle: its own rectangle, its pivot in the parent, and own-to-parent.</summary>
internal readonly record struct RectLayout(RectF Rect, Vector2 PivotPosition, Matrix3x2 Matrix)
{
    public Vector2 Size => Rect.Size;
}
