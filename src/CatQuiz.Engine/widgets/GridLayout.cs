using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Lays out the active children in a grid of fixed cells from the top-left corner, row by row with
/// <see cref="Columns"/> cells per row. Children are anchored and pivoted at their top-left corner. With
/// <see cref="FitHeight"/> the object's own height follows the rows. Applied every frame and by <see cref="Rebuild"/>.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per row (at least 1).</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Margins: left, top, right, bottom.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Sets the object's height to the rows' height plus top and bottom padding.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Places the children now (changes their rectangles).</summary>
    public void Rebuild()
    {
        var columns = Math.Max(1, Columns);
        var index = 0;
        foreach (var child in Object.Children)
        {
            if (!child.ActiveSelf) continue;
            var row = index / columns;
            var column = index % columns;
            var r = child.Rect;
            r.AnchorMin = new Vector2(0f, 1f);
            r.AnchorMax = new Vector2(0f, 1f);
            r.Pivot = new Vector2(0f, 1f);
            r.SizeDelta = CellSize;
            r.AnchoredPosition = new Vector2(
                Padding.X + column * (CellSize.X + Spacing.X),
                -(Padding.Y + row * (CellSize.Y + Spacing.Y)));
            index++;
        }
        if (FitHeight)
        {
            var rows = (index + columns - 1) / columns;
            var height = Padding.Y + Padding.W + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
            Rect.Height = height;
        }
    }

    protected internal override void OnActivated() => Rebuild();

    protected internal override void OnFrame() => Rebuild();
}
