using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Hosting;

/// <summary>
/// Runs the scene without a window, on a manual clock of fixed frames. A test builds objects under
/// <see cref="Root"/>, then drives the game: <see cref="Step"/>, <see cref="Advance"/>, <see cref="Tap"/> by path,
/// <see cref="KeyDown"/> and <see cref="KeyUp"/> (a key held across frames, Shift included), <see cref="ReleaseKey"/>,
/// <see cref="Type"/>, and reads labels and active flags. Exceptions thrown by game code
/// are rethrown (unless <paramref name="errors"/> says otherwise), so faults fail the test.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, int seed = 1, EngineErrors errors = EngineErrors.Rethrow)
        : this(new HeadlessPlatform(ScreenInfo.Full(screenWidth, screenHeight), seed), errors)
    {
    }

    public HeadlessHost(HeadlessPlatform platform, EngineErrors errors = EngineErrors.Rethrow)
    {
        Platform = platform;
        Engine = new GameEngine(platform, errors);
        FrameTime = 1f / Engine.TargetFrameRate;
    }

    public GameEngine Engine { get; }

    public HeadlessPlatform Platform { get; }

    public SceneObject Root => Engine.Root;

    /// <summary>Seconds per frame (1/59 by default, the target frame rate).</summary>
    public float FrameTime { get; set; }

    /// <summary>Seconds run so far on the host clock (which goes on while the game clock is held).</summary>
    public float Now => Engine.HostTime.Now;

    /// <summary>Runs the creation and first-run steps (the first <see cref="Step"/> does it too).</summary>
    public void Start() => Engine.Start();

    /// <summary>Runs frames, delivering web answers before each and screen captures after each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Platform.FakeWeb.Deliver();
            Engine.Frame(FrameTime);
            Platform.DeliverCaptures();
        }
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds)
    {
        var until = Engine.HostTime.NowPrecise + seconds - 1e-6;
        do Step();
        while (Engine.HostTime.NowPrecise < until);
    }

    /// <summary>Runs frames until the condition holds; false when it still fails after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>The object at a path from the root; throws with the path when it is missing.</summary>
    public SceneObject Get(string path) =>
        Engine.Find(path) ?? throw new InvalidOperationException($"no object at '{path}'");

    public bool IsActive(string path) => Get(path).ActiveInHierarchy;

    /// <summary>The label's text as set (markup included).</summary>
    public string LabelText(string path) =>
        Get(path).GetComponent<Label>()?.Text ?? throw new InvalidOperationException($"'{path}' has no label");

    /// <summary>
    /// Presses and releases the pointer on the centre of the object's rectangle and runs one frame. Returns the
    /// object whose widget was hit (the object itself, a child, or whatever lies on top of it), or null.
    /// </summary>
    public SceneObject? Tap(string path) => TapAt(Get(path).Rect.WorldRect.Center);

    /// <summary>Presses and releases the pointer at a world point and runs one frame; returns the hit object.</summary>
    public SceneObject? TapAt(Vector2 world)
    {
        Engine.Start();
        var hit = HitTester.Hit(Engine, world)?.Object;
        var window = Engine.Viewport.WorldToWindow(world);
        Engine.Input.Enqueue(InputEvent.PointerDown(window));
        Engine.Input.Enqueue(InputEvent.PointerUp(window));
        Step();
        return hit;
    }

    /// <summary>The object whose widget a tap at the world point would hit, without tapping (runs no frame).</summary>
    public SceneObject? HitAt(Vector2 world)
    {
        Engine.Start();
        return HitTester.Hit(Engine, world)?.Object;
    }

    /// <summary>Presses at one world point, moves to another in <paramref name="steps"/> frames, releases.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, int steps = 5)
    {
        var view = Engine.Viewport;
        Engine.Input.Enqueue(InputEvent.PointerDown(view.WorldToWindow(fromWorld)));
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Engine.Input.Enqueue(InputEvent.PointerMove(view.WorldToWindow(Vector2.Lerp(fromWorld, toWorld, i / (float)steps))));
            Step();
        }
        Engine.Input.Enqueue(InputEvent.PointerUp(view.WorldToWindow(toWorld)));
        Step();
    }

    /// <summary>Turns the wheel over a world point and runs one frame.</summary>
    public void Wheel(Vector2 world, float notches)
    {
        Engine.Input.Enqueue(InputEvent.WheelAt(Engine.Viewport.WorldToWindow(world), notches));
        Step();
    }

    /// <summary>
    /// Presses a key and runs one frame; it stays held until <see cref="KeyUp"/>, so "Shift down, R, Shift up"
    /// types a shifted R. With <paramref name="repeat"/> it is a system auto-repeat of a held key.
    /// </summary>
    public void KeyDown(Key key, bool repeat = false)
    {
        Engine.Input.Enqueue(InputEvent.KeyDown(key, repeat));
        Step();
    }

    /// <summary>Lets go of a key and runs one frame.</summary>
    public void KeyUp(Key key)
    {
        Engine.Input.Enqueue(InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Presses and releases a key within one frame and runs that frame.</summary>
    public void ReleaseKey(Key key)
    {
        Engine.Input.Enqueue(InputEvent.KeyDown(key));
        Engine.Input.Enqueue(InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Queues the characters of a text as typed (one frame for all of them) and runs that frame.</summary>
    public void Type(string text)
    {
        foreach (var ch in text) Engine.Input.Enqueue(InputEvent.Text(ch));
        Step();
    }

    /// <summary>Draws the scene into a recording renderer and returns it.</summary>
    public RecordingRenderer Render()
    {
        Engine.Start();
        var renderer = new RecordingRenderer();
        Engine.Render(renderer, Color.Black);
        return renderer;
    }
}
