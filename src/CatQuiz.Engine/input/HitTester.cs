using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Input;

/// <summary>
/// Finds the top-most widget under a world point: the last one in drawing order that is live, a raycast target,
/// contains the point (rotation and scale included; alpha threshold for images), lies inside every rectangle mask
/// above it, and has no canvas group above it that lets the pointer through. A subtree whose bounds miss the
/// point, or whose mask does, is not visited.
/// </summary>
internal static class HitTester
{
    public static Graphic? Hit(GameEngine engine, Vector2 world)
    {
        engine.FollowScreen();
        Graphic? hit = null;
        var tops = engine.HitScratch;
        SceneWalk.TopLevel(engine, tops);
        foreach (var top in tops) Visit(top, world, ref hit);
        tops.Clear();
        return hit;
    }

    private static void Visit(SceneObject obj, Vector2 world, ref Graphic? hit)
    {
        if (!obj.ActiveSelf || !obj.SubtreeBounds.Contains(world)) return;
        var rect = obj.Rect.LocalRect;
        var inside = Matrix3x2.Invert(obj.Rect.WorldMatrix, out var inverse) && rect.Contains(Vector2.Transform(world, inverse));
        if (!inside && obj.GetComponent<RectMask>() is { Enabled: true }) return;
        if (inside)
        {
            var local = Vector2.Transform(world, inverse);
            foreach (var c in obj.ComponentList)
            {
                if (c is Graphic { IsLive: true, RaycastTarget: true } g && g.HitsLocalPoint(local, rect) && CanvasGroup.AllowsRaycasts(obj))
                    hit = g;
            }
        }
        foreach (var child in obj.ChildList) Visit(child, world, ref hit);
    }
}
