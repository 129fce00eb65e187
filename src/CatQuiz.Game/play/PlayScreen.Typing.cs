using CatQuiz.Engine.Input;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen : IKeyReceiver
{
    /// <summary>
    /// Keys typed while the on-screen keyboard is closed: a key that presses an on-screen key opens the keyboard on
    /// the answer box first and then goes to it, so a desktop player just types. Enter, Escape and Tab never open it,
    /// nor does typing under a popup or an ad, during a check or with the cover up.
    /// </summary>
    public void OnKeyInput(InputEvent e)
    {
        if (e.Kind != InputEventKind.KeyDown || e.Repeat || PhysicalKeyMap.IsEnter(e.Key) || VKeyBoard.KeyFor(e.Key) == null)
        {
            return;
        }

        if (VKeyBoard.Object.ActiveSelf || !NothingInFront())
        {
            return;
        }

        VKeyBoard.OpenKeyBorad(AnswerText);
        VKeyBoard.OnKeyInput(e);
    }

    /// <summary>Typing is the play screen's while nothing is in front of it; under a popup the keys are the menus'.</summary>
    bool IKeyReceiver.TakesTyping => NothingInFront();

    private static bool AnyPopupOpen()
    {
        var popups = PopupManager.Instance!;
        foreach (var popup in popups.All)
        {
            if (popup.ActiveSelf && popup != popups.Keyboard)
            {
                return true;
            }
        }

        return false;
    }
}
