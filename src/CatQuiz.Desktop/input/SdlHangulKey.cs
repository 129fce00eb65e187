using CatQuiz.Engine.Input;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// The Hangul/English key of Korean keyboards, which MonoGame does not name: SDL reports it as the scancode LANG1.
/// Held-key repeats are dropped (the key toggles once per press).
/// </summary>
internal static class SdlHangulKey
{
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const int ScancodeLang1 = 144;

    /// <summary>The engine event for an SDL key event, or null when it is not the Hangul key; pure.</summary>
    public static InputEvent? Translate(uint type, int scancode, bool repeat) => (type, scancode, repeat) switch
    {
        (KeyDown, ScancodeLang1, false) => InputEvent.KeyDown(Key.HangulToggle),
        (KeyUp, ScancodeLang1, _) => InputEvent.KeyUp(Key.HangulToggle),
        _ => null,
    };
}
