using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Walks the canvases in drawing order and turns every live image and label into renderer calls in window pixels:
/// group alpha multiplied down, masks as clip rectangles, a pressed button drawn at its press scale.
/// </summary>
internal sealed partial class CanvasRenderer(GameEngine engine, IRenderer renderer)
{
    private readonly ViewportFit viewport = engine.Viewport;

    public void Render(Color letterbox)
    {
        foreach (var bar in viewport.Letterboxes) renderer.FillRect(bar, letterbox);
        renderer.PushClip(viewport.Content);
        var (rootRect, rootWorld) = SceneWalk.RootPlacement(engine);
        foreach (var top in SceneWalk.TopLevel(engine)) Visit(top, rootRect, rootWorld, 1f);
        renderer.PopClip();
    }

    private void Visit(SceneObject obj, RectF parentRect, Matrix3x2 parentWorld, float alpha)
    {
        if (!obj.ActiveSelf) return;
        var (rect, world) = SceneWalk.Place(obj, parentRect, parentWorld);
        var drawWorld = world;
        var masked = false;
        foreach (var c in obj.Components)
        {
            switch (c)
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case Button { IsPressed: true } button:
                    drawWorld = Matrix3x2.CreateScale(button.PressScale) * world;
                    break;
                case RectMask { Enabled: true }:
                    masked = true;
                    break;
            }
        }
        if (alpha <= 0f) return;
        var toWindow = drawWorld * viewport.WorldToWindowMatrix;
        foreach (var c in obj.Components)
        {
            if (!c.IsLive) continue;
            if (c is Image image) DrawImage(image, rect, toWindow, alpha);
            else if (c is Label label) DrawLabel(label, rect, toWindow, alpha);
        }
        if (masked) renderer.PushClip(RectTransform.Bounds(rect, toWindow));
        foreach (var child in obj.Children) Visit(child, rect, drawWorld, alpha);
        if (masked) renderer.PopClip();
    }

    /// <summary>The quad of a local rectangle under a local-to-window matrix (mirroring becomes a flip).</summary>
    internal static SpriteQuad Quad(string? sprite, RectF source, RectF local, Matrix3x2 toWindow, Color tint)
    {
        var topLeft = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), toWindow);
        var topRight = Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), toWindow);
        var bottomLeft = Vector2.Transform(new Vector2(local.X, local.Y), toWindow);
        var xAxis = topRight - topLeft;
        var yAxis = bottomLeft - topLeft;
        var mirrored = xAxis.X * yAxis.Y - xAxis.Y * yAxis.X < 0f;
        var origin = topLeft;
        if (mirrored)
        {
            origin = topRight;
            xAxis = -xAxis;
        }
        var rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        return new SpriteQuad(sprite, source, origin, new Vector2(xAxis.Length(), yAxis.Length()), rotation, tint, FlipX: mirrored);
    }

    private static Color Tinted(Color color, float alpha) => color with { A = color.A * alpha };
}
