using CatQuiz.Desktop.Window;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// F11: full screen on the desktop's own resolution (no mode switch) and back to the remembered window. A request
/// the system does not grant within half a second (an X display without a window manager, say) is done by hand: a
/// borderless window over the whole screen; when even that does not take, the game stays windowed and says so
/// (<see cref="FullScreenState"/>). The back buffer always follows the window's real client area, so the game is
/// laid out for what shows.
/// </summary>
internal sealed partial class DesktopGame
{
    private readonly FullScreenState _fullScreen = new();

    private bool IsFullScreen => _fullScreen.Now != FullScreenState.Mode.Windowed;

    private void ToggleFullScreen()
    {
        if (IsFullScreen)
        {
            LeaveFullScreen();
        }
        else
        {
            EnterFullScreen();
        }
    }

    private void EnterFullScreen()
    {
        var whole = Displays.Whole(_sdl, Window.Handle);
        ChangeWindow(() =>
        {
            _graphics.IsFullScreen = true;
            _graphics.PreferredBackBufferWidth = whole.Width;
            _graphics.PreferredBackBufferHeight = whole.Height;
            _graphics.ApplyChanges();
        });
        _fullScreen.AskedSystem();
        _window = _window with { FullScreen = true };
    }

    private void LeaveFullScreen()
    {
        ChangeWindow(() =>
        {
            _graphics.IsFullScreen = false;
            Window.IsBorderless = false;
            _graphics.PreferredBackBufferWidth = _window.Width;
            _graphics.PreferredBackBufferHeight = _window.Height;
            _graphics.ApplyChanges();
            if (_window is { X: { } x, Y: { } y })
            {
                Window.Position = new Point(x, y);
            }
        });
        _fullScreen.Windowed();
        _window = _window with { FullScreen = false };
    }

    /// <summary>Called every tick: once the grace is over, a full screen not granted is covered by hand, or given up.</summary>
    private void CheckFullScreen()
    {
        if (!_fullScreen.LookNow())
        {
            return;
        }

        var whole = Displays.Whole(_sdl, Window.Handle);
        var shown = ShownSize.Of(_sdl, Window);
        switch (_fullScreen.Judge(shown, whole.Size))
        {
            case FullScreenState.Step.Cover:
                _start.Log.Log($"window: full screen was not granted (the window is {shown.X}x{shown.Y}); covering the {whole.Width}x{whole.Height} screen with a borderless window");
                Cover(whole);
                _fullScreen.Covered();
                break;
            case FullScreenState.Step.GiveUp:
                _start.Log.Log($"window: this display cannot show the game full screen (the window stays {shown.X}x{shown.Y}); staying windowed");
                LeaveFullScreen();
                break;
        }
    }

    // Apart from CheckFullScreen, which runs every frame: its closure is made only when the screen is covered.
    private void Cover(Rectangle whole) =>
        ChangeWindow(() =>
        {
            _graphics.IsFullScreen = false;
            Window.IsBorderless = true;
            _graphics.PreferredBackBufferWidth = whole.Width;
            _graphics.PreferredBackBufferHeight = whole.Height;
            _graphics.ApplyChanges();
            Window.Position = whole.Location;
        });

    /// <summary>Changes the window without taking its passing sizes for the player's; then the game follows what shows.</summary>
    private void ChangeWindow(Action change)
    {
        _resizing = true;
        try
        {
            change();
            _syncedClientSize = default;
            FollowBackBuffer();
        }
        finally
        {
            _resizing = false;
        }
    }
}
