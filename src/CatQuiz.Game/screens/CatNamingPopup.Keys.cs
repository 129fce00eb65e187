using CatQuiz.Engine.Input;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Game.Screens;

public sealed partial class CatNamingPopup : IKeyReceiver
{
    /// <summary>
    /// Keys typed while the on-screen keyboard is closed: a key that presses an on-screen key opens the typing
    /// layer first and then goes to it, so the name can be typed as soon as the popup shows, without a tap on the
    /// field. Enter, Escape and Tab never open it (changes state).
    /// </summary>
    public void OnKeyInput(InputEvent e)
    {
        if (e.Kind != InputEventKind.KeyDown || e.Repeat || PhysicalKeyMap.IsEnter(e.Key) || Keyboard.KeyFor(e.Key) == null
            || Keyboard.Object.ActiveSelf)
        {
            return;
        }

        OnFocus();
        Keyboard.OnKeyInput(e);
    }
}
