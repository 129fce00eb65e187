using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// How a child takes part in its parent's horizontal or vertical layout: its share of the length the group hands
/// out when the group sizes its children (<see cref="Weight"/>, 1 by default), or not at all.
/// </summary>
public sealed class LayoutElement : Component
{
    private float weight = 1f;
    private bool ignoreLayout;

    /// <summary>Relative share of the main axis when the group controls child sizes (0 or more).</summary>
    public float Weight
    {
        get => weight;
        set
        {
            var clamped = Math.Max(0f, value);
            if (weight == clamped) return;
            weight = clamped;
            Object?.Parent?.Group?.SetDirty();
        }
    }

    /// <summary>The group leaves this child where it is and does not count it.</summary>
    public bool IgnoreLayout
    {
        get => ignoreLayout;
        set
        {
            if (ignoreLayout == value) return;
            ignoreLayout = value;
            Object?.Parent?.Group?.SetDirty();
        }
    }
}
