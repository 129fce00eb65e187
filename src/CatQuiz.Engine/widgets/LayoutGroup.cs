using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Arranges the active children of its object. A group is dirty when its settings, its own size, or its
/// children (added, removed, reordered, shown, hidden, resized) change; the engine rebuilds dirty groups once per
/// frame in its layout step, after the components' frame step and before drawing, and
/// <see cref="GameEngine.Layout"/> does it at once for code that must read positions straight away. A group also
/// rebuilds when it becomes active. Changes the group makes itself while arranging do not dirty it again.
/// </summary>
public abstract class LayoutGroup : Component
{
    private Vector4 padding;
    private bool dirty = true;
    private bool queued;
    private bool rebuilding;

    /// <summary>Margins: left, top, right, bottom.</summary>
    public Vector4 Padding
    {
        get => padding;
        set => Set(ref padding, value);
    }

    /// <summary>True until the next rebuild; does not change state.</summary>
    public bool IsDirty => dirty;

    /// <summary>Asks for a rebuild in the next layout step (changes state).</summary>
    public void SetDirty()
    {
        if (rebuilding) return;
        dirty = true;
        if (queued || Object?.Engine is not { } engine) return;
        queued = true;
        engine.Layouts.Add(this);
    }

    /// <summary>Places the children now (changes their rectangles).</summary>
    public void Rebuild()
    {
        rebuilding = true;
        try
        {
            Arrange();
        }
        finally
        {
            rebuilding = false;
        }
        dirty = false;
    }

    /// <summary>Sets the children's rectangles (and the group's own size where it follows its content).</summary>
    protected abstract void Arrange();

    /// <summary>Stores a setting and dirties the group when it changed.</summary>
    protected void Set<T>(ref T field, T value) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    /// <summary>The children the group arranges: active ones not marked to be left out.</summary>
    protected static bool Arranges(SceneObject child) =>
        child.ActiveSelf && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>The layout step's call: rebuilds when still dirty and live; an inactive group waits for activation.</summary>
    internal void RunQueued()
    {
        queued = false;
        if (dirty && IsLive) Rebuild();
    }

    protected internal override void OnCreate() => SetDirty();

    protected internal override void OnActivated()
    {
        if (dirty) Rebuild();
    }

    protected internal override void OnCloned()
    {
        queued = false;
        dirty = true;
    }
}
