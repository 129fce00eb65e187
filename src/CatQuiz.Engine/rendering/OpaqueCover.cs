using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Finds the last screen-filling opaque cover in drawing order: an active object directly under a canvas whose
/// live image is a plain rectangle (no sprite) of full alpha, with no group fading it or its canvas and no look
/// on it, upright and covering the whole screen, such as the splash page. Everything drawn before it is hidden,
/// so drawing starts there and hidden pictures are not even loaded.
/// </summary>
internal static class OpaqueCover
{
    /// <summary>The index of the top-level object holding the cover and the cover's index under it; (0, 0) for none.</summary>
    public static (int Top, int Child) Find(List<SceneObject> topLevel, RectF screen)
    {
        for (var t = topLevel.Count - 1; t >= 0; t--)
        {
            var top = topLevel[t];
            if (IsFaded(top)) continue;
            var children = top.ChildList;
            for (var c = children.Count - 1; c >= 0; c--)
            {
                if (Covers(children[c], screen)) return (t, c);
            }
        }
        return (0, 0);
    }

    private static bool Covers(SceneObject obj, RectF screen)
    {
        if (!obj.ActiveSelf || IsFaded(obj)) return false;
        var plain = false;
        foreach (var c in obj.ComponentList)
        {
            if (c is IDrawLook && c.IsShown) return false;
            if (c is Image { IsShown: true, Sprite: null, Type: ImageType.Simple } image && image.Color.A >= 1f) plain = true;
        }
        if (!plain) return false;
        var m = obj.Rect.WorldMatrix;
        if (m.M12 != 0f || m.M21 != 0f) return false;
        var rect = obj.Rect.WorldRect;
        return rect.X <= screen.X && rect.Y <= screen.Y && rect.X + rect.Width >= screen.X + screen.Width && rect.Y + rect.Height >= screen.Y + screen.Height;
    }

    private static bool IsFaded(SceneObject obj)
    {
        foreach (var c in obj.ComponentList)
        {
            if (c is CanvasGroup { Enabled: true } group && group.Alpha < 1f) return true;
        }
        return false;
    }
}
