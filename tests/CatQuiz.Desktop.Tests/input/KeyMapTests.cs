/*
 * Checks the two ways a key press reaches the engine: by MonoGame key name through KeyMap, and by
 * SDL event and scancode through SdlKeys. Both end in the same engine keys, so several physical
 * keys may share one.
 */
using CatQuiz.Desktop.Input;
using CatQuiz.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace CatQuiz.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    /// <summary>
    /// The keypad's 7 counts as the digit 7 and both shifts as one key. The two Alt keys differ:
    /// the right one has its own engine key, while the left one, like F1, gives None.
    /// </summary>
    [Theory]
    [InlineData(Keys.A, Key.A)]
    [InlineData(Keys.Z, Key.Z)]
    [InlineData(Keys.D0, Key.D0)]
    [InlineData(Keys.D9, Key.D9)]
    [InlineData(Keys.NumPad7, Key.D7)]
    [InlineData(Keys.Back, Key.Backspace)]
    [InlineData(Keys.LeftShift, Key.Shift)]
    [InlineData(Keys.RightShift, Key.Shift)]
    [InlineData(Keys.Enter, Key.Enter)]
    [InlineData(Keys.Escape, Key.Escape)]
    [InlineData(Keys.RightAlt, Key.RightAlt)]
    [InlineData(Keys.OemComma, Key.Comma)]
    [InlineData(Keys.LeftAlt, Key.None)]
    [InlineData(Keys.F1, Key.None)]
    public void WindowKeysBecomeEngineKeys(Keys key, Key expected)
    {
        Assert.Equal(expected, KeyMap.From(key));
    }

    /// <summary>SDL scancodes (USB HID numbering): the key's place, whatever the layout; repeats flagged.</summary>
    [Theory]
    [InlineData(SdlKeys.KeyDown, 21, false, InputEventKind.KeyDown, Key.R, false)]
    [InlineData(SdlKeys.KeyDown, 21, true, InputEventKind.KeyDown, Key.R, true)]
    [InlineData(SdlKeys.KeyUp, 21, false, InputEventKind.KeyUp, Key.R, false)]
    [InlineData(SdlKeys.KeyDown, 4, false, InputEventKind.KeyDown, Key.A, false)]
    [InlineData(SdlKeys.KeyDown, 29, false, InputEventKind.KeyDown, Key.Z, false)]
    [InlineData(SdlKeys.KeyDown, 30, false, InputEventKind.KeyDown, Key.D1, false)]
    [InlineData(SdlKeys.KeyDown, 39, false, InputEventKind.KeyDown, Key.D0, false)]
    [InlineData(SdlKeys.KeyDown, 98, false, InputEventKind.KeyDown, Key.D0, false)]
    [InlineData(SdlKeys.KeyDown, 45, false, InputEventKind.KeyDown, Key.Minus, false)]
    [InlineData(SdlKeys.KeyDown, 56, false, InputEventKind.KeyDown, Key.Slash, false)]
    [InlineData(SdlKeys.KeyDown, 229, false, InputEventKind.KeyDown, Key.Shift, false)]
    [InlineData(SdlKeys.KeyDown, 57, false, InputEventKind.KeyDown, Key.CapsLock, false)]
    [InlineData(SdlKeys.KeyDown, SdlKeys.ScancodeLang1, false, InputEventKind.KeyDown, Key.HangulToggle, false)]
    [InlineData(SdlKeys.KeyUp, SdlKeys.ScancodeLang1, false, InputEventKind.KeyUp, Key.HangulToggle, false)]
    [InlineData(SdlKeys.KeyDown, 224, false, null, Key.None, false)]
    [InlineData(0x302u, 21, false, null, Key.None, false)]
    public void SdlKeysAreReadByScancode(uint type, int scancode, bool repeat, InputEventKind? kind, Key key, bool flaggedRepeat)
    {
        // Scancodes run A to Z from 4 to 29, then 1 to 9 from 30 with 0 last at 39, so zero needs
        // care in any arithmetic. The keypad's 98 gives the same D0. Scancode 224 has no engine
        // key, and 0x302 is neither key-down nor key-up; both give null.
        var translated = SdlKeys.Translate(type, scancode, repeat);

        Assert.Equal(kind, translated?.Kind);
        // A null result is read as None and not repeated, so that such rows can share these
        // assertions.
        Assert.Equal(key, translated?.Key ?? Key.None);
        Assert.Equal(flaggedRepeat, translated?.Repeat ?? false);
    }
}
