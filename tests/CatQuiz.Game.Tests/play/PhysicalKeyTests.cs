/*
 * Feeds physical key events to the engine and checks that they act like presses on the on-screen
 * keyboard, by the text that comes out and by whether the keyboard opens. Strokes are written as
 * short strings, which Send turns into input events and handles within a single frame, so their
 * order in the queue is what counts. Further tests cover keys that type nothing, states in which
 * typing is blocked, and the repeat of a held backspace.
 */
using CatQuiz.Engine.Input;
using static CatQuiz.Engine.Input.Key;

namespace CatQuiz.Game.Tests.Play;

public sealed class PhysicalKeyTests
{
    /// <summary>"+K" holds a key down, "-K" lets it go, "~K" is an auto-repeat of a held key, "K" strikes it.</summary>
    public static TheoryData<string, string> Strokes => new()
    {
        { "R H D I D D L", "고양이" },
        { "+Shift R E Q T W -Shift", "ㄲㄸㅃㅆㅉ" },
        { "+Shift O P -Shift", "ㅒㅖ" },
        { "+Shift R -Shift K", "까" },
        { "CapsLock R K", "가" },
        { "+R ~R ~R -R", "ㄱ" },
        { "R H D I X Backspace D D L", "고양이" },
        { "HangulToggle A +Shift B -Shift", "aB" },
        { "RightAlt A RightAlt K", "aㅏ" },
        { "HangulToggle CapsLock A", "A" },
        { "D1 +Shift D1 Slash -Shift Semicolon Grave", "1!?;`" },
        { "R Tab F11 Left K", "가" },
        { "R Space K", "ㄱ ㅏ" },
    };

    /// <summary>
    /// Among the rows, CapsLock leaves Hangul alone but gives capitals in Latin mode, auto-repeats
    /// of a letter add nothing, Tab, F11 and Left do not break a syllable being composed, and Space
    /// does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strokes))]
    public void Physical_keys_press_the_on_screen_keys_in_arrival_order(string strokes, string text)
    {
        var stage = new PlayStage();
        Send(stage, strokes);
        Assert.Equal(text, stage.Answer);
        // No row may end with shift still on, whether it was held for one letter or for several.
        Assert.False(stage.Keyboard.PressedShift);
        Assert.True(stage.Keyboard.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("Tab")]
    [InlineData("Left")]
    public void Keys_that_press_no_letter_never_open_the_keyboard(string strokes)
    {
        var stage = new PlayStage();
        Send(stage, strokes);
        Assert.False(stage.Keyboard.Object.ActiveSelf);
    }

    [Fact]
    public void Typing_under_a_popup_an_ad_or_during_a_check_opens_nothing()
    {
        // Each of the three blocks is lifted before the next is set, so every R is stopped by one
        // cause alone: a popup, a rewarded ad, then a running check.
        var stage = new PlayStage();
        stage.Game.Scene.Popups.GiveUpPopup.SetActive(true);
        Send(stage, "R");
        Assert.False(stage.Keyboard.Object.ActiveSelf);

        stage.Game.Scene.Popups.GiveUpPopup.SetActive(false);
        stage.Game.Ads.IsRewardedShowing = true;
        Send(stage, "R");
        Assert.False(stage.Keyboard.Object.ActiveSelf);

        stage.Game.Ads.IsRewardedShowing = false;
        stage.Play.StartCheck();
        Send(stage, "R");
        Assert.False(stage.Keyboard.Object.ActiveSelf);
    }

    [Fact]
    public void A_held_backspace_deletes_once_and_then_every_150_ms_ignoring_the_system_repeat()
    {
        var stage = new PlayStage();
        // Ten letters are typed, so the press of backspace itself leaves 9.
        Send(stage, "HangulToggle A A A A A A A A A A");
        Send(stage, "+Backspace");
        Assert.Equal(9, stage.Answer.Length);
        for (var i = 0; i < 10; i++)
        {
            Send(stage, "~Backspace");
        }

        // The press and the ten repeats have each used one frame, so taking eleven frames off ends
        // at 0.46 s of holding. Deletions at 0.15, 0.30 and 0.45 s bring 9 down to 6, and the
        // system repeats add none.
        stage.Game.Host.Advance(0.46f - 10 * stage.Game.Host.FrameTime - stage.Game.Host.FrameTime);
        Assert.Equal(6, stage.Answer.Length);
        Send(stage, "-Backspace");
        // Long enough for three more deletions, so an unchanged length shows that the release
        // stopped the repeat.
        stage.Game.Host.Advance(0.5f);
        Assert.Equal(6, stage.Answer.Length);
    }

    /// <summary>Sends the strokes as one frame's events, in order.</summary>
    private static void Send(PlayStage stage, string strokes)
    {
        var input = stage.Game.Host.Engine.Input;
        foreach (var stroke in strokes.Split(' '))
        {
            // The name left after the prefix must be a member of Key, or Enum.Parse throws and the
            // test fails.
            var key = Enum.Parse<Key>(stroke.TrimStart('+', '-', '~'));
            switch (stroke[0])
            {
                case '+': input.Enqueue(InputEvent.KeyDown(key)); break;
                case '~': input.Enqueue(InputEvent.KeyDown(key, repeat: true)); break;
                case '-': input.Enqueue(InputEvent.KeyUp(key)); break;
                // Without a prefix the first character belongs to the key's name, and the key goes
                // down and up within the same frame.
                default:
                    input.Enqueue(InputEvent.KeyDown(key));
                    input.Enqueue(InputEvent.KeyUp(key));
                    break;
            }
        }

        // Nothing is handled until this step, which takes the whole queue in one frame and moves
        // the clock on by FrameTime.
        stage.Game.Host.Step();
    }
}
