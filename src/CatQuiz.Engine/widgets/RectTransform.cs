using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// The rectangle of an object in canvas units, y pointing up. Its anchors are fractions of the parent's rectangle;
/// the pivot (a fraction of its own rectangle) sits at the anchor reference point plus the anchored position; the
/// size is the anchors' span plus <see cref="SizeDelta"/>; scale and rotation turn about the pivot. World
/// coordinates are screen pixels with the origin at the bottom-left corner of the screen, y up.
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Rotation about the pivot in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Turn about the vertical axis in degrees; 180 mirrors the object left to right.</summary>
    public float RotationY { get; set; }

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
    public Vector2 Size => Layout(ParentRect).Size;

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
    public RectF LocalRect => Layout(ParentRect).Rect;

    /// <summary>The pivot relative to the parent's pivot, in the parent's units.</summary>
    public Vector2 LocalPosition
    {
        get => Layout(ParentRect).PivotPosition;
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
    public Matrix3x2 LocalMatrix => Layout(ParentRect).Matrix;

    /// <summary>Own space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Object.Parent; p != null; p = p.Parent) m *= p.Rect.LocalMatrix;
            return m;
        }
    }

    /// <summary>The axis-aligned bounds of the rectangle in world coordinates.</summary>
    public RectF WorldRect => Bounds(LocalRect, WorldMatrix);

    /// <summary>True when the world point lies on the (possibly rotated) rectangle; does not change state.</summary>
    public bool ContainsWorldPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && LocalRect.Contains(Vector2.Transform(world, inverse));

    /// <summary>The parent's rectangle in the parent's own space (the screen for a top-level object).</summary>
    internal RectF ParentRect
    {
        get
        {
            var parent = Object.Parent;
            if (parent == null) return default;
            return parent.Rect.LocalRect;
        }
    }

    /// <summary>Computes placement inside a parent rectangle given in the parent's space; pure.</summary>
    internal RectLayout Layout(RectF parentRect)
    {
        if (Object.Parent == null && Object.Engine != null)
        {
            var screen = Object.Engine.ScreenSize;
            return new RectLayout(new RectF(0f, 0f, screen.X, screen.Y), Vector2.Zero, Matrix3x2.Identity);
        }
        var canvas = TopLevelCanvas();
        if (canvas != null) return canvas.Layout();

        var anchorMin = parentRect.Min + parentRect.Size * AnchorMin;
        var anchorMax = parentRect.Min + parentRect.Size * AnchorMax;
        var size = anchorMax - anchorMin + SizeDelta;
        var pivotPosition = anchorMin + (anchorMax - anchorMin) * Pivot + AnchoredPosition;
        var rect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var scale = new Vector2(Scale.X * MathF.Cos(RotationY * MathF.PI / 180f), Scale.Y);
        var matrix = Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(pivotPosition);
        return new RectLayout(rect, pivotPosition, matrix);
    }

    private Canvas? TopLevelCanvas() =>
        Object.Parent != null && Object.Parent.Parent == null && Object.Parent.Engine?.Root == Object.Parent
            ? Object.GetComponent<Canvas>()
            : null;

    internal static RectF Bounds(RectF local, Matrix3x2 m)
    {
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(new Vector2(local.X + local.Width, local.Y), m);
        var c = Vector2.Transform(local.Max, m);
        var d = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), m);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
