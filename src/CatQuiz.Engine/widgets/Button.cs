using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// A clickable widget: a press and release on it (or its children) without dragging raises <see cref="Clicked"/>
/// when the button is interactable and no canvas group above it forbids interaction. How it looks pressed or
/// disabled is its <see cref="Look"/>'s business (press scale, tint, sprite swap), not the button's.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IKeyboardPressable
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keyboard focus visits the button (false for one the keyboard works another way).</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The look on the button's object, added with its defaults when there is none (changes state then).</summary>
    public ButtonLook Look => GetComponent<ButtonLook>() ?? Object.AddComponent(new ButtonLook());

    /// <summary>True between a press on the button and its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The click handlers (the scene's "onClick").</summary>
    public event Action? Clicked;

    /// <summary>True when clicks are accepted now; does not change state.</summary>
    public bool IsInteractable => Interactable && IsLive && CanvasGroup.AllowsInteraction(Object);

    /// <summary>Replaces every click handler by <paramref name="onClick"/> (changes state).</summary>
    public void SetClick(Action onClick) => Clicked = onClick;

    /// <summary>Removes every click handler (changes state).</summary>
    public void ClearClicks() => Clicked = null;

    /// <summary>Raises the click as a player's click would, when interactable; true if it was raised.</summary>
    public bool Click()
    {
        if (!IsInteractable) return false;
        Clicked?.Invoke();
        return true;
    }

    bool IKeyboardPressable.CanBePressed => IsInteractable && Focusable;

    void IKeyboardPressable.PressByKeyboard() => Click();

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => IsPressed = IsInteractable;

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click();

    protected internal override void OnCreate() => _ = Look;

    protected internal override void OnDeactivated() => IsPressed = false;
}
