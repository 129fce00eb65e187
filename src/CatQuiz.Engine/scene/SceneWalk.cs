using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// Visits the active objects of the scene in drawing order: top-level objects by canvas sort order (ties and
/// objects without a canvas in scene order), each subtree depth first.
/// </summary>
internal static class SceneWalk
{
    /// <summary>Fills <paramref name="into"/> with the active top-level objects in drawing order (no allocation).</summary>
    public static void TopLevel(GameEngine engine, List<SceneObject> into)
    {
        into.Clear();
        foreach (var o in engine.Root.ChildList)
        {
            if (!o.ActiveSelf) continue;
            // Insertion keeps ties in scene order (List.Sort is not stable).
            var order = SortOrder(o);
            var at = into.Count;
            while (at > 0 && SortOrder(into[at - 1]) > order) at--;
            into.Insert(at, o);
        }
    }

    private static int SortOrder(SceneObject o) => o.GetComponent<Canvas>()?.SortOrder ?? 0;
}
