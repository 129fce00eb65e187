using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Widgets;

/// <summary>
/// Marks a top-level object as a canvas: its rectangle covers the screen in canvas units (screen size divided by
/// the scale factor of its <see cref="CanvasScaler"/>, 1 without one). Canvases draw in ascending
/// <see cref="SortOrder"/>, ties in scene order; the widgets below draw in scene order, later on top.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>Canvas units per screen pixel inverse: screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = GetComponent<CanvasScaler>();
            return scaler == null || Object.Engine == null ? 1f : scaler.ScaleFactorFor(Object.Engine.ScreenSize);
        }
    }

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 Size => Object.Engine == null ? Vector2.Zero : Object.Engine.ScreenSize / ScaleFactor;

    internal RectLayout Layout()
    {
        var screen = Object.Engine?.ScreenSize ?? Vector2.Zero;
        var factor = ScaleFactor;
        var size = screen / factor;
        var rect = new RectF(-size.X / 2f, -size.Y / 2f, size.X, size.Y);
        var center = screen / 2f;
        return new RectLayout(rect, center, Matrix3x2.CreateScale(factor) * Matrix3x2.CreateTranslation(center));
    }
}
