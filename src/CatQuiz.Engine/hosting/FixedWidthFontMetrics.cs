using System.Numerics;
using CatQuiz.Engine.Rendering;

namespace CatQuiz.Engine.Hosting;

/// <summary>Font metrics for tests: ASCII characters are half the size wide, others the full size; lines 1.2 × size.</summary>
public sealed class FixedWidthFontMetrics : IFontMetrics
{
    public Vector2 Measure(string font, float size, string text)
    {
        var width = 0f;
        foreach (var ch in text) width += ch < 128 ? size * 0.5f : size;
        return new Vector2(width, LineHeight(font, size));
    }

    public float LineHeight(string font, float size) => size * 1.2f;
}
