using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// A vertical scroll view: the content rectangle moves up and down inside the viewport (clipped to it) by drag
/// and by the wheel. The scroll position is the content's anchored y: 0 at the top, up to
/// <see cref="MaxScroll"/> = content height − viewport height (never below 0). Content is expected to be anchored
/// and pivoted at its top edge. After a drag the content glides on and slows down unless inertia is off.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private float velocity;
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public bool IsDragging => dragging;

    /// <summary>The largest scroll position; does not change state.</summary>
    public float MaxScroll => Content == null ? 0f : Math.Max(0f, Content.Height - ViewRect.Height);

    /// <summary>The content's anchored y, clamped to [0, <see cref="MaxScroll"/>] when set.</summary>
    public float ScrollPosition
    {
        get => Content?.AnchoredPosition.Y ?? 0f;
        set
        {
            if (Content == null) return;
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0f, MaxScroll) };
        }
    }

    /// <summary>The visible window's rectangle.</summary>
    internal RectTransform ViewRect => Viewport ?? Rect;

    /// <summary>
    /// Scrolls the least that shows <paramref name="target"/> (a rectangle in the content) whole in the window, with
    /// <paramref name="margin"/> canvas units to spare where there is room; nothing when it shows already (changes state).
    /// </summary>
    public void Reveal(RectTransform target, float margin = 40f)
    {
        if (Content == null) return;
        var view = ViewRect.WorldRect;
        var shown = target.WorldRect;
        var unit = Content.WorldMatrix.M22;
        if (unit <= 0f) return;
        var pad = margin * unit;
        if (shown.Y < view.Y) ScrollPosition += (view.Y - shown.Y + pad) / unit;
        else if (shown.Y + shown.Height > view.Y + view.Height) ScrollPosition -= (shown.Y + shown.Height - view.Y - view.Height + pad) / unit;
        velocity = 0f;
    }

    protected internal override void OnCreate()
    {
        var view = ViewRect.Object;
        if (view.GetComponent<RectMask>() == null) view.AddComponent<RectMask>();
    }

    protected internal override void OnDeactivated()
    {
        dragging = false;
        velocity = 0f;
    }

    protected internal override void OnFrame()
    {
        if (dragging || velocity == 0f || !Inertia) return;
        var before = ScrollPosition;
        ScrollPosition = before + velocity * Time.DeltaTime;
        velocity *= MathF.Pow(DecelerationRate, Time.DeltaTime);
        if (Math.Abs(velocity) < 1f || ScrollPosition == before) velocity = 0f;
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = 0f;
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        var dy = ToViewUnits(e.Delta).Y;
        ScrollPosition += dy;
        if (Time.DeltaTime > 0f) velocity = dy / Time.DeltaTime;
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => dragging = false;

    void IScrollHandler.OnScroll(PointerEvent e)
    {
        velocity = 0f;
        ScrollPosition -= e.Wheel * WheelStep;
    }

    /// <summary>A world-space movement expressed in the viewport's own units.</summary>
    private Vector2 ToViewUnits(Vector2 worldDelta)
    {
        if (!Matrix3x2.Invert(ViewRect.WorldMatrix, out var inverse)) return Vector2.Zero;
        return Vector2.TransformNormal(worldDelta, inverse);
    }
}
