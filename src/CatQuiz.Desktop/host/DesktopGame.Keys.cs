using CatQuiz.Desktop.Input;
using CatQuiz.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    /// <summary>A key went down (the window's event, in the order keys were struck); F11 also toggles full screen.</summary>
    private void OnKeyDown(Keys key)
    {
        if (key == Keys.F11)
        {
            ToggleFullScreen();
        }

        if (KeyMap.From(key) is var mapped and not Key.None)
        {
            _engine?.Input.Enqueue(InputEvent.KeyDown(mapped));
        }
    }

    private void OnKeyUp(Keys key)
    {
        if (KeyMap.From(key) is var mapped and not Key.None)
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
