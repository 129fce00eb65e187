using System.Numerics;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Input;

/// <summary>What a pointer handler is told: where the pointer is and what it pressed.</summary>
public sealed class PointerEvent
{
    /// <summary>Position in world coordinates (screen pixels, y up).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the press began, in world coordinates.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous pointer event, in world coordinates.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel movement in notches, positive away from the player (scroll events only).</summary>
    public float Wheel { get; internal set; }

    /// <summary>The object whose widget was hit when the press began (or now, for wheel events).</summary>
    public SceneObject? Hit { get; internal set; }
}
