using CatQuiz.Engine.Tweens;

namespace CatQuiz.Engine.Animation;

/// <summary>A value at a time of a clip; the segment to the next key follows <see cref="Ease"/>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);
