using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>Whether a player can get at a button (any click handler) now: by a tap at its centre, or after scrolling it into view.</summary>
internal static class ButtonReach
{
    /// <summary>True when a tap at the button's centre, which lies on the screen and inside every mask above it, reaches it.</summary>
    public static bool ByTap(GameEngine engine, Component button)
    {
        var centre = button.Object.Rect.WorldRect.Center;
        return IsShown(engine, button.Object, centre) && TapAt(engine, centre) == button;
    }

    /// <summary>
    /// True when a tap reaches the button, or when it lies outside the window of a scroll view that a tap reaches
    /// (scrolling brings it there).
    /// </summary>
    public static bool ByTapOrScroll(GameEngine engine, Component button)
    {
        var centre = button.Object.Rect.WorldRect.Center;
        if (IsShown(engine, button.Object, centre))
        {
            return TapAt(engine, centre) == button;
        }

        if (ScrollViewAbove(button.Object) is not { } scroll)
        {
            return false;
        }

        var view = scroll.ViewRect.WorldRect.Center;
        return IsShown(engine, scroll.Object, view) && IsUnder(HitTester.Hit(engine, view)?.Object, scroll.Object);
    }

    /// <summary>The nearest scroll view above the object, if any.</summary>
    public static ScrollView? ScrollViewAbove(SceneObject obj)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<ScrollView>() is { IsLive: true } scroll) return scroll;
        }
        return null;
    }

    /// <summary>What a tap at a world point would click: the first live click handler on the hit object or above it.</summary>
    public static Component? TapAt(GameEngine engine, Vector2 world)
    {
        for (var o = HitTester.Hit(engine, world)?.Object; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is IPointerClickHandler && c.IsLive) return c;
            }
        }
        return null;
    }

    /// <summary>True when the world point lies on the screen and inside every mask above the object.</summary>
    public static bool IsShown(GameEngine engine, SceneObject obj, Vector2 world) =>
        new RectF(0f, 0f, engine.ScreenSize.X, engine.ScreenSize.Y).Contains(world) && InsideMasks(obj, world);

    private static bool InsideMasks(SceneObject obj, Vector2 world)
    {
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<RectMask>() is { Enabled: true } && !o.Rect.WorldRect.Contains(world)) return false;
        }
        return true;
    }

    private static bool IsUnder(SceneObject? obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == ancestor) return true;
        }
        return false;
    }
}
