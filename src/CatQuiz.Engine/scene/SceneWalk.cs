using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// Visits the active objects of the scene in drawing order: top-level objects by canvas sort order (ties and
/// objects without a canvas in scene order), each subtree depth first. Layout is computed on the way down.
/// </summary>
internal static class SceneWalk
{
    /// <summary>The active top-level objects in drawing order.</summary>
    public static List<SceneObject> TopLevel(GameEngine engine)
    {
        var list = new List<SceneObject>();
        foreach (var o in engine.Root.Children)
        {
            if (o.ActiveSelf) list.Add(o);
        }
        // List.Sort is not stable; order by (sort order, scene index).
        return list.Select((o, i) => (o, i))
            .OrderBy(p => p.o.GetComponent<Canvas>()?.SortOrder ?? 0)
            .ThenBy(p => p.i)
            .Select(p => p.o)
            .ToList();
    }

    /// <summary>The placement of an object given its parent's rectangle and world matrix.</summary>
    public static (RectF Rect, Matrix3x2 World) Place(SceneObject obj, RectF parentRect, Matrix3x2 parentWorld)
    {
        var layout = obj.Rect.Layout(parentRect);
        return (layout.Rect, layout.Matrix * parentWorld);
    }

    /// <summary>The screen rectangle and identity: the placement of the scene root.</summary>
    public static (RectF Rect, Matrix3x2 World) RootPlacement(GameEngine engine) =>
        (new RectF(0f, 0f, engine.ScreenSize.X, engine.ScreenSize.Y), Matrix3x2.Identity);
}
