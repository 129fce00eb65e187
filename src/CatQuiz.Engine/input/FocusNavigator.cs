using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// The keyboard's way through the menus. The focus visits the buttons (and text fields) a player can get at now (those a tap at their
/// centre reaches, and those a scroll view a tap reaches would scroll into view), so it stays among the buttons of
/// the screen or popup on top. Tab and Shift+Tab follow the reading order, the arrows go to the nearest button
/// their way (Left and Right move the value of a focused slider instead), Enter or Space presses the focused button; the first of those keys shows the ring on the first button.
/// With no ring showing, Enter presses the only button there is to get at (the one button of a popup on top), an
/// ad banner's (<see cref="SceneObject.StandsAside"/>) not counted.
/// While the key target takes typing (<see cref="IKeyReceiver.TakesTyping"/>), Space and the arrows are its, only Tab
/// moves the focus, and Enter presses the focused button only when Tab moved the focus there after the last typed
/// key. A pointer press, or the focused button going away or out of reach, hides the ring. The keys taken here
/// reach nothing else: not the key target, nor this frame's pressed and released keys, nor their release later.
/// </summary>
public sealed class FocusNavigator
{
    private readonly GameEngine engine;
    private readonly List<Component> reachable = [];
    private readonly List<SceneObject> walk = [];
    private readonly HashSet<Key> heldByFocus = [];
    private bool tabbedSinceTyping;

    internal FocusNavigator(GameEngine engine) => this.engine = engine;

    /// <summary>The button (or text field) the ring is on, or null while no ring shows; does not change state.</summary>
    public Component? Focused { get; private set; }

    /// <summary>The buttons the focus visits now, in Tab order (lays the scene out first; otherwise does not change state).</summary>
    public List<Component> Order()
    {
        Collect();
        return [.. reachable];
    }

    /// <summary>Moves the ring (showing it on the first or last button when there is none); true when a button has it after (changes state).</summary>
    public bool Move(FocusMove move)
    {
        Collect();
        if (reachable.Count == 0)
        {
            Focused = null;
            return false;
        }

        var at = Focused is null ? -1 : reachable.IndexOf(Focused);
        var n = reachable.Count;
        var to = at < 0 ? (move == FocusMove.Previous ? n - 1 : 0) : move switch
        {
            FocusMove.Next => (at + 1) % n,
            FocusMove.Previous => (at + n - 1) % n,
            _ => FocusOrder.Nearest([.. reachable.Select(c => c.Object.Rect.WorldRect)], at, move) ?? at,
        };
        Focused = reachable[to];
        ButtonReach.ScrollViewAbove(Focused.Object)?.Reveal(Focused.Object.Rect);
        return true;
    }

    /// <summary>Hides the ring (changes state).</summary>
    public void Hide()
    {
        Focused = null;
        tabbedSinceTyping = false;
    }

    /// <summary>One key or text event of the frame, before anything else sees it; true when the focus takes it (changes state).</summary>
    internal bool Take(InputEvent e)
    {
        if (e.Kind == InputEventKind.KeyUp) return heldByFocus.Remove(e.Key);
        var typing = engine.Input.KeyTarget is { TakesTyping: true };
        if (e.Kind == InputEventKind.Text)
        {
            if (typing) Hide();
            return false;
        }
        if (e.Kind != InputEventKind.KeyDown) return false;
        if (e.Key is Key.Left or Key.Right && !typing && Focused is IKeyboardAdjustable adjustable && IsReachable(Focused))
        {
            adjustable.AdjustByKeyboard(e.Key == Key.Right ? 1 : -1); // a slider's arrows move its value, repeats too
            return Held(e.Key);
        }
        if (heldByFocus.Contains(e.Key)) return true; // the held key's repeats
        switch (e.Key)
        {
            case Key.Tab:
                Move(e.Shift ? FocusMove.Previous : FocusMove.Next);
                tabbedSinceTyping = typing && Focused != null;
                return Held(e.Key);
            case Key.Up or Key.Down or Key.Left or Key.Right when !typing:
                Move(e.Key switch { Key.Up => FocusMove.Up, Key.Down => FocusMove.Down, Key.Left => FocusMove.Left, _ => FocusMove.Right });
                return Held(e.Key);
            case Key.Enter or Key.KeypadEnter or Key.Space when Focused is { } focused && (!typing || (tabbedSinceTyping && e.Key != Key.Space)):
                if (!IsReachable(focused))
                {
                    Hide();
                    return false;
                }
                Held(e.Key);
                ((IKeyboardPressable)focused).PressByKeyboard();
                return true;
            case Key.Enter or Key.KeypadEnter when Focused is null && !typing && OnlyButton() is { } only:
                Held(e.Key);
                ((IKeyboardPressable)only).PressByKeyboard();
                return true;
            case Key.Shift:
                return false;
            default:
                if (typing) Hide();
                return false;
        }
    }

    /// <summary>Per frame: the ring leaves a button that is gone, disabled or covered (changes state).</summary>
    internal void Validate()
    {
        if (Focused is { } focused && !IsReachable(focused)) Hide();
    }

    /// <summary>
    /// The one button a player can get at now (a one-button popup's), not counting those of a strip that stands
    /// aside; null when there are none or several.
    /// </summary>
    private Component? OnlyButton()
    {
        Collect();
        Component? only = null;
        foreach (var button in reachable)
        {
            if (StandsAside(button.Object)) continue;
            if (only is not null) return null;
            only = button;
        }
        return only;
    }

    private static bool StandsAside(SceneObject? obj)
    {
        for (; obj != null; obj = obj.Parent)
        {
            if (obj.StandsAside) return true;
        }
        return false;
    }

    private bool Held(Key key)
    {
        heldByFocus.Add(key);
        return true;
    }

    private bool IsReachable(Component widget) =>
        widget is IKeyboardPressable { CanBePressed: true } && !widget.Object.IsDestroyed && ButtonReach.ByTapOrScroll(engine, widget);

    /// <summary>Every reachable button in the scene, in reading order.</summary>
    private void Collect()
    {
        engine.Layout();
        reachable.Clear();
        SceneWalk.TopLevel(engine, walk);
        var tops = walk.ToArray();
        walk.Clear();
        foreach (var top in tops) Gather(top);
        var rects = reachable.Select(c => c.Object.Rect.WorldRect).ToList();
        var order = FocusOrder.Reading(rects);
        var sorted = order.Select(i => reachable[i]).ToList();
        reachable.Clear();
        reachable.AddRange(sorted);
    }

    private void Gather(SceneObject obj)
    {
        if (!obj.ActiveSelf) return;
        foreach (var c in obj.ComponentList)
        {
            if (c is IKeyboardPressable && IsReachable(c)) reachable.Add(c);
        }
        foreach (var child in obj.ChildList) Gather(child);
    }
}
