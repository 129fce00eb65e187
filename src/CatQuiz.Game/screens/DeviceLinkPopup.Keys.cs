using CatQuiz.Engine.Input;

namespace CatQuiz.Game.Screens;

public sealed partial class DeviceLinkPopup : IKeyReceiver
{
    /// <summary>
    /// The keyboard types the code while the popup is open: the letter and digit keys (by their place) as the code
    /// keys, Backspace as the erase key, Enter as the join button.
    /// </summary>
    public void OnKeyInput(InputEvent e)
    {
        if (e.Kind != InputEventKind.KeyDown || e.Repeat)
        {
            return;
        }

        switch (e.Key)
        {
            case >= Key.A and <= Key.Z:
                Type((char)('A' + (e.Key - Key.A)));
                break;
            case >= Key.D0 and <= Key.D9:
                Type((char)('0' + (e.Key - Key.D0)));
                break;
            case Key.Backspace:
                Erase();
                break;
            case Key.Enter or Key.KeypadEnter:
                Join();
                break;
        }
    }

    /// <summary>Each showing: the keyboard types the code.</summary>
    protected override void OnActivated() => Input.OpenKeyboard(this);

    /// <summary>Each hiding: the keyboard lets go.</summary>
    protected override void OnDeactivated() => Input.CloseKeyboard(this);
}
