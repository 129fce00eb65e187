using System.Numerics;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Tweens;

/// <summary>
/// Tween entry points on widgets, e.g. <c>panel.Rect.ScaleTo(1, 0.7f, Ease.OutBack).OnComplete(ShowHint)</c> or
/// <c>image.FadeTo(0, 0.3f).Delay(0.3f)</c>. The target must be in a running scene. Position tweens (anchored,
/// local and world) all write the anchored position, so a new one replaces an older one on the same axes.
/// </summary>
public static class TweenExtensions
{
    private const string Position = "position";
    private const int X = 1;
    private const int Y = 2;

    /// <summary>Tweens the anchored position.</summary>
    public static Tween AnchorPosTo(this RectTransform r, Vector2 end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, Position, () => r.AnchoredPosition, v => r.AnchoredPosition = v, end, duration, ease);

    /// <summary>Tweens the anchored x alone (y stays free for other tweens).</summary>
    public static Tween AnchorPosXTo(this RectTransform r, float end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).ToChannel(r, Position, X, () => r.AnchoredPosition.X, v => r.AnchoredPosition = r.AnchoredPosition with { X = v }, end, duration, ease);

    /// <summary>Tweens the anchored y alone.</summary>
    public static Tween AnchorPosYTo(this RectTransform r, float end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).ToChannel(r, Position, Y, () => r.AnchoredPosition.Y, v => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, end, duration, ease);

    /// <summary>Tweens the world position of the pivot (screen pixels, y up) in a straight line.</summary>
    public static Tween MoveTo(this RectTransform r, Vector2 worldEnd, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, Position, () => r.WorldPosition, v => r.WorldPosition = v, worldEnd, duration, ease);

    /// <summary>Tweens the local position (the pivot relative to the parent's pivot).</summary>
    public static Tween MoveLocalTo(this RectTransform r, Vector2 end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, Position, () => r.LocalPosition, v => r.LocalPosition = v, end, duration, ease);

    /// <summary>Tweens both scale axes to one value.</summary>
    public static Tween ScaleTo(this RectTransform r, float end, float duration, Ease ease = Eases.Default) =>
        r.ScaleTo(new Vector2(end, end), duration, ease);

    public static Tween ScaleTo(this RectTransform r, Vector2 end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, "scale", () => r.Scale, v => r.Scale = v, end, duration, ease);

    /// <summary>Tweens the rotation (degrees, counter-clockwise).</summary>
    public static Tween RotateTo(this RectTransform r, float end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, "rotation", () => r.Rotation, v => r.Rotation = v, end, duration, ease);

    /// <summary>Tweens the size delta.</summary>
    public static Tween SizeTo(this RectTransform r, Vector2 end, float duration, Ease ease = Eases.Default) =>
        Manager(r.Object).To(r, "size", () => r.SizeDelta, v => r.SizeDelta = v, end, duration, ease);

    /// <summary>Tweens the alpha of an image's or label's colour.</summary>
    public static Tween FadeTo(this Graphic g, float end, float duration, Ease ease = Eases.Default) =>
        Manager(g.Object).ToChannel(g, "color", 8, () => g.Alpha, v => g.Alpha = v, end, duration, ease);

    /// <summary>Tweens the whole colour of an image or label.</summary>
    public static Tween ColorTo(this Graphic g, Color end, float duration, Ease ease = Eases.Default) =>
        Manager(g.Object).To(g, "color", () => g.Color, v => g.Color = v, end, duration, ease);

    /// <summary>Tweens an image's fill amount.</summary>
    public static Tween FillTo(this Image image, float end, float duration, Ease ease = Eases.Default) =>
        Manager(image.Object).To(image, "fill", () => image.FillAmount, v => image.FillAmount = v, end, duration, ease);

    /// <summary>Tweens a canvas group's alpha.</summary>
    public static Tween FadeTo(this CanvasGroup group, float end, float duration, Ease ease = Eases.Default) =>
        Manager(group.Object).To(group, "alpha", () => group.Alpha, v => group.Alpha = v, end, duration, ease);

    /// <summary>Stops every tween of the rectangle; with <paramref name="complete"/> each jumps to its end first.</summary>
    public static void KillTweens(this RectTransform r, bool complete = false) => Manager(r.Object).Kill(r, complete);

    /// <summary>Stops every tween of the component (image, label, canvas group or any other target).</summary>
    public static void KillTweens(this Component c, bool complete = false) => Manager(c.Object).Kill(c, complete);

    /// <summary>Stops every tween of the object and everything below it; with <paramref name="complete"/> each ends first.</summary>
    public static void KillTweensInTree(this SceneObject obj, bool complete = false) => Manager(obj).KillTree(obj, complete);

    private static TweenManager Manager(SceneObject obj) =>
        obj.Engine?.Tweens ?? throw new InvalidOperationException($"'{obj.Path}' is not part of a running scene; it cannot be tweened");
}
