namespace CatQuiz.Engine.Input;

/// <summary>Where the keyboard focus goes: along the reading order (Tab, Shift+Tab) or to the nearest button that way (arrows).</summary>
public enum FocusMove
{
    Next,
    Previous,
    Up,
    Down,
    Left,
    Right,
}
