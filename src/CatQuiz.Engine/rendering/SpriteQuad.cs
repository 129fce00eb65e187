using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// One textured rectangle to draw, in window pixels (y down). The part <see cref="Source"/> of the sprite
/// (fractions of the sprite, y down from its top edge) is stretched over a rectangle of <see cref="Size"/> whose
/// top-left corner is at <see cref="Position"/>, turned by <see cref="Rotation"/> radians clockwise about that
/// corner, then mirrored inside itself when a flip is set. A null sprite is a plain rectangle of the tint.
/// </summary>
public readonly record struct SpriteQuad(
    string? Sprite,
    RectF Source,
    Vector2 Position,
    Vector2 Size,
    float Rotation,
    Color Tint,
    bool FlipX = false,
    bool FlipY = false);
