using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

public sealed partial class RectTransform
{
    private RectLayout placed;
    private Matrix3x2 world;

    // A clean rectangle implies a clean parent rectangle, and a clean world matrix a clean parent world matrix:
    // each is computed from the parent's, and every invalidation runs down the subtree. So a walk that meets
    // something already dirty can stop there.
    private bool shapeValid;
    private bool placeValid;
    private bool worldValid;

    /// <summary>True while the rectangle and its local matrix are cached; does not change state.</summary>
    internal bool IsPlacementCached => placeValid;

    /// <summary>True while the world matrix is cached; does not change state.</summary>
    internal bool IsWorldCached => worldValid;

    /// <summary>
    /// Dirties this rectangle and every rectangle below it, whose anchors hang on it; the layout groups on those
    /// objects will rebuild (changes state).
    /// </summary>
    internal void InvalidateShape()
    {
        placeValid = false;
        InvalidateWorld();
        if (!shapeValid) return;
        shapeValid = false;
        Object.Group?.SetDirty();
        foreach (var child in Object.ChildList) child.Rect.InvalidateShape();
    }

    /// <summary>Dirties the world matrices of this object and everything below it (changes state).</summary>
    internal void InvalidateWorld()
    {
        Object.InvalidateBounds();
        if (!worldValid) return;
        worldValid = false;
        foreach (var child in Object.ChildList) child.Rect.InvalidateWorld();
    }

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        InvalidateShape();
        Object.Parent?.Group?.SetDirty();
    }

    private void SetPlacement<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        placeValid = false;
        InvalidateWorld();
    }

    private RectLayout Placed()
    {
        if (placeValid) return placed;
        placed = Compute();
        placeValid = true;
        shapeValid = true;
        return placed;
    }

    private RectLayout Compute()
    {
        var parent = Object.Parent;
        if (parent == null && Object.Engine != null)
        {
            var screen = Object.Engine.ScreenSize;
            return new RectLayout(new RectF(0f, 0f, screen.X, screen.Y), Vector2.Zero, Matrix3x2.Identity);
        }
        if (parent != null && parent.Parent == null && parent.Engine?.Root == parent && Object.GetComponent<Canvas>() is { } canvas)
        {
            // a canvas hangs on the screen, not on the root's rectangle; the root is still placed first so that a
            // new screen size, which dirties the root, reaches every canvas
            parent.Rect.Placed();
            return canvas.Layout();
        }

        var parentRect = parent?.Rect.LocalRect ?? default;
        var min = parentRect.Min + parentRect.Size * anchorMin;
        var max = parentRect.Min + parentRect.Size * anchorMax;
        var size = max - min + sizeDelta;
        var pivotPosition = min + (max - min) * pivot + anchoredPosition;
        var rect = new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var matrix = Matrix3x2.CreateScale(new Vector2(scale.X * MathF.Cos(rotationY * MathF.PI / 180f), scale.Y))
            * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(pivotPosition);
        return new RectLayout(rect, pivotPosition, matrix);
    }
}
