using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Lays out the active children in a grid of fixed cells from the top-left corner, row by row with
/// <see cref="Columns"/> cells per row. Children are anchored and pivoted at their top-left corner. With
/// <see cref="FitHeight"/> the object's own height follows the rows.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private int columns = 1;
    private bool fitHeight;

    public Vector2 CellSize
    {
        get => cellSize;
        set => Set(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => Set(ref spacing, value);
    }

    /// <summary>Cells per row (at least 1).</summary>
    public int Columns
    {
        get => columns;
        set => Set(ref columns, value);
    }

    /// <summary>Sets the object's height to the rows' height plus top and bottom padding.</summary>
    public bool FitHeight
    {
        get => fitHeight;
        set => Set(ref fitHeight, value);
    }

    protected override void Arrange()
    {
        var perRow = Math.Max(1, Columns);
        var index = 0;
        foreach (var child in Object.ChildList)
        {
            if (!Arranges(child)) continue;
            var row = index / perRow;
            var column = index % perRow;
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
            var rows = (index + perRow - 1) / perRow;
            Rect.Height = Padding.Y + Padding.W + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        }
    }
}
