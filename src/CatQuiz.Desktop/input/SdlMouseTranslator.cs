using CatQuiz.Engine.Input;
using NumericsVector2 = System.Numerics.Vector2;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// SDL's mouse events as the engine's: the left button is the touch (SDL also turns touches into it), the back
/// (first extra) button is the back key, the wheel scrolls where the pointer last was. Positions are scaled
/// from window points to back-buffer pixels. Every press and release is kept, however short (a touchpad tap).
/// </summary>
internal sealed class SdlMouseTranslator
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;

    private const byte LeftButton = 1;
    private const byte BackButton = 4;
    private const uint WheelFlipped = 1;

    private NumericsVector2 _last;

    /// <summary>Pixels per window point (1 except on high-density displays).</summary>
    public NumericsVector2 Scale { get; set; } = NumericsVector2.One;

    /// <summary>
    /// The engine event for one SDL mouse event (type, button, x and y; for the wheel, x and y are the
    /// turn and <paramref name="direction"/> tells a flipped wheel), or null for events the game does not read.
    /// </summary>
    public InputEvent? Translate(uint type, byte button, int x, int y, uint direction = 0)
    {
        switch (type)
        {
            case MouseMotion:
                _last = new NumericsVector2(x, y) * Scale;
                return InputEvent.PointerMove(_last);
            case MouseButtonDown or MouseButtonUp:
                _last = new NumericsVector2(x, y) * Scale;
                var down = type == MouseButtonDown;
                return button switch
                {
                    LeftButton => down ? InputEvent.PointerDown(_last) : InputEvent.PointerUp(_last),
                    BackButton => down ? InputEvent.KeyDown(Key.MouseBack) : InputEvent.KeyUp(Key.MouseBack),
                    _ => null,
                };
            case MouseWheel when y != 0:
                return InputEvent.WheelAt(_last, direction == WheelFlipped ? -y : y);
            default:
                return null;
        }
    }
}
