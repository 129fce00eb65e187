using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// How the screen (the game's logical pixels) sits in the window: scaled to fit while keeping its aspect
/// ratio, centred, with letterbox bars on the two remaining sides. Window pixels have y down; world y is up.
/// </summary>
public readonly record struct ViewportFit(Vector2 Screen, Vector2 Window)
{
    /// <summary>Window pixels per screen pixel.</summary>
    public float Scale => Screen.X <= 0f || Screen.Y <= 0f ? 1f : Math.Min(Window.X / Screen.X, Window.Y / Screen.Y);

    /// <summary>Top-left corner of the screen area in the window.</summary>
    public Vector2 Offset => (Window - Screen * Scale) / 2f;

    /// <summary>The screen area in window pixels.</summary>
    public RectF Content => new(Offset.X, Offset.Y, Screen.X * Scale, Screen.Y * Scale);

    /// <summary>The bars around the screen area (none, or two), in window pixels, for the host to fill.</summary>
    public IReadOnlyList<RectF> Letterboxes => TryGetLetterboxes(out var first, out var second) ? [first, second] : [];

    /// <summary>The two bars around the screen area, when there are any (no allocation); pure.</summary>
    public bool TryGetLetterboxes(out RectF first, out RectF second)
    {
        var c = Content;
        if (c.X > 0.5f)
        {
            first = new RectF(0f, 0f, c.X, Window.Y);
            second = new RectF(c.X + c.Width, 0f, Window.X - c.X - c.Width, Window.Y);
            return true;
        }
        if (c.Y > 0.5f)
        {
            first = new RectF(0f, 0f, Window.X, c.Y);
            second = new RectF(0f, c.Y + c.Height, Window.X, Window.Y - c.Y - c.Height);
            return true;
        }
        first = second = default;
        return false;
    }

    /// <summary>A window position as a world position (screen pixels, y up); pure.</summary>
    public Vector2 WindowToWorld(Vector2 window)
    {
        var s = (window - Offset) / Scale;
        return new Vector2(s.X, Screen.Y - s.Y);
    }

    /// <summary>A world position as a window position; pure.</summary>
    public Vector2 WorldToWindow(Vector2 world) => Offset + new Vector2(world.X, Screen.Y - world.Y) * Scale;

    /// <summary>World to window as a matrix (flips y).</summary>
    public Matrix3x2 WorldToWindowMatrix =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Offset.X, Offset.Y + Screen.Y * Scale);
}
