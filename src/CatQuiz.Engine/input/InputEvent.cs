using System.Numerics;

namespace CatQuiz.Engine.Input;

/// <summary>
/// One input event queued by the host. <see cref="Order"/> numbers the events as they arrived, so a frame that
/// received several keystrokes sees them all, in order. Pointer positions are window pixels, y down.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, char Character = '\0', Vector2 Position = default, float Wheel = 0f)
{
    public long Order { get; init; }

    /// <summary>A key-down sent again by the system's auto-repeat while the key is held (key-down events only).</summary>
    public bool Repeat { get; init; }

    /// <summary>Whether Shift was held when the event arrived, before it (key and text events; set by the engine).</summary>
    public bool Shift { get; init; }

    public static InputEvent KeyDown(Key key, bool repeat = false) => new(InputEventKind.KeyDown, key) { Repeat = repeat };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key);

    public static InputEvent Text(char character) => new(InputEventKind.Text, Character: character);

    public static InputEvent PointerDown(Vector2 windowPosition) => new(InputEventKind.PointerDown, Position: windowPosition);

    public static InputEvent PointerMove(Vector2 windowPosition) => new(InputEventKind.PointerMove, Position: windowPosition);

    public static InputEvent PointerUp(Vector2 windowPosition) => new(InputEventKind.PointerUp, Position: windowPosition);

    /// <summary>A wheel turn at a window position; positive notches scroll towards the top.</summary>
    public static InputEvent WheelAt(Vector2 windowPosition, float notches) => new(InputEventKind.Wheel, Position: windowPosition, Wheel: notches);

    /// <summary>True for key-down, key-up and text events; pure.</summary>
    public bool IsKeyboard => Kind is InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.Text;
}
