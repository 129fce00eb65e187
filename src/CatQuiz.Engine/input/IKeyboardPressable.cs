namespace CatQuiz.Engine.Input;

/// <summary>A widget the keyboard focus visits and presses as a click would: a button, a text field.</summary>
public interface IKeyboardPressable
{
    /// <summary>True while a press would do what a click does (live, interactable, not left out of the focus); does not change state.</summary>
    bool CanBePressed { get; }

    /// <summary>Does what a click on it does (changes state).</summary>
    void PressByKeyboard();
}
