namespace CatQuiz.Engine.Input;

/// <summary>
/// Keys the game reads, by their place on the keyboard (a host maps the physical key, not the character its
/// layout puts there: <see cref="R"/> is the key right of E on any layout, with or without Caps Lock).
/// Hosts map both shift keys to <see cref="Shift"/> and the keypad digits to the top-row ones.
/// </summary>
public enum Key
{
    None,
    Escape,
    Enter,
    KeypadEnter,
    Backspace,
    Shift,
    CapsLock,
    Space,
    Tab,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,

    /// <summary>The punctuation keys of a US-shaped keyboard, by place (Grave is the key left of 1).</summary>
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Apostrophe, Grave, Comma, Period, Slash,
    Left, Right, Up, Down, Delete,
    PageUp, PageDown,
    F11,

    /// <summary>The Hangul/English toggle key of Korean keyboards.</summary>
    HangulToggle,
    RightAlt,

    /// <summary>The mouse's back (first extra) button.</summary>
    MouseBack,
}
