using CatQuiz.Engine.Input;
using Microsoft.Xna.Framework.Input;
using NumericsVector2 = System.Numerics.Vector2;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// Turns the mouse's state, read once per frame, into the engine's events: the left button is the touch, the
/// back (first extra) button is the back key, the wheel scrolls. Moves outside the window are ignored unless
/// the button is held (a drag may leave the window and come back).
/// </summary>
internal sealed class MouseTracker
{
    private const float WheelStep = 120f;

    private MouseState _last;
    private bool _known;

    /// <summary>The events between the previous state and <paramref name="now"/>, in the order they make sense (changes state).</summary>
    public List<InputEvent> Track(MouseState now, int windowWidth, int windowHeight)
    {
        var events = new List<InputEvent>(3);
        var at = new NumericsVector2(now.X, now.Y);
        var inside = now.X >= 0 && now.Y >= 0 && now.X < windowWidth && now.Y < windowHeight;
        if (!_known)
        {
            _last = new MouseState(now.X, now.Y, now.ScrollWheelValue, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);
            _known = true;
        }

        var held = _last.LeftButton == ButtonState.Pressed;
        if ((now.X != _last.X || now.Y != _last.Y) && (inside || held))
        {
            events.Add(InputEvent.PointerMove(at));
        }

        if (now.LeftButton == ButtonState.Pressed && !held && inside)
        {
            events.Add(InputEvent.PointerDown(at));
        }
        else if (now.LeftButton == ButtonState.Released && held)
        {
            events.Add(InputEvent.PointerUp(at));
        }

        if (now.ScrollWheelValue != _last.ScrollWheelValue && inside)
        {
            events.Add(InputEvent.WheelAt(at, (now.ScrollWheelValue - _last.ScrollWheelValue) / WheelStep));
        }

        if (now.XButton1 != _last.XButton1 && (inside || now.XButton1 == ButtonState.Released))
        {
            events.Add(now.XButton1 == ButtonState.Pressed ? InputEvent.KeyDown(Key.MouseBack) : InputEvent.KeyUp(Key.MouseBack));
        }

        // A press outside the window is not ours: remember it as released so its release makes no event.
        var left = now.LeftButton == ButtonState.Pressed && !held && !inside ? ButtonState.Released : now.LeftButton;
        _last = new MouseState(now.X, now.Y, now.ScrollWheelValue, left, now.MiddleButton, now.RightButton, now.XButton1, now.XButton2);
        return events;
    }
}
