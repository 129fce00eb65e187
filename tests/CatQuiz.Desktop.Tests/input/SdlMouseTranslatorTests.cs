/*
 * Feeds one translator a run of raw SDL mouse events and compares the whole list of engine events
 * it returns. The order matters, because the translator remembers the pointer's place between
 * calls.
 */
using System.Numerics;
using CatQuiz.Desktop.Input;
using CatQuiz.Engine.Input;

namespace CatQuiz.Desktop.Tests.Input;

public sealed class SdlMouseTranslatorTests
{
    private const uint Motion = SdlMouseTranslator.MouseMotion;
    private const uint Down = SdlMouseTranslator.MouseButtonDown;
    private const uint Up = SdlMouseTranslator.MouseButtonUp;
    private const uint Wheel = SdlMouseTranslator.MouseWheel;

    [Fact]
    public void QuickTapAndDragBecomeTouchEventsInOrder()
    {
        // Positions are multiplied by this scale: (10, 20) becomes (20, 40).
        var translator = new SdlMouseTranslator { Scale = new Vector2(2f, 2f) };

        var events = new[]
        {
            translator.Translate(Motion, 0, 10, 20),
            translator.Translate(Down, 1, 10, 20),
            translator.Translate(Up, 1, 11, 20),
            translator.Translate(Down, 3, 11, 20),
            translator.Translate(Wheel, 0, 0, 2),
            translator.Translate(Wheel, 0, 0, 1, direction: 1),
            translator.Translate(Down, 4, 11, 20),
            translator.Translate(Up, 4, 11, 20),
            translator.Translate(0x300, 0, 0, 0),
        };

        // A wheel event carries the scroll amount instead of a place, so it is reported at the
        // last pointer position, (22, 40), and its amount is not scaled. Direction 1 turns the
        // sign round. Button 3 gives nothing, while button 4 becomes a key.
        Assert.Equal(
            new InputEvent?[]
            {
                InputEvent.PointerMove(new Vector2(20f, 40f)),
                InputEvent.PointerDown(new Vector2(20f, 40f)),
                InputEvent.PointerUp(new Vector2(22f, 40f)),
                null,
                InputEvent.WheelAt(new Vector2(22f, 40f), 2f),
                InputEvent.WheelAt(new Vector2(22f, 40f), -1f),
                InputEvent.KeyDown(Key.MouseBack),
                InputEvent.KeyUp(Key.MouseBack),
                null,
            },
            events);
    }
}
