using System.Collections.Concurrent;
using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Input as the game sees it in one frame: the events that arrived since the previous frame in arrival order,
/// keys pressed and released this frame, keys held, and the pointer. The host queues events with
/// <see cref="Enqueue"/> at any time; the engine takes them all at the input step of the next frame.
/// </summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> queue = new();
    private readonly List<InputEvent> frameEvents = [];
    private readonly List<InputEvent> capturedKeys = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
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

    /// <summary>The text box that receives typed characters, if any.</summary>
    public InputField? Focused { get; set; }

    /// <summary>
    /// While set (to the overlay that owns the keyboard, for example a full-screen ad), every key and text event
    /// of a frame goes to <see cref="CapturedKeys"/> alone: <see cref="Events"/>, the pressed and released sets
    /// and the back key see none of them. A key held when the capture began is let go without a release.
    /// </summary>
    public object? KeyCapture { get; set; }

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
        while (queue.TryDequeue(out var e))
        {
            if (KeyCapture is not null && e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.Text)
            {
                capturedKeys.Add(e);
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

    /// <summary>Forgets held keys and the pointer, for example when the window loses focus (changes state).</summary>
    public void ReleaseAll()
    {
        foreach (var key in held) queue.Enqueue(InputEvent.KeyUp(key) with { Order = Interlocked.Increment(ref nextOrder) });
        if (PointerHeld) Enqueue(InputEvent.PointerUp(PointerWindowPosition));
    }
}
