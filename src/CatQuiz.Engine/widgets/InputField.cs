using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// A text box: shows <see cref="Text"/> in its text label, or the placeholder label while the text is empty.
/// A click focuses it (a click elsewhere takes the focus away); while focused, not read-only and no on-screen
/// keyboard is open (<see cref="InputState.OpenKeyboard"/>), typed characters are appended and Backspace
/// (held: repeated by the system) removes the last one.
/// </summary>
public sealed class InputField : Component, IPointerClickHandler, IKeyReceiver, IKeyboardPressable
{
    private string text = "";

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The label shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>When set, typing does not reach the field at all (game code still sets its text).</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Longest text accepted from typing; 0 = no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Object.Engine?.Input.Focused == this;

    /// <summary>Raised when a click focuses the field.</summary>
    public event Action? Selected;

    /// <summary>Raised whenever the text changes, with the new text.</summary>
    public event Action<string>? ValueChanged;

    public string Text
    {
        get => text;
        set
        {
            if (!TextValue.Set(ref text, value)) return;
            ShowText();
            ValueChanged?.Invoke(text);
        }
    }

    bool IKeyboardPressable.CanBePressed => IsLive && Interactable && CanvasGroup.AllowsInteraction(Object);

    void IKeyboardPressable.PressByKeyboard() => Select();

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Select();

    /// <summary>A click: the field takes the focus and says so, when interactable (changes state).</summary>
    private void Select()
    {
        if (!Interactable || !CanvasGroup.AllowsInteraction(Object)) return;
        Input.Focused = this;
        Selected?.Invoke();
    }

    protected internal override void OnActivated() => ShowText();

    protected internal override void OnDeactivated()
    {
        if (IsFocused) Input.Focused = null;
    }

    void IKeyReceiver.OnKeyInput(InputEvent e)
    {
        if (ReadOnly) return;
        if (e.Kind == InputEventKind.Text && !char.IsControl(e.Character))
        {
            if (CharacterLimit <= 0 || Text.Length < CharacterLimit) Text += e.Character;
        }
        else if (e.Kind == InputEventKind.KeyDown && e.Key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^1];
        }
    }

    private void ShowText()
    {
        if (TextLabel != null) TextLabel.Text = text;
        Placeholder?.Object.SetActive(text.Length == 0);
    }
}
