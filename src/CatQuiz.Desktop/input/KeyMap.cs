using CatQuiz.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// The window's keys as the engine's keys: letters, digits (top row and keypad), punctuation, the editing keys.
/// Only used when SDL's event watch is out of reach (<see cref="SdlKeys"/> is the normal path, by scancode).
/// </summary>
internal static class KeyMap
{
    /// <summary>The engine key for a MonoGame key; <see cref="Key.None"/> for keys the game does not read; pure.</summary>
    public static Key From(Keys key) => key switch
    {
        >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
        >= Keys.D0 and <= Keys.D9 => Key.D0 + (key - Keys.D0),
        >= Keys.NumPad0 and <= Keys.NumPad9 => Key.D0 + (key - Keys.NumPad0),
        Keys.Escape => Key.Escape,
        Keys.Enter => Key.Enter,
        Keys.Back => Key.Backspace,
        Keys.LeftShift or Keys.RightShift => Key.Shift,
        Keys.CapsLock => Key.CapsLock,
        Keys.Space => Key.Space,
        Keys.Tab => Key.Tab,
        Keys.F11 => Key.F11,
        Keys.RightAlt => Key.RightAlt,
        Keys.OemMinus => Key.Minus,
        Keys.OemPlus => Key.Equals,
        Keys.OemOpenBrackets => Key.LeftBracket,
        Keys.OemCloseBrackets => Key.RightBracket,
        Keys.OemPipe => Key.Backslash,
        Keys.OemSemicolon => Key.Semicolon,
        Keys.OemQuotes => Key.Apostrophe,
        Keys.OemTilde => Key.Grave,
        Keys.OemComma => Key.Comma,
        Keys.OemPeriod => Key.Period,
        Keys.OemQuestion => Key.Slash,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.Delete => Key.Delete,
        Keys.PageUp => Key.PageUp,
        Keys.PageDown => Key.PageDown,
        _ => Key.None,
    };
}
