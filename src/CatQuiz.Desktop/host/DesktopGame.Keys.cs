using CatQuiz.Desktop.Input;
using CatQuiz.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    /// <summary>
    /// A key went down (the window's event): F11 toggles full screen. The game's keys come from SDL's event watch
    /// by scancode; only when SDL is out of reach are the window's keys passed on instead (by key name, so then the
    /// letters follow the layout, and the engine marks a held key's repeats itself).
    /// </summary>
    private void OnKeyDown(Keys key)
    {
        if (key == Keys.F11)
        {
            ToggleFullScreen();
        }

        if (_sdlEvents is null && KeyMap.From(key) is var mapped and not Key.None)
        {
            _engine?.Input.Enqueue(InputEvent.KeyDown(mapped));
        }
    }

    private void OnKeyUp(Keys key)
    {
        if (_sdlEvents is null && KeyMap.From(key) is var mapped and not Key.None)
        {
            _engine?.Input.Enqueue(InputEvent.KeyUp(mapped));
        }
    }

    /// <summary>
    /// The system's text input follows the game: off while keys are read by their place (the on-screen keyboard,
    /// the link code, the menus), so an input method in Hangul mode, or any other, never takes a key or the Hangul
    /// key; on only while a field that takes typed text has the keys (<see cref="CatQuiz.Engine.Input.InputState.WantsText"/>).
    /// Checked after every frame, since SDL starts with it on and a frame can change who has the keys.
    /// </summary>
    private void FollowTextInput()
    {
        if (_sdl is null || _engine is null)
        {
            return;
        }

        var wanted = _engine.Input.WantsText;
        if ((_sdl.IsTextInputActive() != 0) == wanted)
        {
            return;
        }

        if (wanted)
        {
            _sdl.StartTextInput();
        }
        else
        {
            _sdl.StopTextInput();
        }

        _start.Log.Log(wanted ? "window: system text input on, for a text field" : "window: system text input off; keys are read by their place");
    }

    /// <summary>A typed character; control characters are left to their keys (Backspace, Enter, Tab).</summary>
    private void OnText(char character)
    {
        if (!char.IsControl(character))
        {
            _engine?.Input.Enqueue(InputEvent.Text(character));
        }
    }
}
