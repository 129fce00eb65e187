using System.Diagnostics.CodeAnalysis;
using CatQuiz.Engine.Input;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Sequences;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. The engine calls its steps in this order:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the scene starts (for every component, active or not, in scene
/// order, before any other step) or, for a component added later, when it joins the running scene. The
/// component is not live yet: timed sequences started here are refused (logged); delayed calls are scheduled.</item>
/// <item><see cref="OnFirstRun"/>: once, the first time the component becomes live (its object active in the
/// hierarchy and the component enabled); at start-up after every creation step, in scene order. The component
/// is live from this step on, so sequences and delayed calls started here run.</item>
/// <item><see cref="OnActivated"/>: right after the first run, and again each time the component becomes live.</item>
/// <item><see cref="OnFrame"/>: once per frame while live, after input, sequences and tweens (not while the game
/// clock is held, unless its object keeps its own clock).</item>
/// <item><see cref="OnDeactivated"/>: each time the component stops being live (object or a parent deactivated,
/// component disabled, object destroyed). Its timed sequences are stopped first; its delayed calls keep their
/// appointment (they end only when cancelled by name or when the object is destroyed).</item>
/// <item><see cref="OnAppPause"/>: when the application is paused (true) or resumed (false), while live.</item>
/// <item><see cref="OnDestroyed"/>: once, when its object is removed from the scene.</item>
/// </list>
/// Activated and deactivated fire exactly once per change of the live state, never twice in a row.
/// The fields and methods of every component type stay in a trimmed, natively compiled build: template copies,
/// animation events and delayed calls find them by reflection.
/// </summary>
[DynamicallyAccessedMembers(Reflected)]
public abstract class Component
{
    /// <summary>What reflection reaches on a component type, its base types' members included.</summary>
    internal const DynamicallyAccessedMemberTypes Reflected = DynamicallyAccessedMemberTypes.AllFields | DynamicallyAccessedMemberTypes.AllMethods;

    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The running engine; throws when the object is not in a scene.</summary>
    public GameEngine Engine => Object.Engine
        ?? throw new InvalidOperationException($"'{Object.Path}' is not part of a running scene");

    /// <summary>The platform services of the running engine.</summary>
    public IPlatform Platform => Engine.Platform;

    /// <summary>The frame clock it runs on: the game clock, or the host clock when its object keeps its own.</summary>
    public FrameClock Time => Object.RunsOnOwnClock ? Engine.HostTime : Engine.Time;

    /// <summary>This frame's keys, text and pointer.</summary>
    public InputState Input => Engine.Input;

    /// <summary>Whether the component takes part while its object is active (changes state through the lifecycle).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Object?.Engine is { } engine) engine.Lifecycle.Refresh(Object);
        }
    }

    /// <summary>True while the component is live: created, enabled and its object active in the hierarchy.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>
    /// True while drawing shows the component: it is live, or the engine has not started yet and it is enabled (so a
    /// first frame can be drawn while the rest of the scene is still being built, as it will look once started).
    /// </summary>
    internal bool IsShown => IsLive || (Enabled && Object?.Engine is { IsStarted: false });

    internal bool Created { get; set; }

    internal bool FirstRunDone { get; set; }

    /// <summary>True from the start of the first run until the activated step that follows it.</summary>
    internal bool ActivationPending { get; set; }

    /// <summary>The component's object rectangle (a shortcut for <c>Object.Rect</c>).</summary>
    public Widgets.RectTransform Rect => Object.Rect;

    /// <summary>Creation step.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>First-run step, before the first frame while live.</summary>
    protected internal virtual void OnFirstRun() { }

    /// <summary>Becoming-active step.</summary>
    protected internal virtual void OnActivated() { }

    /// <summary>Becoming-inactive step.</summary>
    protected internal virtual void OnDeactivated() { }

    /// <summary>Per-frame step.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Pause (true) and resume (false) of the application.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>The object is being removed from the scene.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Called on a fresh copy made by <see cref="SceneObject.Clone"/>; widgets copy their own collections here.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>Finds a component on the same object; does not change state.</summary>
    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    /// <summary>Starts a timed sequence owned by this component, running it up to its first wait at once.</summary>
    public SequenceHandle StartSequence(IEnumerator<Wait?> routine, string? name = null) =>
        Engine.Sequences.Start(this, routine, name);

    /// <summary>Stops one sequence (no effect when it already ended).</summary>
    public void StopSequence(SequenceHandle? handle) => handle?.Stop();

    /// <summary>Stops every running sequence of this component started with that name.</summary>
    public void StopSequence(string name) => Object.Engine?.Sequences.StopNamed(this, name);

    /// <summary>Stops every running sequence of this component.</summary>
    public void StopAllSequences() => Object.Engine?.Sequences.StopAll(this);

    /// <summary>
    /// Calls this component's parameterless method of that name after the delay (a delayed self-call), live or
    /// not, then or when due: only <see cref="CancelCall"/> or destroying the object ends it.
    /// </summary>
    public void CallLater(string methodName, float seconds) => Engine.Calls.Schedule(this, methodName, seconds);

    /// <summary>Cancels every pending delayed call of that name on this component.</summary>
    public void CancelCall(string methodName) => Object.Engine?.Calls.Cancel(this, methodName);

    /// <summary>Cancels every pending delayed call on this component.</summary>
    public void CancelAllCalls() => Object.Engine?.Calls.CancelAll(this);

    /// <summary>True while a delayed call of that name is pending; does not change state.</summary>
    public bool IsCallPending(string methodName) => Object.Engine?.Calls.IsPending(this, methodName) ?? false;

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.Object = null!;
        copy.IsLive = false;
        copy.Created = false;
        copy.FirstRunDone = false;
        copy.ActivationPending = false;
        return copy;
    }
}
