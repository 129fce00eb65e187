/*
 * Drives the on-screen keyboard key by key and checks the composed text, the key labels, the
 * length limit, the movement of keyboard and answer box, and the repeating backspace. A test first
 * opens the keyboard on the play screen's answer box, because that call chooses where the keys
 * type. Typed text is there as soon as a key is tapped, whereas labels follow a frame step and
 * slides need time to pass. Shift, caps lock and language carry over from key to key, so the order
 * of taps within a test matters.
 */
using CatQuiz.Game.Hangul;
using CatQuiz.Game.Play;

namespace CatQuiz.Game.Tests.Play;

public sealed class VirtualKeyboardTests
{
    /// <summary>
    /// Each entry lists key object names, split at spaces, and the text they must leave. Shift
    /// serves one key (까가 has only its first consonant doubled) and a second press cancels it. Caps
    /// lock affects Latin letters but not jamo. Backspace takes back one jamo, so 고얕 becomes 고야,
    /// and the next ㅇ joins it again as 고양.
    /// </summary>
    public static TheoryData<string, string> Typing => new()
    {
        { "r k s k", "가나" },
        { "kShift r k", "까" },
        { "kShift r k r k", "까가" },
        { "kCapsLock r k", "가" },
        { "kShift o kShift p", "ㅒㅖ" },
        { "r h d i x", "고얕" },
        { "r h d i x kBackspace", "고야" },
        { "r h d i x kBackspace d d l", "고양이" },
        { "r k kSpace s k", "가 나" },
        { "kHangul a b", "ab" },
        { "kHangul kCapsLock a b", "AB" },
        { "kHangul kShift a b", "Ab" },
        { "kHangul r kHangul k", "rㅏ" },
        { "1 kShift 1 kShift /", "1!?" },
        { "kShift ; 1", ";1" },
        { "kShift ` kShift \\", "~|" },
        { "kSymbol_Star kSymbol_Heart", "☆♡" },
        { "kShift kShift r", "ㄱ" },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void Keys_type_by_shift_caps_lock_and_language(string keys, string text)
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Tap(keys.Split(' '));
        Assert.Equal(text, stage.Answer);
    }

    [Fact]
    public void A_letter_is_taken_up_to_21_characters_and_the_symbols_and_backspace_at_any_length()
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Tap("kHangul");
        stage.Tap([.. Enumerable.Repeat("a", 20)]);
        // The b is character 21 and the last one taken; c, the space and 1 are refused. The heart
        // still goes in as character 22, and two backspaces then remove it and the b.
        stage.Tap("b", "c", "kSpace", "1");
        Assert.Equal(new string('a', 20) + "b", stage.Answer);
        stage.Tap("kSymbol_Heart", "kBackspace", "kBackspace");
        Assert.Equal(new string('a', 20), stage.Answer);
    }

    [Fact]
    public void Labels_follow_shift_caps_lock_and_language_every_frame()
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Game.Host.Step();
        string Label(string key) => stage.Game.Host.LabelText("PopupCanvas/Keyboard/InBox/" + key + "/Text");

        Assert.Equal(("ㄱ", "ㅁ"), (Label("r"), Label("a")));
        // Shift changes r to ㄲ, while a has no shifted jamo and keeps ㅁ.
        stage.Tap("kShift");
        stage.Game.Host.Step();
        Assert.Equal(("ㄲ", "ㅁ"), (Label("r"), Label("a")));
        // The first tap turns shift off again, so the capital R comes from caps lock alone.
        stage.Tap("kShift", "kHangul", "kCapsLock");
        stage.Game.Host.Step();
        Assert.Equal("R", Label("r"));
        stage.Tap("kCapsLock");
        stage.Game.Host.Step();
        Assert.Equal("r", Label("r"));
    }

    [Fact]
    public void The_seven_double_jamo_keys_show_their_shifted_jamo_in_a_corner_and_swap_with_shift()
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Game.Host.Step();
        const string keys = "PopupCanvas/Keyboard/InBox/";
        // Collects the visible corner labels in keyboard order, so the result tells which keys
        // have one as well as what it says. In Latin mode it must be empty.
        string Corners() => string.Concat("qwertyuiopasdfghjklzxcvbnm"
            .Where(k => stage.Game.Host.Engine.Find(keys + k + "/ShiftedText") is { ActiveInHierarchy: true })
            .Select(k => stage.Game.Host.LabelText(keys + k + "/ShiftedText")));

        Assert.Equal("ㅃㅉㄸㄲㅆㅒㅖ", Corners());
        stage.Tap("kShift");
        stage.Game.Host.Step();
        Assert.Equal("ㅂㅈㄷㄱㅅㅐㅔ", Corners());
        Assert.Equal("ㄲ", stage.Game.Host.LabelText(keys + "r/Text"));
        stage.Tap("kShift", "kHangul");
        stage.Game.Host.Step();
        Assert.Equal("", Corners());
        // What is typed must agree with the labels: q gives ㅂ and shifted q gives ㅃ, two
        // consonants that stay separate.
        stage.Tap("kHangul", "q", "kShift", "q");
        Assert.Equal("ㅂㅃ", stage.Answer);
    }

    [Fact]
    public void Opening_the_keyboard_slides_it_in_moves_the_answer_box_up_and_resets_shift_and_language()
    {
        var stage = new PlayStage();
        var keyboard = stage.Keyboard;
        keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Tap("kHangul", "kShift", "kCapsLock");
        // Read before time is advanced: the keyboard is still at its starting place below, while
        // the answer box has already jumped up to 910.
        Assert.Equal(new(0, -870), keyboard.InBox.AnchoredPosition);
        Assert.Equal(new(0, 910), stage.Play.AnswerBox.Rect.AnchoredPosition);

        keyboard.CloseKeyBoard();
        Assert.Equal(new(0, 504), stage.Play.AnswerBox.Rect.AnchoredPosition);
        keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Game.Host.Advance(0.4f);
        Assert.Equal(0, keyboard.InBox.AnchoredPosition.Y);
        // Reopening resets shift and language, but caps lock, turned on during the first opening,
        // stays on.
        Assert.Equal((false, true, VirtualKeyboard.kLanguage.kKorean), (keyboard.PressedShift, keyboard.CapLockOn, keyboard.Language));
    }

    [Fact]
    public void The_screenshot_button_leaves_while_the_keyboard_is_up_on_the_play_screen_and_comes_back_after()
    {
        var stage = new PlayStage();
        var shot = stage.Play.BtnShot;
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Game.Host.Advance(0.5f);
        // The button takes time to slide, so both positions are read half a second after the
        // keyboard opens or closes.
        Assert.Equal(PlayScreen.ShotButtonAway, shot.AnchoredPosition.X);

        stage.Keyboard.CloseKeyBoard();
        stage.Game.Host.Advance(0.5f);
        Assert.Equal(0f, shot.AnchoredPosition.X);
    }

    [Fact]
    public void Backspace_held_repeats_every_150_ms_and_stops_at_release()
    {
        var stage = new PlayStage();
        stage.Keyboard.OpenKeyBorad(stage.Play.AnswerText);
        stage.Tap("kHangul");
        stage.Tap([.. Enumerable.Repeat("a", 10)]);
        var backspace = stage.Key("kBackspace");
        backspace.Press();
        // The press itself deletes one letter at once, 10 to 9. Repeats at 0.15, 0.30 and 0.45 s
        // then bring it to 6, and the wait of 0.46 s ends just past the third.
        Assert.Equal(9, stage.Answer.Length);
        stage.Game.Host.Advance(0.46f);
        Assert.Equal(6, stage.Answer.Length);
        backspace.Release();
        stage.Game.Host.Advance(0.5f);
        Assert.Equal(6, stage.Answer.Length);
    }
}
