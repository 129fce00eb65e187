namespace CatQuiz.Engine.Animation;

/// <summary>
/// Keyframes of one property of one object, found by a path relative to the animator's object ("" = itself).
/// A sprite track has sprite keys instead: each sprite holds from its time to the next key.
/// </summary>
public sealed class AnimationTrack
{
    internal AnimationTrack(string path, AnimatedProperty property, Keyframe[] keys)
    {
        Path = path;
        Property = property;
        Keys = keys.OrderBy(k => k.Time).ToArray();
    }

    internal AnimationTrack(string path, (float Time, string Sprite)[] sprites)
    {
        Path = path;
        SpriteKeys = sprites.OrderBy(k => k.Time).ToArray();
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys { get; } = [];

    public IReadOnlyList<(float Time, string Sprite)>? SpriteKeys { get; }

    /// <summary>The value at a time, holding the first and last keys outside them; pure.</summary>
    public float Sample(float time)
    {
        if (Keys.Count == 0) return 0f;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 0; i < Keys.Count - 1; i++)
        {
            var a = Keys[i];
            var b = Keys[i + 1];
            if (time > b.Time) continue;
            var span = b.Time - a.Time;
            var t = span <= 0f ? 1f : (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * Tweens.Eases.Evaluate(a.Ease, t);
        }
        return Keys[^1].Value;
    }

    /// <summary>The sprite shown at a time (the last key at or before it, else the first); pure.</summary>
    public string? SampleSprite(float time)
    {
        if (SpriteKeys == null || SpriteKeys.Count == 0) return null;
        var sprite = SpriteKeys[0].Sprite;
        for (var i = 0; i < SpriteKeys.Count; i++)
        {
            if (SpriteKeys[i].Time <= time) sprite = SpriteKeys[i].Sprite;
        }
        return sprite;
    }
}
