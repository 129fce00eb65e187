using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// A component that changes how its object is drawn, without touching the object's own values: a scale around
/// the pivot (for the object and its children), a tint and a sprite in place of the images' own (for the images
/// on the object). Read by the renderer each frame; <see cref="ButtonLook"/> is the one for buttons.
/// </summary>
public interface IDrawLook
{
    /// <summary>Scale of the drawing around the pivot (1 = as laid out); does not change state.</summary>
    float DrawScale { get; }

    /// <summary>Multiplies the colour of the images on the object (white = none); does not change state.</summary>
    Color Tint { get; }

    /// <summary>The sprite to draw instead of the images' own, or null for their own; does not change state.</summary>
    string? Sprite { get; }
}
