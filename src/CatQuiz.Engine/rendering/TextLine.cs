namespace CatQuiz.Engine.Rendering;

/// <summary>One laid-out line of a label: its pieces left to right (x from the line start) and its width.</summary>
public sealed record TextLine(IReadOnlyList<TextPiece> Pieces, float Width);
