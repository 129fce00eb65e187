using CatQuiz.Desktop.Assets;
using CatQuiz.Desktop.Audio;
using CatQuiz.Desktop.Input;
using CatQuiz.Desktop.Platform;
using CatQuiz.Desktop.Render;
using CatQuiz.Desktop.Window;
using CatQuiz.Engine.Scene;
using Microsoft.Xna.Framework;

namespace CatQuiz.Desktop.Host;

/// <summary>
/// The MonoGame window that runs the engine: a resizable portrait window (fitted to its screen at first, then as the
/// player left it), the phone screen letter-boxed inside, a fixed step at the engine's 59 frames per second.
/// Per tick: web results are pumped, the engine runs its frame; then the frame is drawn and the screen captures
/// asked for are answered from it. Keys (the window's events) and the mouse (SDL's event stream) are queued
/// into the engine's input as they come, in order, so nothing struck between two frames is lost.
/// The preference store is flushed when the game ends, however it ends.
/// </summary>
internal sealed partial class DesktopGame : Microsoft.Xna.Framework.Game
{
    private static readonly Color Warm = new(0xF6, 0xE7, 0xD0);

    private readonly GraphicsDeviceManager _graphics;
    private readonly HostStart _start;
    private readonly SdlNative? _sdl = SdlNative.TryBind();
    private WindowSettings _window;
    private DesktopServices? _services;
    private DesktopPlatform? _platform;
    private GameEngine? _engine;
    private MonoGameRenderer? _renderer;
    private SdlEventWatch? _sdlEvents;

    public DesktopGame(HostStart start)
    {
        _start = start;
        _savedWindow = WindowSettings.Load(WindowSettingsPath, start.Log);
        _window = FirstWindow(_savedWindow, Displays.Usable(_sdl, Window.Handle), start.Log);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = _window.Width,
            PreferredBackBufferHeight = _window.Height,
            SynchronizeWithVerticalRetrace = false,
            HardwareModeSwitch = false,
        };
        // The first frame is drawn as soon as the window is up; the fixed step begins when the scene starts.
        IsFixedTimeStep = false;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 59.0);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = start.Title;
        Exiting += (_, _) => Shutdown();
    }

    /// <summary>The engine, once the window has loaded its content.</summary>
    public GameEngine? Engine => _engine;

    protected override void Initialize()
    {
        base.Initialize();
        Window.ClientSizeChanged += (_, _) => OnResized();
        Window.KeyDown += (_, e) => OnKeyDown(e.Key);
        Window.KeyUp += (_, e) => OnKeyUp(e.Key);
        Window.TextInput += (_, e) => OnText(e.Character);
        Deactivated += (_, _) => _engine?.Input.ReleaseAll();
        PlaceWindow();
    }

    protected override void LoadContent()
    {
        var log = _start.Log;
        // One cleared frame first: the GL drawable of a window resized from the framework's first size follows the
        // new size only after a swap, and without it the splash's first frame would fill only that old corner.
        GraphicsDevice.Clear(Warm);
        GraphicsDevice.Present();
        var assets = AssetFolder.BesideProgram();
        var pressed = new PressedTextures(assets.Textures, PressedTextures.CanCompress(GraphicsDevice), log);
        var atlas = new AtlasPages(GraphicsDevice, assets.Atlas, pressed, log);
        var pictures = new PictureLibrary(GraphicsDevice, assets.Pictures, _start.Loads.ReadingCatalogue.Result, atlas, pressed, log);
        _services = new DesktopServices(
            _start.Folders,
            log,
            _start.Preferences,
            _start.Web,
            new GameTextResources(assets.Root, typeof(CatQuiz.Game.CatQuizGame).Assembly),
            pictures,
            new FontLibrary(_start.Loads.ReadingFonts.Result, log, atlas.GlyphPage),
            new SoundBank(assets.Sounds, log),
            new GamePadRumble(),
            Environment.TickCount);
        _platform = new DesktopPlatform(_services, DesktopPlatform.ScreenFor((int)BackBufferSize.X, (int)BackBufferSize.Y));
        _renderer = new MonoGameRenderer(GraphicsDevice, pictures, _services.Fonts);

        _engine = new GameEngine(_platform);
        _engine.WindowSize = BackBufferSize;
        var engine = _engine;
        _sdlEvents = _sdl is null ? null : new SdlEventWatch(_sdl, engine.Input.Enqueue);
        if (_sdlEvents is null)
        {
            log.Log("window: SDL is not reachable; the mouse and the Hangul key do nothing, the letter keys follow the layout");
        }

        UpdateMouseScale();
        FollowTextInput();
        _start.Scene.BuildFirstFrame(_engine, _services);
    }

    /// <summary>
    /// Right after the first frame is presented: the rest of the scene is built and the engine starts. The build's
    /// time counts as game time (the fixed step catches up): the splash has been on screen since the first frame, so
    /// its fade and its wait are timed from there and the build does not make the player wait longer.
    /// </summary>
    private void StartScene()
    {
        _start.Scene.BuildRest(_engine!, _services!);
        _engine!.Start();
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, _engine.TargetFrameRate));
    }

    protected override void Update(GameTime gameTime)
    {
        if (_engine is not { IsStarted: true } || _platform is null)
        {
            return;
        }

        FollowWindowSize();
        CheckFullScreen();
        PreloadPictures();
        _start.Web.Pump();
        TakeHandedOverLinks();
        _engine.SetPaused(IsMinimised());
        _engine.Frame((float)gameTime.ElapsedGameTime.TotalSeconds);
        FollowTextInput();
        _services!.Rumble.Update(_engine.HostTime.NowPrecise);
        SaveWindowWhenSettled();
        if (_platform.QuitRequested)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_engine is null || _renderer is null || _services is null)
        {
            return;
        }

        BeginMeasuredDraw();
        GraphicsDevice.Clear(Warm);
        _renderer.BeginFrame();
        DrawLetterboxPicture();
        _engine.Render(_renderer, CatQuiz.Engine.Widgets.Color.Clear);
        _renderer.EndFrame();
        _services.Pictures.EndFrame();
        CountMeasuredDraw();
        AnswerCaptures();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        EndMeasuredDraw();
        AfterPresent();
    }

    private System.Numerics.Vector2 BackBufferSize =>
        new(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    private void DrawLetterboxPicture()
    {
        if (!_engine!.Viewport.TryGetLetterboxes(out _, out _) || _start.Scene.LetterboxSprite is not { } sprite || _services!.Pictures.Get(sprite) is not { } picture)
        {
            return;
        }

        var size = BackBufferSize;
        var column = _engine.Viewport.Content;
        if (column.X <= 0.5f)
        {
            var cover = Letterbox.Cover((int)size.X, (int)size.Y, picture.Region.Width, picture.Region.Height);
            DrawLetterboxCopy(sprite, new CatQuiz.Engine.Widgets.RectF(cover.X, cover.Y, cover.Width, cover.Height), false);
            return;
        }

        var own = Letterbox.InColumn(column, picture.Region.Width, picture.Region.Height);
        if (!(own.Width > 1f))
        {
            return;
        }

        for (var step = 1; own.X - (step - 1) * own.Width > 0f || own.X + step * own.Width < size.X; step++)
        {
            var (left, leftMirrored) = Letterbox.Beside(own, -step);
            var (right, rightMirrored) = Letterbox.Beside(own, step);
            if (left.X + left.Width > 0f) DrawLetterboxCopy(sprite, left, leftMirrored);
            if (right.X < size.X) DrawLetterboxCopy(sprite, right, rightMirrored);
        }
    }

    private void DrawLetterboxCopy(string sprite, CatQuiz.Engine.Widgets.RectF area, bool mirrored) =>
        _renderer!.DrawSprite(new CatQuiz.Engine.Rendering.SpriteQuad(
            sprite,
            new CatQuiz.Engine.Widgets.RectF(0f, 0f, 1f, 1f),
            new System.Numerics.Vector2(area.X, area.Y),
            new System.Numerics.Vector2(area.Width, area.Height),
            0f,
            CatQuiz.Engine.Widgets.Color.White,
            FlipX: mirrored));

    private void Shutdown()
    {
        if (_services is { } services)
        {
            TextureList.Log(services.Pictures.Textures.Concat(services.Fonts.Textures), _start.Log);
        }

        _services?.Rumble.Cancel();
        _start.Preferences.Flush();
        _start.Scene.End();
        SaveWindow();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _sdlEvents?.Dispose();
            _renderer?.Dispose();
            _services?.Pictures.Dispose();
            _services?.Fonts.Dispose();
            _services?.Sounds.Dispose();
        }

        base.Dispose(disposing);
    }
}
