using System.Numerics;
using CatQuiz.Game.Screens;

namespace CatQuiz.Game.Play;

public sealed partial class PlayScreen
{
    /// <summary>Where the answer box sits above the keyboard, by aspect-ratio class (2 is the tallest).</summary>
    public static readonly Vector2 AnswerBoxOverKeyboard = new(0, 910);
    public static readonly Vector2 AnswerBoxOverTallKeyboard = new(0, 1080);

    /// <summary>The answer box's own place while the keyboard is closed.</summary>
    public static readonly Vector2 AnswerBoxHome = new(0, 504);

    /// <summary>Creation: the screen follows the keyboard for the whole run.</summary>
    protected override void OnCreate()
    {
        VKeyBoard.Opened += OnKeyboardOpened;
        VKeyBoard.Closed += OnKeyboardClosed;
    }

    /// <summary>The keyboard came up: the screenshot button goes away while this screen is shown, and the answer
    /// box, when the keyboard types into it, sits above the keyboard and follows a change of layout.</summary>
    private void OnKeyboardOpened()
    {
        if (Object.ActiveSelf)
        {
            ShotButtonMove(true);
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
            AnswerBox.Rect.AnchoredPosition = AnswerBoxHome;
        }

        if (Object.ActiveSelf)
        {
            ShotButtonMove(false);
        }
    }

    private bool FeedsAnswerBox() => VKeyBoard.TextInputBox is { } box && box.Object == AnswerBox.Object;

    /// <summary>The answer box above the keyboard, higher on the tallest layout (changes state).</summary>
    private void PlaceAnswerBox() =>
        AnswerBox.Rect.AnchoredPosition = ScreenManager.Instance!.ratio_idx == 2 ? AnswerBoxOverTallKeyboard : AnswerBoxOverKeyboard;
}
