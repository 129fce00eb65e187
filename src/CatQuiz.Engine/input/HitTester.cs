using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Finds the top-most widget under a world point: the last one in drawing order that is live, a raycast target,
/// contains the point (rotation and scale included; alpha threshold for images), lies inside every rectangle mask
/// above it, and has no canvas group above it that lets the pointer through.
/// </summary>
internal static class HitTester
{
    public static Graphic? Hit(GameEngine engine, Vector2 world)
    {
        Graphic? hit = null;
        var (rootRect, rootWorld) = SceneWalk.RootPlacement(engine);
        foreach (var top in SceneWalk.TopLevel(engine)) Visit(top, rootRect, rootWorld, world, ref hit);
        return hit;
    }

    private static void Visit(SceneObject obj, RectF parentRect, Matrix3x2 parentWorld, Vector2 world, ref Graphic? hit)
    {
        if (!obj.ActiveSelf) return;
        var (rect, matrix) = SceneWalk.Place(obj, parentRect, parentWorld);
        var inside = Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(world, inverse));
        var local = inside ? Vector2.Transform(world, inverse) : default;
        if (!inside && obj.GetComponent<RectMask>() is { Enabled: true }) return;
        if (inside)
        {
            foreach (var c in obj.Components)
            {
                if (c is Graphic { IsLive: true, RaycastTarget: true } g && g.HitsLocalPoint(local, rect) && CanvasGroup.AllowsRaycasts(obj))
                    hit = g;
            }
        }
        foreach (var child in obj.Children) Visit(child, rect, matrix, world, ref hit);
    }
}
