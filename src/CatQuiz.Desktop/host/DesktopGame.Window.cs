using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework.Graphics;

namespace CatQuiz.Desktop.Host;

internal sealed partial class DesktopGame
{
    private bool _resizing;
    private Microsoft.Xna.Framework.Point _syncedClientSize;
    private WindowSettings? _savedWindow;
    private int _placeAsked;
    private WindowSettings? _pendingWindow;
    private int _settlingFrames;

    private string WindowSettingsPath => Path.Combine(_start.Folders.Data, WindowSettings.FileName);

    /// <summary>
    /// The first window: the remembered one brought onto the screen it opens on, or on a first start the largest
    /// 9:16 window that fits 85 % of the screen's usable height. The size is asked for before the window shows.
    /// </summary>
    private static WindowSettings FirstWindow(WindowSettings? stored, IReadOnlyList<Microsoft.Xna.Framework.Rectangle> screens, CatQuiz.Engine.Platform.IDebugLog log)
    {
        var placed = WindowFit.Place(screens, stored);
        var screen = screens[0];
        log.Log($"window: {placed.Width}x{placed.Height} at {placed.X},{placed.Y} (usable screen {screen.Width}x{screen.Height} at {screen.X},{screen.Y}; remembered {(stored is null ? "nothing" : $"{stored.Width}x{stored.Height}")})");
        return new WindowSettings(placed.Width, placed.Height, stored?.FullScreen ?? false, placed.X, placed.Y);
    }

    /// <summary>Called at initialisation: the window goes to its place, and full screen if it was left so.</summary>
    private void PlaceWindow()
    {
        if (_window is { X: { } x, Y: { } y })
        {
            Window.Position = new Microsoft.Xna.Framework.Point(x, y);
        }

        if (_window.FullScreen)
        {
            EnterFullScreen();
        }
    }

    /// <summary>
    /// Called every tick: the window's place is noted while windowed, and a changed size, place or full-screen flag
    /// is saved once it has stayed put for half a second.
    /// </summary>
    private void SaveWindowWhenSettled()
    {
        // the place is asked for twice a second (asking allocates a little, and nothing moves faster than a hand)
        if (!IsFullScreen && ++_placeAsked >= 30 && Window.Position is var place)
        {
            _placeAsked = 0;
            if (place.X != _window.X || place.Y != _window.Y)
            {
                _window = _window with { X = place.X, Y = place.Y };
            }
        }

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

            if (!IsFullScreen && bounds.Width >= WindowSettings.MinSide && bounds.Height >= WindowSettings.MinSide)
            {
                _window = _window with { Width = bounds.Width, Height = bounds.Height };
            }

            FollowBackBuffer();
        }
        finally
        {
            _resizing = false;
        }
    }

    /// <summary>The engine draws into the back buffer as it is now, the game's screen takes its shape, the mouse its scale.</summary>
    private void FollowBackBuffer()
    {
        var size = BackBufferSize;
        _platform?.FollowWindow((int)size.X, (int)size.Y);
        if (_engine is not null)
        {
            _engine.WindowSize = size;
        }

        UpdateMouseScale();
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

    /// <summary>True while the window is minimised: the game counts as paused then (not merely unfocused).</summary>
    private bool IsMinimised() => _sdl is not null && (_sdl.GetWindowFlags(Window.Handle) & SdlNative.WindowMinimised) != 0;
}
