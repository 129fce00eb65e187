namespace CatQuiz.Engine.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>A typed character (already shifted by the host's layout).</summary>
    Text,
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
}
