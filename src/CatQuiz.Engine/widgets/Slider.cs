using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// A horizontal slider of whole values from 0 to <see cref="Max"/>: a press on it sets the value under the pointer
/// and a drag follows it; a wheel notch, or a Left or Right arrow while the keyboard focus is on it, moves it by
/// <see cref="Step"/>. <see cref="Changed"/> tells every new value as it comes; <see cref="Committed"/> tells that
/// a gesture ended (the release of a press, a notch, an arrow press), the moment to keep the value. The value shows
/// as <see cref="Fill"/>'s horizontal fill and <see cref="Knob"/>'s place along its parent's width.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IScrollHandler,
    IKeyboardPressable, IKeyboardAdjustable
{
    private int value;

    public int Max { get; set; } = 100;

    /// <summary>What one wheel notch or one arrow press moves the value by.</summary>
    public int Step { get; set; } = 10;

    public bool Interactable { get; set; } = true;

    /// <summary>The image whose fill amount shows the value (may be absent).</summary>
    public Image? Fill { get; set; }

    /// <summary>The knob, centred on the value's place along the slider (may be absent).</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>The value, 0..<see cref="Max"/>; set from code it moves the look and tells nobody.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, 0, Max);
            ShowValue();
        }
    }

    /// <summary>A new value chosen by the player, told as it changes.</summary>
    public event Action<int>? Changed;

    /// <summary>A gesture of the player on the slider has ended.</summary>
    public event Action? Committed;

    /// <summary>True when the player can move it now; does not change state.</summary>
    public bool IsInteractable => Interactable && IsLive && CanvasGroup.AllowsInteraction(Object);

    bool IKeyboardPressable.CanBePressed => IsInteractable;

    /// <summary>Enter or Space on the slider changes nothing; the arrows move it.</summary>
    void IKeyboardPressable.PressByKeyboard()
    {
    }

    void IKeyboardAdjustable.AdjustByKeyboard(int steps) => StepBy(steps);

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (IsInteractable) Choose(ValueAt(e.Position.X));
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e)
    {
        if (IsInteractable) Committed?.Invoke();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
    }

    void IDragHandler.OnBeginDrag(PointerEvent e) => Follow(e);

    void IDragHandler.OnDrag(PointerEvent e) => Follow(e);

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
    }

    void IScrollHandler.OnScroll(PointerEvent e)
    {
        if (e.Wheel != 0) StepBy(Math.Sign(e.Wheel));
    }

    /// <summary>The value under a world x: the left edge of the knob's way (the knob's parent, else the slider) is 0,
    /// its right edge <see cref="Max"/>; pure.</summary>
    public int ValueAt(float worldX)
    {
        var rect = (Knob?.Object.Parent ?? Object).Rect.WorldRect;
        var fraction = rect.Width <= 0f ? 0f : Math.Clamp((worldX - rect.X) / rect.Width, 0f, 1f);
        return (int)MathF.Round(fraction * Max, MidpointRounding.AwayFromZero);
    }

    private void Follow(PointerEvent e)
    {
        if (IsInteractable) Choose(ValueAt(e.Position.X));
    }

    private void StepBy(int steps)
    {
        if (!IsInteractable) return;
        Choose(value + steps * Step);
        Committed?.Invoke();
    }

    private void Choose(int chosen)
    {
        chosen = Math.Clamp(chosen, 0, Max);
        if (chosen == value) return;
        Value = chosen;
        Changed?.Invoke(value);
    }

    private void ShowValue()
    {
        var fraction = Max <= 0 ? 0f : value / (float)Max;
        if (Fill is { } fill) fill.FillAmount = fraction;
        if (Knob is { } knob)
        {
            knob.SetAnchors(new(fraction, 0.5f), new(fraction, 0.5f));
            knob.AnchoredPosition = System.Numerics.Vector2.Zero;
        }
    }
}
