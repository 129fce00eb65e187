namespace CatQuiz.Engine.Animation;

/// <summary>
/// A move between states: on a trigger (from a state, or from any state when <see cref="From"/> is null), or,
/// without a trigger, when a clip that does not loop reaches its end.
/// </summary>
public readonly record struct AnimatorTransition(string? From, string? Trigger, string To);
