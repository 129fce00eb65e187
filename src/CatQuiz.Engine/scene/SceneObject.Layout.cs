using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

public sealed partial class SceneObject
{
    private RectF subtreeBounds;
    private bool boundsValid;

    /// <summary>The layout group that arranges this object's children, if any.</summary>
    internal LayoutGroup? Group { get; private set; }

    /// <summary>
    /// The world bounds of this object's rectangle and of every active object below it, cached: what drawing and
    /// hit-testing skip as a whole when it misses the clip. Does not change state.
    /// </summary>
    internal RectF SubtreeBounds
    {
        get
        {
            if (boundsValid) return subtreeBounds;
            var bounds = Rect.WorldRect;
            foreach (var child in children)
            {
                if (child.activeSelf) bounds = bounds.Union(child.SubtreeBounds);
            }
            subtreeBounds = bounds;
            boundsValid = true;
            return bounds;
        }
    }

    /// <summary>
    /// Dirties the cached bounds of this object and its parents. A clean bounds value implies clean bounds below
    /// it, so the walk stops at the first parent already dirty (changes state).
    /// </summary>
    internal void InvalidateBounds()
    {
        for (var o = this; o != null && o.boundsValid; o = o.Parent) o.boundsValid = false;
    }

    /// <summary>The children changed (added, removed, reordered, shown or hidden): their group and bounds follow.</summary>
    private void ChildrenChanged()
    {
        Group?.SetDirty();
        InvalidateBounds();
    }

    /// <summary>Notes a component that takes part in layout: a layout group, a canvas or its scaler.</summary>
    private void JoinLayout(Component component)
    {
        if (component is LayoutGroup group) Group ??= group;
        if (component is Canvas or CanvasScaler) Rect.InvalidateShape();
    }
}
