namespace CatQuiz.Engine.Rendering;

/// <summary>
/// A radial fill: the part of the quad swept from <see cref="Origin"/> (0 bottom, 1 right, 2 top, 3 left)
/// around its centre through <see cref="Amount"/> of a full turn.
/// </summary>
public readonly record struct RadialFill(float Amount, int Origin, bool Clockwise);
