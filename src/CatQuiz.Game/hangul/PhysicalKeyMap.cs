using CatQuiz.Engine.Input;

namespace CatQuiz.Game.Hangul;

/// <summary>
/// Which on-screen key a physical key presses, by the key's place on the keyboard (so the layout and Caps Lock
/// never change the letter): letters, digits and punctuation by their unshifted US character, and the keys of a
/// type (backspace, space, caps lock, the language key and return). Tab, Escape and Shift press none.
/// </summary>
public static class PhysicalKeyMap
{
    /// <summary>The character of the on-screen key that <paramref name="key"/> presses, or '\0'; pure.</summary>
    public static char CharacterOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => (char)('a' + (key - Key.A)),
        >= Key.D0 and <= Key.D9 => (char)('0' + (key - Key.D0)),
        Key.Grave => '`',
        Key.Minus => '-',
        Key.Equals => '=',
        Key.LeftBracket => '[',
        Key.RightBracket => ']',
        Key.Backslash => '\\',
        Key.Semicolon => ';',
        Key.Apostrophe => '\'',
        Key.Comma => ',',
        Key.Period => '.',
        Key.Slash => '/',
        _ => '\0',
    };

    /// <summary>The type of the on-screen key that <paramref name="key"/> presses when it is no character key, or null; pure.</summary>
    public static VirtualKey.kType? TypeOf(Key key) => key switch
    {
        Key.Backspace => VirtualKey.kType.kBackspace,
        Key.Space => VirtualKey.kType.kSpace,
        Key.CapsLock => VirtualKey.kType.kCapsLock,
        Key.HangulToggle or Key.RightAlt => VirtualKey.kType.kHangul,
        Key.Enter or Key.KeypadEnter => VirtualKey.kType.kReturn,
        _ => null,
    };

    /// <summary>True for Enter and the keypad's Enter; pure.</summary>
    public static bool IsEnter(Key key) => key is Key.Enter or Key.KeypadEnter;
}
