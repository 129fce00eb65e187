namespace CatQuiz.Engine.Input;

/// <summary>Keys the game reads. Hosts map both shift keys to <see cref="Shift"/>.</summary>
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
    F11,

    /// <summary>The Hangul/English toggle key of Korean keyboards.</summary>
    HangulToggle,
    RightAlt,

    /// <summary>The mouse's back (first extra) button.</summary>
    MouseBack,
}
