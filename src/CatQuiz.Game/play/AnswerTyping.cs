using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

/// <summary>
/// Typing the answer on the play screen (on the play screen's object): keys typed while the on-screen keyboard is
/// closed open it on the answer box, and the answer box sits above the keyboard while the keyboard types into it.
/// It takes the keys while the play screen is shown and asks the screen whether anything is in front.
/// </summary>
public sealed class AnswerTyping : Component, IKeyReceiver
{
    /// <summary>Where the answer box sits above the keyboard, by aspect-ratio class (2 is the tallest).</summary>
    public static readonly Vector2 AnswerBoxOverKeyboard = new(0, 910);
    public static readonly Vector2 AnswerBoxOverTallKeyboard = new(0, 1080);

    /// <summary>The answer box's own place while the keyboard is closed.</summary>
    public static readonly Vector2 AnswerBoxHome = new(0, 504);

    /// <summary>The play screen typed on.</summary>
    public PlayScreen Play = null!;

    private VirtualKeyboard Keyboard => Play.VKeyBoard;

    /// <summary>Creation: the answer box follows the keyboard for the whole run.</summary>
    protected override void OnCreate()
    {
        Keyboard.Opened += OnKeyboardOpened;
        Keyboard.Closed += OnKeyboardClosed;
    }

    /// <summary>Each showing: the keys are this screen's, or the on-screen keyboard's while it is up.</summary>
    protected override void OnActivated()
    {
        Input.OpenKeyboard(this);
        if (Keyboard.Object.ActiveSelf)
        {
            Input.OpenKeyboard(Keyboard);
        }
    }

    /// <summary>Each hiding: the keys let go.</summary>
    protected override void OnDeactivated() => Input.CloseKeyboard(this);

    /// <summary>
    /// Keys typed while the on-screen keyboard is closed: a key that presses an on-screen key opens the keyboard on
    /// the answer box first and then goes to it, so a desktop player just types. Enter, Escape and Tab never open it,
    /// nor does typing under a popup or an ad, during a check or with the cover up.
    /// </summary>
    public void OnKeyInput(InputEvent e)
    {
        if (e.Kind != InputEventKind.KeyDown || e.Repeat || PhysicalKeyMap.IsEnter(e.Key) || Keyboard.KeyFor(e.Key) == null)
        {
            return;
        }

        if (Keyboard.Object.ActiveSelf || !Play.NothingInFront())
        {
            return;
        }

        Keyboard.OpenKeyBorad(Play.AnswerText);
        Keyboard.OnKeyInput(e);
    }

    /// <summary>Typing is the play screen's while nothing is in front of it; under a popup the keys are the menus'.</summary>
    bool IKeyReceiver.TakesTyping => Play.NothingInFront();

    /// <summary>The keyboard came up: the screenshot button goes away while the play screen is shown, and the answer
    /// box, when the keyboard types into it, sits above the keyboard and follows a change of layout.</summary>
    private void OnKeyboardOpened()
    {
        if (Object.ActiveSelf)
        {
            Play.ShotButtonMove(true);
        }

        if (FeedsAnswerBox())
        {
            ScreenManager.Instance!.RatioChanged += PlaceAnswerBox;
            PlaceAnswerBox();
        }
    }

    /// <summary>The keyboard went away: the answer box goes home and the screenshot button comes back.</summary>
    private void OnKeyboardClosed()
    {
        if (FeedsAnswerBox())
        {
            ScreenManager.Instance!.RatioChanged -= PlaceAnswerBox;
            Play.AnswerBox.Rect.AnchoredPosition = AnswerBoxHome;
        }

        if (Object.ActiveSelf)
        {
            Play.ShotButtonMove(false);
        }
    }

    private bool FeedsAnswerBox() => Keyboard.TextInputBox is { } box && box.Object == Play.AnswerBox.Object;

    /// <summary>The answer box above the keyboard, higher on the tallest layout (changes state).</summary>
    private void PlaceAnswerBox() =>
        Play.AnswerBox.Rect.AnchoredPosition = ScreenManager.Instance!.ratio_idx == 2 ? AnswerBoxOverTallKeyboard : AnswerBoxOverKeyboard;
}
