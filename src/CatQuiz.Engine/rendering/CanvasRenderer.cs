using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// Walks the canvases in drawing order and turns every live image and label into renderer calls in window pixels:
/// group alpha multiplied down, masks as clip rectangles, a live look (<see cref="IDrawLook"/>) scaling the object
/// and tinting or swapping its images. A subtree
/// whose bounds miss the current clip (the screen, or a mask above it) is skipped whole, and so is everything under
/// a screen-filling opaque cover (<see cref="OpaqueCover"/>). The keyboard focus's ring comes last, over everything.
/// One per engine, reused every frame.
/// </summary>
internal sealed partial class CanvasRenderer(GameEngine engine)
{
    private readonly List<SceneObject> topLevel = [];
    private readonly List<RectF> clips = [];
    private IRenderer renderer = null!;
    private ViewportFit viewport;
    private Matrix3x2 worldToWindow;

    public void Render(IRenderer target, Color letterbox)
    {
        renderer = target;
        viewport = engine.Viewport;
        worldToWindow = viewport.WorldToWindowMatrix;
        if (viewport.TryGetLetterboxes(out var first, out var second))
        {
            renderer.FillRect(first, letterbox);
            renderer.FillRect(second, letterbox);
        }
        PushClip(viewport.Content);
        SceneWalk.TopLevel(engine, topLevel);
        var (coverTop, coverChild) = OpaqueCover.Find(topLevel, new RectF(0f, 0f, engine.ScreenSize.X, engine.ScreenSize.Y));
        for (var t = coverTop; t < topLevel.Count; t++) Visit(topLevel[t], Matrix3x2.Identity, 1f, t == coverTop ? coverChild : 0);
        topLevel.Clear();
        if (engine.Focus.Focused is { } focused) FocusRing.Draw(renderer, RectTransform.Bounds(focused.Object.Rect.WorldRect, worldToWindow), viewport.Scale);
        PopClip();
        renderer = null!;
    }

    private void Visit(SceneObject obj, Matrix3x2 parentWorld, float alpha, int firstChild = 0)
    {
        if (!obj.ActiveSelf || !clips[^1].Overlaps(RectTransform.Bounds(obj.SubtreeBounds, worldToWindow))) return;
        var rect = obj.Rect.LocalRect;
        var world = obj.Rect.LocalMatrix * parentWorld;
        var drawWorld = world;
        var masked = false;
        IDrawLook? look = null;
        foreach (var c in obj.ComponentList)
        {
            switch (c)
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
                    break;
                case IDrawLook drawLook when c.IsShown:
                    look = drawLook;
                    if (drawLook.DrawScale != 1f) drawWorld = Matrix3x2.CreateScale(drawLook.DrawScale) * world;
                    break;
                case RectMask { Enabled: true }:
                    masked = true;
                    break;
            }
        }
        if (alpha <= 0f) return;
        var toWindow = drawWorld * worldToWindow;
        foreach (var c in obj.ComponentList)
        {
            if (!c.IsShown) continue;
            if (c is Image image) DrawImage(image, rect, toWindow, alpha, look);
            else if (c is Label label) DrawLabel(label, rect, toWindow, alpha);
        }
        if (masked) PushClip(RectTransform.Bounds(rect, toWindow));
        var children = obj.ChildList;
        for (var i = firstChild; i < children.Count; i++) Visit(children[i], drawWorld, alpha);
        if (masked) PopClip();
    }

    private void PushClip(RectF window)
    {
        clips.Add(clips.Count == 0 ? window : clips[^1].Intersect(window));
        renderer.PushClip(window);
    }

    private void PopClip()
    {
        clips.RemoveAt(clips.Count - 1);
        renderer.PopClip();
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
