using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tweens;

/// <summary>
/// The running tweens of the scene, advanced once per frame after the timed sequences. A new tween replaces
/// (kills without completing) any running tween of the same target and property that writes the same parts.
/// Tweens keep running while their target is inactive; they end, without completing, with their object when it is
/// destroyed (with or without components). A tween runs on its object's clock: while the game clock is held, the
/// tweens on it stand.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tween> active = [];
    private readonly Dictionary<(object Target, string Property), List<Tween>> byProperty = [];
    private readonly List<Tween> stepping = [];

    internal TweenManager(GameEngine engine) => Engine = engine;

    internal GameEngine Engine { get; }

    /// <summary>Number of running tweens; does not change state.</summary>
    public int Count => active.Count(t => t.IsActive);

    /// <summary>Tweens any float through a getter and a setter.</summary>
    public Tween To(object target, string property, Func<float> get, Action<float> set, float end, float duration, Ease ease = Eases.Default) =>
        Add(new ValueTween<float>(target, property, 1, get, set, end, duration, ease, Lerp, OwnerOf(target)));

    /// <summary>Tweens any 2-component vector through a getter and a setter.</summary>
    public Tween To(object target, string property, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, Ease ease = Eases.Default) =>
        Add(new ValueTween<Vector2>(target, property, 3, get, set, end, duration, ease, Vector2.Lerp, OwnerOf(target)));

    /// <summary>Tweens any 3-component vector through a getter and a setter.</summary>
    public Tween To(object target, string property, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, Ease ease = Eases.Default) =>
        Add(new ValueTween<Vector3>(target, property, 7, get, set, end, duration, ease, Vector3.Lerp, OwnerOf(target)));

    /// <summary>Tweens a colour through a getter and a setter.</summary>
    public Tween To(object target, string property, Func<Color> get, Action<Color> set, Color end, float duration, Ease ease = Eases.Default) =>
        Add(new ValueTween<Color>(target, property, 15, get, set, end, duration, ease, Color.Lerp, OwnerOf(target)));

    /// <summary>Tweens one part (a channel bit) of a property, so x and y of one position can run side by side.</summary>
    internal Tween ToChannel(object target, string property, int channel, Func<float> get, Action<float> set, float end, float duration, Ease ease) =>
        Add(new ValueTween<float>(target, property, channel, get, set, end, duration, ease, Lerp, OwnerOf(target)));

    /// <summary>Stops every tween of the target; with <paramref name="complete"/> each jumps to its end first.</summary>
    public void Kill(object target, bool complete = false)
    {
        foreach (var t in active.ToList())
        {
            if (ReferenceEquals(t.Target, target)) t.Kill(complete);
        }
    }

    /// <summary>True while the target has a running tween; does not change state.</summary>
    public bool IsTweening(object target) => active.Exists(t => t.IsActive && ReferenceEquals(t.Target, target));

    /// <summary>
    /// Stops every tween of the object and of everything below it (rectangles, widgets and components alike); with
    /// <paramref name="complete"/> each jumps to its end first, in the order the tweens were made.
    /// </summary>
    public void KillTree(SceneObject root, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var t in active.ToList())
        {
            if (t.Owner is { } owner && IsWithin(owner, root)) t.Kill(complete);
        }
    }

    internal void KillOwnedBy(SceneObject obj)
    {
        foreach (var t in active.ToList())
        {
            if (t.Owner == obj) t.Kill();
        }
    }

    private static bool IsWithin(SceneObject obj, SceneObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root) return true;
        }
        return false;
    }

    /// <summary>
    /// The tween step of the frame; tweens added during it start on the next frame. Each advances by its owner's
    /// clock; in a <paramref name="standing"/> frame those on the game clock stay where they are.
    /// </summary>
    internal void Step(bool standing)
    {
        stepping.Clear();
        stepping.AddRange(active);
        foreach (var t in stepping)
        {
            if (standing && t.Clock == Engine.Time) continue;
            t.Advance(t.Clock.DeltaTime);
        }
        stepping.Clear();
        active.RemoveAll(t => !t.IsActive);
    }

    internal void Forget(Tween tween)
    {
        if (!byProperty.TryGetValue((tween.Target, tween.Property), out var list)) return;
        list.Remove(tween);
        if (list.Count == 0) byProperty.Remove((tween.Target, tween.Property));
    }

    private Tween Add(Tween tween)
    {
        var key = (tween.Target, tween.Property);
        if (byProperty.TryGetValue(key, out var list))
        {
            foreach (var old in list.ToList())
            {
                if ((old.Channels & tween.Channels) != 0) old.Kill();
            }
        }
        if (!byProperty.TryGetValue(key, out list))
        {
            list = [];
            byProperty[key] = list;
        }
        list.Add(tween);
        tween.Manager = this;
        tween.Clock = Engine.ClockOf(tween.Owner);
        active.Add(tween);
        return tween;
    }

    private static SceneObject? OwnerOf(object target) => target switch
    {
        Component c => c.Object,
        RectTransform r => r.Object,
        SceneObject o => o,
        _ => null,
    };

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
