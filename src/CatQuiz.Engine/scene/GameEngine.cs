using System.Numerics;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Rendering;
using CatQuiz.Engine.Sequences;
using CatQuiz.Engine.Tweens;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// The engine: one scene of persistent objects under <see cref="Root"/>, and the frame loop. Each frame runs, in
/// this fixed order: the clock; input (queued events taken, pointer events routed, clicks raised, keyboard
/// events handed to the key target, the keys of the keyboard focus taken before that); timed
/// sequences, then delayed calls; tweens; every live component's frame step, in scene order; end-of-frame
/// sequence steps; structural changes (objects whose destruction has come due are removed); layout (the dirty
/// layout groups rebuild, see <see cref="Layout"/>); the focus ring leaves a button that went out of reach. Drawing (<see cref="Render"/>) is a separate call of the
/// host after the frame. While the game clock is held (<see cref="HoldClock"/>) a frame runs only what keeps its
/// own clock; the rest of the scene stands still.
/// </summary>
public sealed class GameEngine
{
    /// <summary>How much larger than their font sizes every label is drawn and laid out (1: as set); the player's
    /// text size.</summary>
    public float TextScale { get; set; } = 1f;

    private readonly List<(SceneObject Target, FrameClock Clock, double Due)> destroys = [];
    private readonly HashSet<object> clockHolds = [];
    private readonly List<Component> frameList = [];
    private readonly List<SceneObject> dueDestroys = [];
    private readonly List<SceneObject> walkScratch = [];
    private readonly PointerRouter pointer;
    private readonly CanvasRenderer canvasRenderer;
    private Vector2 laidOutScreen = new(-1f, -1f);
    private readonly KeyRouter keys;
    private bool inFrame;

    /// <summary>The engine this flow of work (a thread, or an async flow across threads) last built a game on or ran.</summary>
    private static readonly AsyncLocal<GameEngine?> current = new();

    public GameEngine(IPlatform platform, EngineErrors errors = EngineErrors.LogAndContinue)
    {
        Platform = platform ?? throw new ArgumentNullException(nameof(platform));
        Errors = errors;
        Lifecycle = new Lifecycle(this);
        Sequences = new SequenceRunner(this);
        Calls = new DelayedCalls(this);
        Tweens = new TweenManager(this);
        pointer = new PointerRouter(this);
        canvasRenderer = new CanvasRenderer(this);
        keys = new KeyRouter(this);
        Root = new SceneObject("", this);
        Focus = new FocusNavigator(this);
        Input.KeyFilter = Focus.Take;
        var screen = platform.Screen;
        WindowSize = new Vector2(screen.Width, screen.Height);
    }

    public IPlatform Platform { get; }

    /// <summary>
    /// The engine that this flow of work last made current: the one whose game it built (<see cref="MakeCurrent"/>)
    /// or whose frame or pause it ran last. Several engines can live in one process, one per flow; game code that
    /// is not handed its engine finds its own game through this. Does not change state.
    /// </summary>
    public static GameEngine? Current => current.Value;

    public EngineErrors Errors { get; }

    /// <summary>
    /// The game clock: what components, timed sequences, delayed calls, tweens and animators run on. It stands
    /// still while held.
    /// </summary>
    public FrameClock Time { get; } = new();

    /// <summary>The host's clock: every frame as it comes, held or not; objects that keep their own clock run on it.</summary>
    public FrameClock HostTime { get; } = new();

    /// <summary>True while something holds the game clock; does not change state.</summary>
    public bool IsClockHeld => clockHolds.Count > 0;

    /// <summary>True during a frame that began with the game clock held: only what keeps its own clock runs.</summary>
    internal bool IsStanding { get; private set; }

    public InputState Input { get; } = new();

    public TweenManager Tweens { get; }

    /// <summary>The keyboard focus over the buttons (Tab, arrows, Enter, Space) and its ring.</summary>
    public FocusNavigator Focus { get; }

    /// <summary>The scene root; top-level objects (canvases) are its children. Its path is the empty string.</summary>
    public SceneObject Root { get; }

    public bool IsStarted { get; private set; }

    /// <summary>Frames per second the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 59;

    /// <summary>True while the application is paused.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The game's screen in pixels (world units).</summary>
    public Vector2 ScreenSize => new(Platform.Screen.Width, Platform.Screen.Height);

    /// <summary>The window the host draws into, in pixels; set by the host when it changes.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>Where the screen sits in the window (scale, offset, letterbox bars).</summary>
    public ViewportFit Viewport => new(ScreenSize, WindowSize);

    internal Lifecycle Lifecycle { get; }

    internal SequenceRunner Sequences { get; }

    internal DelayedCalls Calls { get; }

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>The hit test's list of top-level objects, kept so a tap allocates nothing.</summary>
    internal List<SceneObject> HitScratch { get; } = [];

    /// <summary>Finds an object by its path from the root ("Canvas/Main/Start"); null when missing.</summary>
    public SceneObject? Find(string path) => Root.Find(path);

    /// <summary>Makes this engine <see cref="Current"/> for this flow of work (changes state).</summary>
    public void MakeCurrent() => current.Value = this;

    /// <summary>Runs every creation step, then brings the active components to life (once; changes state).</summary>
    public void Start()
    {
        MakeCurrent();
        if (IsStarted) return;
        IsStarted = true;
        Lifecycle.StartScene(Root);
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> (starting the scene first if needed).</summary>
    public void Frame(float deltaSeconds)
    {
        if (inFrame) throw new InvalidOperationException("a frame cannot start inside another frame");
        MakeCurrent();
        Start();
        inFrame = true;
        try
        {
            var delta = Math.Max(0f, deltaSeconds);
            HostTime.Advance(delta);
            IsStanding = IsClockHeld;
            if (IsStanding) Time.Stand();
            else Time.Advance(delta);
            Input.BeginFrame();
            HideFocusOnPointerPress();
            pointer.Dispatch(Input.Events);
            keys.Dispatch(Input.Events);
            Sequences.Step();
            Calls.Step();
            Tweens.Step(IsStanding);
            RunComponentFrames();
            Sequences.StepEndOfFrame();
            ApplyDestroys();
            Layout();
            Focus.Validate();
        }
        finally
        {
            inFrame = false;
        }
    }

    /// <summary>
    /// Holds the game clock until <paramref name="holder"/> releases it, as the full-screen card of an ad does
    /// while it covers the game: from the next frame on, the timed sequences (web answers wait with them), delayed
    /// calls, tweens, animators and frame steps of the scene stand still and pointer presses reach only what keeps
    /// its own clock (<see cref="SceneObject.KeepsOwnClock"/>), which goes on, on the host clock. The application
    /// itself goes on: no pause step is raised and sounds keep playing. Holding twice with one holder is one hold
    /// (changes state).
    /// </summary>
    public void HoldClock(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        clockHolds.Add(holder);
    }

    /// <summary>Ends the holder's hold; the game clock runs again from the next frame once no hold is left (changes state).</summary>
    public void ReleaseClock(object holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        clockHolds.Remove(holder);
    }

    /// <summary>The clock an object runs on: the host clock when it keeps its own, else the game clock.</summary>
    internal FrameClock ClockOf(SceneObject? obj) => obj is { RunsOnOwnClock: true } ? HostTime : Time;

    /// <summary>True when something on that clock stands still this frame.</summary>
    internal bool Stands(FrameClock clock) => IsStanding && clock == Time;

    /// <summary>A press of the pointer this frame hides the focus ring: the player has gone back to the mouse.</summary>
    private void HideFocusOnPointerPress()
    {
        var events = Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == InputEventKind.PointerDown) Focus.Hide();
        }
    }

    /// <summary>Tells live components that the application was paused or resumed (changes state).</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (IsPaused == paused) return;
        IsPaused = paused;
        TellPaused(paused);
    }

    // Apart from SetPaused, so the closure is made only on a change, not on every frame's call.
    private void TellPaused(bool paused)
    {
        foreach (var c in LiveComponents()) Guard(() => c.OnAppPause(paused), c, nameof(Component.OnAppPause));
    }

    /// <summary>
    /// Rebuilds the dirty layout groups now, as the frame's layout step does, for code that must read positions
    /// at once (changes state).
    /// </summary>
    public void Layout()
    {
        FollowScreen();
        Layouts.Run();
    }

    /// <summary>
    /// Draws the scene: letterbox bars in <paramref name="letterbox"/>, then every canvas in order. Before the engine
    /// has started, the scene built so far is drawn as it will look once started (every enabled component of an
    /// active object), so a host can show a first frame while it builds the rest.
    /// </summary>
    public void Render(IRenderer renderer, Widgets.Color letterbox)
    {
        FollowScreen();
        canvasRenderer.Render(renderer, letterbox);
    }

    /// <summary>A new screen size dirties every rectangle (the canvases hang on the screen).</summary>
    internal void FollowScreen()
    {
        var screen = ScreenSize;
        if (screen == laidOutScreen) return;
        laidOutScreen = screen;
        Root.Rect.InvalidateShape();
    }

    internal void ScheduleDestroy(SceneObject target, float delay)
    {
        var clock = ClockOf(target);
        destroys.Add((target, clock, clock.NowPrecise + Math.Max(0f, delay)));
    }

    /// <summary>Logs a line to the debug log.</summary>
    internal void Report(string line) => Platform.Log.Log(line);

    /// <summary>Runs game code, logging (or, in tests, rethrowing) what it throws.</summary>
    internal void Guard(Action action, object? source, string what) => Guard(action, static a => a(), source, what);

    /// <summary>Runs <paramref name="step"/> on <paramref name="state"/> as <see cref="Guard(Action, object?, string)"/> does; with a static step it makes nothing new.</summary>
    internal void Guard<T>(T state, Action<T> step, object? source, string what)
    {
        if (Errors == EngineErrors.Rethrow)
        {
            step(state);
            return;
        }
        try
        {
            step(state);
        }
        catch (Exception e)
        {
            var name = source is Component c ? $"{c.GetType().Name} on '{c.Object?.Path}'" : source?.GetType().Name ?? "engine";
            Report($"{name}: {what} failed: {e}");
        }
    }

    /// <summary>Runs the frame step of every live component (no allocation per frame: this runs every frame).</summary>
    private void RunComponentFrames()
    {
        frameList.Clear();
        CollectLive(frameList, IsStanding);
        foreach (var c in frameList)
        {
            if (!c.IsLive) continue;
            if (Errors == EngineErrors.Rethrow)
            {
                c.OnFrame();
                continue;
            }
            try
            {
                c.OnFrame();
            }
            catch (Exception e)
            {
                Report($"{c.GetType().Name} on '{c.Object.Path}': {nameof(Component.OnFrame)} failed: {e}");
            }
        }
        frameList.Clear();
    }

    private List<Component> LiveComponents()
    {
        var list = new List<Component>();
        CollectLive(list, ownClockOnly: false);
        return list;
    }

    private void CollectLive(List<Component> into, bool ownClockOnly)
    {
        walkScratch.Clear();
        CollectActive(Root, walkScratch, ownClockOnly);
        foreach (var o in walkScratch)
        {
            foreach (var c in o.ComponentList)
            {
                if (c.IsLive) into.Add(c);
            }
        }
        walkScratch.Clear();
    }

    /// <summary>The active objects under <paramref name="obj"/>; with <paramref name="ownClockOnly"/> only those that keep their own clock.</summary>
    private static void CollectActive(SceneObject obj, List<SceneObject> into, bool ownClockOnly)
    {
        if (!obj.ActiveSelf) return;
        ownClockOnly &= !obj.KeepsOwnClock;
        if (!ownClockOnly) into.Add(obj);
        foreach (var child in obj.ChildList) CollectActive(child, into, ownClockOnly);
    }

    /// <summary>Removes the objects whose destruction has come due, in the order asked (no allocation while none is).</summary>
    private void ApplyDestroys()
    {
        if (destroys.Count == 0) return;
        dueDestroys.Clear();
        var kept = 0;
        for (var i = 0; i < destroys.Count; i++)
        {
            var (target, clock, due) = destroys[i];
            if (!Stands(clock) && clock.NowPrecise >= due - SequenceRunner.DueSlack) dueDestroys.Add(target);
            else destroys[kept++] = destroys[i];
        }
        destroys.RemoveRange(kept, destroys.Count - kept);
        foreach (var target in dueDestroys) target.DestroyNow();
        dueDestroys.Clear();
    }
}
