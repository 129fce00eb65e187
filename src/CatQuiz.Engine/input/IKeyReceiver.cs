namespace CatQuiz.Engine.Input;

/// <summary>
/// Something that takes the keyboard's events: an on-screen keyboard opened with
/// <see cref="InputState.OpenKeyboard"/>, or the focused <see cref="Widgets.InputField"/> when no keyboard is open.
/// It is told every key-down (auto-repeats flagged), key-up and typed character of the frame, in arrival order,
/// during the input step. A receiver that is a component gets nothing while it is not live.
/// </summary>
public interface IKeyReceiver
{
    void OnKeyInput(InputEvent e);

    /// <summary>
    /// True while typed keys are the receiver's now: then Space, Enter and the arrows are left to it and only Tab
    /// moves the keyboard focus (<see cref="FocusNavigator"/>); does not change state.
    /// </summary>
    bool TakesTyping => true;
}
