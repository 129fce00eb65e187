using CatQuiz.Engine.Input;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// SDL's key events as the engine's keys, by scancode: the key's place on the keyboard, whatever the layout and
/// Caps Lock make of it, so the 2-set Hangul layout sits on the same keys everywhere. SDL's repeat flag marks the
/// system's auto-repeat. Also the Hangul/English key of Korean keyboards (scancode LANG1), which MonoGame does not name.
/// </summary>
internal static class SdlKeys
{
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const int ScancodeLang1 = 144;

    private const int ScancodeA = 4;
    private const int ScancodeZ = 29;
    private const int Scancode1 = 30;
    private const int Scancode9 = 38;
    private const int Keypad1 = 89;
    private const int Keypad9 = 97;

    /// <summary>The engine event for an SDL key event, or null for a key the game does not read; pure.</summary>
    public static InputEvent? Translate(uint type, int scancode, bool repeat)
    {
        var key = KeyOf(scancode);
        return (type, key) switch
        {
            (_, Key.None) => null,
            (KeyDown, _) => InputEvent.KeyDown(key, repeat),
            (KeyUp, _) => InputEvent.KeyUp(key),
            _ => null,
        };
    }

    /// <summary>The engine key at a USB HID scancode (SDL's numbering); <see cref="Key.None"/> for others; pure.</summary>
    public static Key KeyOf(int scancode) => scancode switch
    {
        >= ScancodeA and <= ScancodeZ => Key.A + (scancode - ScancodeA),
        >= Scancode1 and <= Scancode9 => Key.D1 + (scancode - Scancode1),
        >= Keypad1 and <= Keypad9 => Key.D1 + (scancode - Keypad1),
        39 or 98 => Key.D0,
        40 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        43 => Key.Tab,
        44 => Key.Space,
        45 => Key.Minus,
        46 => Key.Equals,
        47 => Key.LeftBracket,
        48 => Key.RightBracket,
        49 => Key.Backslash,
        51 => Key.Semicolon,
        52 => Key.Apostrophe,
        53 => Key.Grave,
        54 => Key.Comma,
        55 => Key.Period,
        56 => Key.Slash,
        57 => Key.CapsLock,
        68 => Key.F11,
        75 => Key.PageUp,
        76 => Key.Delete,
        78 => Key.PageDown,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        88 => Key.KeypadEnter,
        225 or 229 => Key.Shift,
        230 => Key.RightAlt,
        ScancodeLang1 => Key.HangulToggle,
        _ => Key.None,
    };
}
