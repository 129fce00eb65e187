using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// The rectangle of an object in canvas units, y pointing up. Its anchors are fractions of the parent's rectangle;
/// the pivot (a fraction of its own rectangle) sits at the anchor reference point plus the anchored position; the
/// size is the anchors' span plus <see cref="SizeDelta"/>; scale and rotation turn about the pivot. World
/// coordinates are screen pixels with the origin at the bottom-left corner of the screen, y up.
/// <para>
/// Computed values are cached. A change of shape (anchors, pivot, size) dirties the object's rectangle and the
/// rectangles of everything below it, whose anchors hang on it; a change of placement (anchored position, scale,
/// rotation) dirties its own matrix and the world matrices below it. Reads recompute only what is dirty.
/// </para>
/// </summary>
public sealed partial class RectTransform
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private Vector2 scale = Vector2.One;
    private float rotation;
    private float rotationY;

    internal RectTransform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetShape(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetShape(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => SetShape(ref pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => SetPlacement(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => SetShape(ref sizeDelta, value);
    }

    public Vector2 Scale
    {
        get => scale;
        set => SetPlacement(ref scale, value);
    }

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set => SetPlacement(ref rotation, value);
    }

    /// <summary>Turn about the vertical axis in degrees; 180 mirrors the object left to right.</summary>
    public float RotationY
    {
        get => rotationY;
        set => SetPlacement(ref rotationY, value);
    }

    /// <summary>Takes every placement value of another rectangle (changes state).</summary>
    public void CopyFrom(RectTransform other)
    {
        ArgumentNullException.ThrowIfNull(other);
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        AnchoredPosition = other.AnchoredPosition;
        SizeDelta = other.SizeDelta;
        Scale = other.Scale;
        Rotation = other.Rotation;
        RotationY = other.RotationY;
    }

    /// <summary>Sets both anchors (changes state).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Stretches over the whole parent with no margin (changes state).</summary>
    public void Stretch()
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Bottom-left corner relative to the bottom-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Top-right corner relative to the top-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    /// <summary>The computed width and height in its parent's units.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>Width; setting it keeps the anchors and changes <see cref="SizeDelta"/>.</summary>
    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - (AnchorMax.X - AnchorMin.X) * ParentRect.Width };
    }

    /// <summary>Height; setting it keeps the anchors and changes <see cref="SizeDelta"/>.</summary>
    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - (AnchorMax.Y - AnchorMin.Y) * ParentRect.Height };
    }

    /// <summary>The rectangle in its own space, the pivot at the origin.</summary>
    public RectF LocalRect => Placed().Rect;

    /// <summary>The pivot relative to the parent's pivot, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => Placed().PivotPosition;
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot in world coordinates (screen pixels, y up).</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            var parentWorld = Object.Parent?.Rect.WorldMatrix ?? Matrix3x2.Identity;
            if (!Matrix3x2.Invert(parentWorld, out var inverse)) return;
            LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>Own space to parent space (scale, then rotation, then the move to the pivot position).</summary>
    public Matrix3x2 LocalMatrix => Placed().Matrix;

    /// <summary>Own space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldValid) return world;
            var local = LocalMatrix;
            world = Object.Parent is { } parent ? local * parent.Rect.WorldMatrix : local;
            worldValid = true;
            return world;
        }
    }

    /// <summary>The axis-aligned bounds of the rectangle in world coordinates.</summary>
    public RectF WorldRect => Bounds(LocalRect, WorldMatrix);

    /// <summary>True when the world point lies on the (possibly rotated) rectangle; does not change state.</summary>
    public bool ContainsWorldPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && LocalRect.Contains(Vector2.Transform(world, inverse));

    /// <summary>The parent's rectangle in the parent's own space (the screen for a top-level object).</summary>
    internal RectF ParentRect => Object.Parent is { } parent ? parent.Rect.LocalRect : default;

    internal static RectF Bounds(RectF local, Matrix3x2 m)
    {
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(new Vector2(local.X + local.Width, local.Y), m);
        var c = Vector2.Transform(local.Max, m);
        var d = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
