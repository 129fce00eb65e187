using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    private bool _resizing;

    /// <summary>The window was resized: the back buffer follows, and a windowed size is remembered.</summary>
    private void OnResized()
    {
        if (_resizing)
        {
            return;
        }

        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        _resizing = true;
        try
        {
            if (bounds.Width != _graphics.PreferredBackBufferWidth || bounds.Height != _graphics.PreferredBackBufferHeight)
            {
                _graphics.PreferredBackBufferWidth = bounds.Width;
                _graphics.PreferredBackBufferHeight = bounds.Height;
                _graphics.ApplyChanges();
            }

            if (!_graphics.IsFullScreen && bounds.Width >= WindowSettings.MinSide && bounds.Height >= WindowSettings.MinSide)
            {
                _window = _window with { Width = bounds.Width, Height = bounds.Height };
            }

            if (_engine is not null)
            {
                _engine.WindowSize = BackBufferSize;
            }
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>F11: full screen on the desktop's own resolution (no mode switch), or back to the remembered window.</summary>
    private void ToggleFullScreen()
    {
        _resizing = true;
        try
        {
            if (_graphics.IsFullScreen)
            {
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = _window.Width;
                _graphics.PreferredBackBufferHeight = _window.Height;
            }
            else
            {
                var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                _graphics.IsFullScreen = true;
                _graphics.PreferredBackBufferWidth = display.Width;
                _graphics.PreferredBackBufferHeight = display.Height;
            }

            _graphics.ApplyChanges();
            _window = _window with { FullScreen = _graphics.IsFullScreen };
            if (_engine is not null)
            {
                _engine.WindowSize = BackBufferSize;
            }
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>True while the window is minimised: the game counts as paused then (not merely unfocused).</summary>
    private bool IsMinimised() => _sdl is not null && (_sdl.GetWindowFlags(Window.Handle) & SdlNative.WindowMinimised) != 0;
}
