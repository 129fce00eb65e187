using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tweens;

/// <summary>A tween of a value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T>(
    object target,
    string property,
    int channels,
    Func<T> get,
    Action<T> set,
    T end,
    float duration,
    Ease ease,
    Func<T, T, float, T> lerp,
    SceneObject? owner) : Tween(target, property, channels, duration, ease, owner)
{
    private T start = default!;

    private protected override void ReadStart() => start = get();

    private protected override void Apply(float eased) => set(eased >= 1f ? end : lerp(start, end, eased));
}
