using System.Numerics;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Lays out the arranged children one after another along one axis (left to right, or top to bottom), inside the
/// padding, <see cref="Spacing"/> apart. Children are anchored at the group's top-left corner and keep their pivot.
/// On an axis the group controls, it sets the children's sizes: along the row they share the length left after
/// padding and spacing by their <see cref="LayoutElement.Weight"/> (1 without one); across it each takes the whole
/// inner size. On an axis it does not control, a child keeps its own size. The run and each child across it sit
/// by <see cref="ChildAlignment"/>. With <see cref="FitToContent"/> the group's own length along the row follows
/// the children (when it does not control that axis), for a list in a scroll view.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    private float spacing;
    private TextAnchor childAlignment = TextAnchor.UpperLeft;
    private bool controlChildWidth;
    private bool controlChildHeight;
    private bool fitToContent;

    /// <summary>The axis children follow one another on: 0 for x (a row), 1 for y (a column).</summary>
    private protected abstract int MainAxis { get; }

    /// <summary>Canvas units between two children.</summary>
    public float Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    public TextAnchor ChildAlignment
    {
        get => childAlignment;
        set => Set(ref childAlignment, value);
    }

    public bool ControlChildWidth
    {
        get => controlChildWidth;
        set => Set(ref controlChildWidth, value);
    }

    public bool ControlChildHeight
    {
        get => controlChildHeight;
        set => Set(ref controlChildHeight, value);
    }

    /// <summary>The group's own length along its axis follows the children plus padding.</summary>
    public bool FitToContent
    {
        get => fitToContent;
        set => Set(ref fitToContent, value);
    }

    protected override void Arrange()
    {
        var main = MainAxis;
        var cross = 1 - main;
        var leading = new Vector2(Padding.X, Padding.Y);
        var paddingSize = new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);

        var count = 0;
        var totalWeight = 0f;
        var ownLength = 0f;
        foreach (var child in Object.ChildList)
        {
            if (!Arranges(child)) continue;
            count++;
            totalWeight += WeightOf(child);
            ownLength += Axis(child.Rect.SizeDelta, main);
        }
        if (count == 0) return;

        var gaps = Spacing * (count - 1);
        if (FitToContent && !Controls(main)) SetOwnLength(main, ownLength + gaps + Axis(paddingSize, main));
        var inner = Rect.Size - paddingSize;
        var shared = Math.Max(0f, Axis(inner, main) - gaps);
        var runLength = Controls(main) ? shared + gaps : ownLength + gaps;
        var (alignX, alignY) = CanvasRenderer.AlignmentFractions(ChildAlignment);
        var align = new Vector2(alignX, alignY);
        var along = Axis(leading, main) + (Axis(inner, main) - runLength) * Axis(align, main);

        foreach (var child in Object.ChildList)
        {
            if (!Arranges(child)) continue;
            var r = child.Rect;
            r.AnchorMin = new Vector2(0f, 1f);
            r.AnchorMax = new Vector2(0f, 1f);
            var size = r.SizeDelta;
            if (Controls(main)) size = With(size, main, totalWeight > 0f ? shared * WeightOf(child) / totalWeight : shared / count);
            if (Controls(cross)) size = With(size, cross, Math.Max(0f, Axis(inner, cross)));
            r.SizeDelta = size;
            var across = Axis(leading, cross) + (Axis(inner, cross) - Axis(size, cross)) * Axis(align, cross);
            var topLeft = main == 0 ? new Vector2(along, across) : new Vector2(across, along);
            r.AnchoredPosition = new Vector2(topLeft.X + size.X * r.Pivot.X, -(topLeft.Y + size.Y * (1f - r.Pivot.Y)));
            along += Axis(size, main) + Spacing;
        }
    }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private void SetOwnLength(int axis, float length)
    {
        if (axis == 0) Rect.Width = length;
        else Rect.Height = length;
    }

    private static float WeightOf(SceneObject child) => child.GetComponent<LayoutElement>()?.Weight ?? 1f;

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
