using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// One run of text on one line, in window pixels: the top-left corner of its line box at
/// <see cref="Position"/>, turned by <see cref="Rotation"/> radians clockwise about it.
/// </summary>
public readonly record struct TextDraw(string Text, string Font, float PixelSize, Vector2 Position, float Rotation, Color Color);
