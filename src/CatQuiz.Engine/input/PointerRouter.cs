/*
 * Turns a frame's pointer events into calls on scene components, keeping the state of one press at
 * a time. Down hit-tests once and stores the press, click and drag handlers; Move and Up work from
 * those stored handlers until Up clears them. Wheel stands apart and neither reads nor changes the
 * press. Hit tests and handlers use world coordinates, while the drag threshold is measured in
 * window pixels.
 */
using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Routes this frame's pointer events to components: the top-most widget under the pointer is hit, and each
/// event goes to the first live component on that object or a parent that handles it. The release goes to the
/// component that got the press; a click follows when press and release reach the same click handler and the
/// pointer has not started a drag (moving more than <see cref="DragThreshold"/> window pixels). While the game clock
/// is held, presses and wheel turns reach only what keeps its own clock.
/// </summary>
internal sealed class PointerRouter(GameEngine engine)
{
    public const float DragThreshold = 10f;

    /// <summary>
    /// Reused for every press, move and release, so a handler that keeps the reference sees its
    /// values change later.
    /// </summary>
    private readonly PointerEvent data = new();
    private Component? downHandler;
    private Component? clickHandler;
    private Component? dragHandler;
    private bool pressed;
    private bool dragging;
    private Vector2 pressWindow;
    private Vector2 lastWorld;

    public void Dispatch(IReadOnlyList<InputEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: Down(e.Position); break;
                case InputEventKind.PointerMove: Move(e.Position); break;
                case InputEventKind.PointerUp: Up(e.Position); break;
                case InputEventKind.Wheel: Wheel(e.Position, e.Wheel); break;
            }
        }
    }

    private Vector2 ToWorld(Vector2 window) => engine.Viewport.WindowToWorld(window);

    private void Down(Vector2 window)
    {
        // A second press with no release between ends the first one here, so its handlers still
        // get their release.
        if (pressed) Up(window);
        var world = ToWorld(window);
        var hit = HitTester.Hit(engine, world)?.Object;
        // With no hit, all three lookups below give null, yet the press is still tracked and still
        // takes the focus from a text field.
        if (engine.IsStanding && hit is { RunsOnOwnClock: false }) hit = null;
        pressed = true;
        dragging = false;
        pressWindow = window;
        lastWorld = world;
        data.Hit = hit;
        data.Position = world;
        data.PressPosition = world;
        data.Delta = Vector2.Zero;
        downHandler = Find<IPointerDownHandler>(hit);
        clickHandler = Find<IPointerClickHandler>(hit);
        dragHandler = Find<IDragHandler>(hit);
        if (engine.Input.Focused is { } focused && clickHandler != focused) engine.Input.Focused = null;
        if (downHandler is IPointerDownHandler h) engine.Guard(() => h.OnPointerDown(data), downHandler, nameof(IPointerDownHandler.OnPointerDown));
    }

    private void Move(Vector2 window)
    {
        // Movement with no press is dropped; Down sets lastWorld afresh, so the first Delta starts
        // at the press.
        if (!pressed) return;
        var world = ToWorld(window);
        data.Delta = world - lastWorld;
        data.Position = world;
        lastWorld = world;
        // From (100,100), a move to (106,108) is exactly 10 pixels and starts nothing; (107,108)
        // starts a drag. Without a drag handler dragging stays false, so distance alone does not
        // rule out a click.
        if (!dragging && Vector2.Distance(window, pressWindow) > DragThreshold && dragHandler != null)
        {
            dragging = true;
            if (dragHandler is IDragHandler begin) engine.Guard(() => begin.OnBeginDrag(data), dragHandler, nameof(IDragHandler.OnBeginDrag));
        }
        if (dragging && dragHandler is IDragHandler drag && dragHandler.IsLive)
            engine.Guard(() => drag.OnDrag(data), dragHandler, nameof(IDragHandler.OnDrag));
    }

    private void Up(Vector2 window)
    {
        if (!pressed) return;
        // Must run while pressed is still true: the release position counts as a last move, which
        // can itself start a drag and so rule out the click.
        Move(window);
        pressed = false;
        var world = ToWorld(window);
        data.Position = world;
        data.Delta = Vector2.Zero;
        if (downHandler is IPointerUpHandler up) engine.Guard(() => up.OnPointerUp(data), downHandler, nameof(IPointerUpHandler.OnPointerUp));
        if (dragging && dragHandler is IDragHandler end) engine.Guard(() => end.OnEndDrag(data), dragHandler, nameof(IDragHandler.OnEndDrag));
        if (!dragging && clickHandler is { IsLive: true } && clickHandler is IPointerClickHandler click)
        {
            // Handlers are compared, not hit objects, so pressing a button's label and releasing
            // on its background is still a click when both lead up to the same handler.
            var releaseHit = HitTester.Hit(engine, world)?.Object;
            if (Find<IPointerClickHandler>(releaseHit) == clickHandler)
                engine.Guard(() => click.OnPointerClick(data), clickHandler, nameof(IPointerClickHandler.OnPointerClick));
        }
        downHandler = clickHandler = dragHandler = null;
        dragging = false;
    }

    private void Wheel(Vector2 window, float notches)
    {
        var world = ToWorld(window);
        var hit = HitTester.Hit(engine, world)?.Object;
        if (engine.IsStanding && hit is { RunsOnOwnClock: false }) return;
        if (Find<IScrollHandler>(hit) is not { } handler) return;
        // A separate event, so a wheel turn during a press leaves that press's data alone.
        var e = new PointerEvent { Position = world, PressPosition = world, Wheel = notches, Hit = hit };
        engine.Guard(() => ((IScrollHandler)handler).OnScroll(e), handler, nameof(IScrollHandler.OnScroll));
    }

    /// <summary>
    /// Climbs from the object through its parents and returns null when nothing matches. Each
    /// interface is looked up separately, so one press can give its click to a button and its drag
    /// to a list around it.
    /// </summary>
    private static Component? Find<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is T && c.IsLive) return c;
            }
        }
        return null;
    }
}
