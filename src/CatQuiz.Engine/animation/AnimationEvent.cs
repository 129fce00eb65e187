namespace CatQuiz.Engine.Animation;

/// <summary>
/// At a time of a clip, calls the method of that name on every component of the animator's object that has one,
/// with no argument or with <see cref="Argument"/> when the method takes one parameter.
/// </summary>
public readonly record struct AnimationEvent(float Time, string Method, object? Argument = null);
