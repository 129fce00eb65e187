using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Groups a subtree: its alpha multiplies into everything drawn below it (nested groups multiply); a group that is
/// not interactable makes the buttons below it ignore clicks; one that does not block raycasts lets the pointer
/// pass through its widgets. A group set to ignore parent groups stops the parents' effect at itself.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>False when any enabled group on the object or above it is not interactable; does not change state.</summary>
    public static bool AllowsInteraction(SceneObject obj) => Walk(obj, g => g.Interactable);

    /// <summary>False when any enabled group on the object or above it lets the pointer through; does not change state.</summary>
    public static bool AllowsRaycasts(SceneObject obj) => Walk(obj, g => g.BlocksRaycasts);

    private static bool Walk(SceneObject obj, Func<CanvasGroup, bool> allows)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var c in o.Components)
            {
                if (c is not CanvasGroup g || !g.Enabled) continue;
                if (!allows(g)) return false;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) return true;
        }
        return true;
    }
}
