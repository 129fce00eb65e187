using System.Numerics;
using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>
/// One run of text on one line, in window pixels: the top-left corner of its line box at
/// <see cref="Position"/>, turned by <see cref="Rotation"/> radians clockwise about it. With an
/// <see cref="Outline"/> above zero the run is drawn as its outline instead: the glyphs grown by that many pixels
/// all round, in <see cref="Color"/>, to lie under the same run drawn plainly.
/// </summary>
public readonly record struct TextDraw(string Text, string Font, float PixelSize, Vector2 Position, float Rotation, Color Color, float Outline = 0f);
