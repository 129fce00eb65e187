using System.Numerics;

namespace CatQuiz.Engine.Rendering;

/// <summary>Text measurement, implemented by the host with the fonts it draws with.</summary>
public interface IFontMetrics
{
    /// <summary>Width of the text on one line and the height of a line, for a font name and size; pure.</summary>
    Vector2 Measure(string font, float size, string text);

    /// <summary>Distance between the tops of two lines; pure.</summary>
    float LineHeight(string font, float size);
}
