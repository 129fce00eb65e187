using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    private bool _resizing;
    private Microsoft.Xna.Framework.Point _syncedClientSize;
    private WindowSettings? _savedWindow;
    private WindowSettings? _pendingWindow;
    private int _settlingFrames;

    private string WindowSettingsPath => Path.Combine(_start.Folders.Data, WindowSettings.FileName);

    /// <summary>Called every tick: a changed size or full-screen flag is saved once it has stayed put for half a second.</summary>
    private void SaveWindowWhenSettled()
    {
        if (_window == _savedWindow)
        {
            return;
        }

        if (_window != _pendingWindow)
        {
            _pendingWindow = _window;
            _settlingFrames = 0;
            return;
        }

        if (++_settlingFrames >= 30)
        {
            SaveWindow();
        }
    }

    private void SaveWindow()
    {
        if (_window != _savedWindow)
        {
            _window.Save(WindowSettingsPath, _start.Log);
            _savedWindow = _window;
        }
    }

    /// <summary>
    /// Called every tick: when the window's client size differs from the back buffer (a resize whose event was
    /// missed, or a full-screen request the window manager did not grant), the back buffer follows it, once per size.
    /// </summary>
    private void FollowWindowSize()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Size != _syncedClientSize && (bounds.Width != (int)BackBufferSize.X || bounds.Height != (int)BackBufferSize.Y))
        {
            OnResized();
        }
    }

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

        _syncedClientSize = bounds.Size;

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

            UpdateMouseScale();
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>Mouse positions come in window points; the engine wants back-buffer pixels.</summary>
    private void UpdateMouseScale()
    {
        var bounds = Window.ClientBounds;
        if (_sdlEvents is not null && bounds.Width > 0 && bounds.Height > 0)
        {
            _sdlEvents.Translator.Scale = BackBufferSize / new System.Numerics.Vector2(bounds.Width, bounds.Height);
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

            UpdateMouseScale();
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>True while the window is minimised: the game counts as paused then (not merely unfocused).</summary>
    private bool IsMinimised() => _sdl is not null && (_sdl.GetWindowFlags(Window.Handle) & SdlNative.WindowMinimised) != 0;
}
