using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Rendering;

/// <summary>A stretch of one colour on a laid-out line; a null colour means the label's own.</summary>
public readonly record struct TextPiece(string Text, Color? Color, float X, float Width);
