using System.Numerics;

namespace CatQuiz.Engine.Input;

/// <summary>
/// One input event queued by the host. <see cref="Order"/> numbers the events as they arrived, so a frame that
/// received several keystrokes sees them all, in order. Pointer positions are window pixels, y down.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, char Character = '\0', Vector2 Position = default, float Wheel = 0f)
{
    public long Order { get; init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key);

    public static InputEvent Text(char character) => new(InputEventKind.Text, Character: character);

    public static InputEvent PointerDown(Vector2 windowPosition) => new(InputEventKind.PointerDown, Position: windowPosition);

    public static InputEvent PointerMove(Vector2 windowPosition) => new(InputEventKind.PointerMove, Position: windowPosition);

    public static InputEvent PointerUp(Vector2 windowPosition) => new(InputEventKind.PointerUp, Position: windowPosition);

    /// <summary>A wheel turn at a window position; positive notches scroll towards the top.</summary>
    public static InputEvent WheelAt(Vector2 windowPosition, float notches) => new(InputEventKind.Wheel, Position: windowPosition, Wheel: notches);
}
