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

    /// <summary>A typed character; control characters are left to their keys (Backspace, Enter, Tab).</summary>
    private void OnText(char character)
    {
        if (!char.IsControl(character))
        {
            _engine?.Input.Enqueue(InputEvent.Text(character));
        }
    }
}
