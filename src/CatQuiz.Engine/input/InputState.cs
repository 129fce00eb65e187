using System.Collections.Concurrent;
using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Input as the game sees it in one frame: the events that arrived since the previous frame in arrival order,
/// keys pressed and released this frame, keys held, and the pointer. The host queues events with
/// <see cref="Enqueue"/> at any time; the engine takes them all at the input step of the next frame, marks a
/// key-down of a key already held as a repeat, stamps key and text events with the Shift state of their moment,
/// and hands them to the <see cref="KeyTarget"/>.
/// </summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> queue = new();
    private readonly List<InputEvent> frameEvents = [];
    private readonly List<InputEvent> capturedKeys = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly List<IKeyReceiver> keyboards = [];
    private long nextOrder;

    internal InputState()
    {
    }

    /// <summary>This frame's events in arrival order; does not change state.</summary>
    public IReadOnlyList<InputEvent> Events => frameEvents;

    /// <summary>Last known pointer position in window pixels.</summary>
    public Vector2 PointerWindowPosition { get; private set; }

    /// <summary>True while the pointer (left button or touch) is held.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Accepted and kept; the desktop has a single pointer either way.</summary>
    public bool MultiTouchEnabled { get; set; }

    /// <summary>The text box that receives typed characters when no keyboard is open, if any.</summary>
    public InputField? Focused { get; set; }

    /// <summary>
    /// Who gets the keyboard's events now: the keyboard opened last that is still open and live, else the focused
    /// field unless it is read-only, else nobody; does not change state.
    /// </summary>
    public IKeyReceiver? KeyTarget
    {
        get
        {
            for (var i = keyboards.Count - 1; i >= 0; i--)
            {
                if (keyboards[i] is not Scene.Component { IsLive: false }) return keyboards[i];
            }
            return Focused is { ReadOnly: false, IsLive: true } typing ? typing : null;
        }
    }

    /// <summary>
    /// True while typed text is wanted: the key target is a focused field that takes typing. Otherwise every key is
    /// read by its place, and a host keeps the system's text input (and with it any input method) off, so an input
    /// method in Hangul mode cannot take the keys; does not change state.
    /// </summary>
    public bool WantsText => KeyTarget is InputField { ReadOnly: false };

    /// <summary>
    /// Opens an on-screen keyboard: from now on it gets the keyboard's events, ahead of any keyboard opened before
    /// and of the focused field, while it is live, until <see cref="CloseKeyboard"/> (changes state). Opening an
    /// open keyboard again puts it on top. A keyboard component usually opens itself when activated and closes
    /// itself when deactivated.
    /// </summary>
    public void OpenKeyboard(IKeyReceiver keyboard)
    {
        ArgumentNullException.ThrowIfNull(keyboard);
        keyboards.Remove(keyboard);
        keyboards.Add(keyboard);
        keyboards.RemoveAll(k => k is Scene.Component { Object.IsDestroyed: true });
    }

    /// <summary>Closes a keyboard opened with <see cref="OpenKeyboard"/>; nothing when it is not open (changes state).</summary>
    public void CloseKeyboard(IKeyReceiver keyboard) => keyboards.Remove(keyboard);

    /// <summary>True while the keyboard is open (whether or not it is live); does not change state.</summary>
    public bool IsKeyboardOpen(IKeyReceiver keyboard) => keyboards.Contains(keyboard);

    /// <summary>
    /// While set (to the overlay that owns the keyboard, for example a full-screen ad), every key and text event
    /// of a frame goes to <see cref="CapturedKeys"/> alone: <see cref="Events"/>, the pressed and released sets
    /// and the back key see none of them. A key held when the capture began is let go without a release.
    /// </summary>
    public object? KeyCapture { get; set; }

    /// <summary>
    /// Asked about each key and text event as the frame takes it (after <see cref="KeyCapture"/>); an event it
    /// answers true for is the filter's alone, like a captured one. The engine's keyboard focus sits here.
    /// </summary>
    internal Func<InputEvent, bool>? KeyFilter { get; set; }

    /// <summary>This frame's key and text events taken by <see cref="KeyCapture"/>, in arrival order; does not change state.</summary>
    public IReadOnlyList<InputEvent> CapturedKeys => capturedKeys;

    /// <summary>True when the captured keys of this frame release <paramref name="key"/>; does not change state.</summary>
    public bool CapturedRelease(Key key)
    {
        foreach (var e in capturedKeys)
        {
            if (e.Kind == InputEventKind.KeyUp && e.Key == key) return true;
        }
        return false;
    }

    /// <summary>Queues an event from the host (any thread); numbered in arrival order.</summary>
    public void Enqueue(InputEvent e) => queue.Enqueue(e with { Order = Interlocked.Increment(ref nextOrder) });

    /// <summary>True when the key went up during this frame; does not change state.</summary>
    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>True when the key went down during this frame; does not change state.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>True while the key is held; does not change state.</summary>
    public bool IsDown(Key key) => held.Contains(key);

    /// <summary>The back key (Escape, or the mouse's back button) was released this frame.</summary>
    public bool BackReleased => WasReleased(Key.Escape) || WasReleased(Key.MouseBack);

    /// <summary>Takes the queued events as this frame's events and updates the key sets (changes state).</summary>
    internal void BeginFrame()
    {
        frameEvents.Clear();
        capturedKeys.Clear();
        pressed.Clear();
        released.Clear();
        while (queue.TryDequeue(out var queued))
        {
            var e = Stamp(queued);
            if (KeyCapture is not null && e.IsKeyboard)
            {
                capturedKeys.Add(e);
                if (e.Kind == InputEventKind.KeyUp) held.Remove(e.Key);
                continue;
            }

            if (e.IsKeyboard && KeyFilter is { } filter && filter(e))
            {
                if (e.Kind == InputEventKind.KeyUp) held.Remove(e.Key);
                continue;
            }

            frameEvents.Add(e);
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (held.Add(e.Key)) pressed.Add(e.Key);
                    break;
                case InputEventKind.KeyUp:
                    held.Remove(e.Key);
                    released.Add(e.Key);
                    break;
                case InputEventKind.PointerDown:
                    PointerHeld = true;
                    PointerWindowPosition = e.Position;
                    break;
                case InputEventKind.PointerUp:
                    PointerHeld = false;
                    PointerWindowPosition = e.Position;
                    break;
                case InputEventKind.PointerMove:
                case InputEventKind.Wheel:
                    PointerWindowPosition = e.Position;
                    break;
            }
        }
    }

    /// <summary>Marks a key-down of a held key as a repeat and records whether Shift was held before the event.</summary>
    private InputEvent Stamp(InputEvent e)
    {
        if (!e.IsKeyboard) return e;
        var repeat = e.Kind == InputEventKind.KeyDown && (e.Repeat || held.Contains(e.Key));
        return e with { Repeat = repeat, Shift = held.Contains(Key.Shift) };
    }

    /// <summary>Forgets held keys and the pointer, for example when the window loses focus (changes state).</summary>
    public void ReleaseAll()
    {
        foreach (var key in held) queue.Enqueue(InputEvent.KeyUp(key) with { Order = Interlocked.Increment(ref nextOrder) });
        if (PointerHeld) Enqueue(InputEvent.PointerUp(PointerWindowPosition));
    }
}
