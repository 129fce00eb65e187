using System.Runtime.InteropServices;
using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Input;

namespace CatQuiz.Desktop.Input;

/// <summary>
/// Watches SDL's event queue for the mouse and the keys and hands each event, translated, to the engine's input
/// queue as it arrives, so a press and release within one frame both count and keys keep their order. Keys are
/// read by scancode with SDL's repeat flag (<see cref="SdlKeys"/>). Reads the SDL_Event layout of SDL 2: type at 0; button events: button at 16, x at 20, y at 24; motion: x at 20,
/// y at 24; wheel: x at 16, y at 20, direction at 24; keys: repeat at 13, scancode at 16.
/// </summary>
internal sealed class SdlEventWatch : IDisposable
{
    private readonly SdlNative _sdl;
    private readonly SdlNative.EventFilter _watch;
    private readonly Action<InputEvent> _sink;
    private readonly Lock _gate = new();
    private bool _watching;

    public SdlEventWatch(SdlNative sdl, Action<InputEvent> sink)
    {
        _sdl = sdl;
        _sink = sink;
        _watch = OnEvent;
        _sdl.AddEventWatch(_watch, IntPtr.Zero);
        _watching = true;
    }

    public SdlMouseTranslator Translator { get; } = new();

    public void Dispose()
    {
        if (_watching)
        {
            _sdl.DelEventWatch(_watch, IntPtr.Zero);
            _watching = false;
        }
    }

    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var type = (uint)Marshal.ReadInt32(sdlEvent, 0);
        InputEvent? translated;
        lock (_gate)
        {
            translated = type switch
            {
                SdlMouseTranslator.MouseMotion => Translator.Translate(type, 0, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)),
                SdlMouseTranslator.MouseButtonDown or SdlMouseTranslator.MouseButtonUp =>
                    Translator.Translate(type, Marshal.ReadByte(sdlEvent, 16), Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)),
                SdlMouseTranslator.MouseWheel =>
                    Translator.Translate(type, 0, Marshal.ReadInt32(sdlEvent, 16), Marshal.ReadInt32(sdlEvent, 20), (uint)Marshal.ReadInt32(sdlEvent, 24)),
                SdlKeys.KeyDown or SdlKeys.KeyUp =>
                    SdlKeys.Translate(type, Marshal.ReadInt32(sdlEvent, 16), Marshal.ReadByte(sdlEvent, 13) != 0),
                _ => null,
            };
        }

        if (translated is { } e)
        {
            _sink(e);
        }

        return 1;
    }
}
