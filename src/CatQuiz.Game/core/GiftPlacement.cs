namespace CatQuiz.Game.Core;

/// <summary>
/// Where a gift sits on a cat picture: its centre at (<see cref="X"/>, <see cref="Y"/>) as fractions of the
/// picture from its top left, its width <see cref="Scale"/> times the picture's, turned <see cref="Rotation"/>
/// degrees clockwise, drawn under the cat when <see cref="Behind"/>.
/// </summary>
public sealed class GiftPlacement
{
    public float X { get; init; } = 0.5f;

    public float Y { get; init; } = 0.5f;

    public float Scale { get; init; } = 0.3f;

    public float Rotation { get; init; }

    public bool Behind { get; init; }
}
