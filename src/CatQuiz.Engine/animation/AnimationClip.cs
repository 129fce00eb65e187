namespace CatQuiz.Engine.Animation;

/// <summary>
/// A clip written in code: keyframed tracks on widget properties, sprite swaps and events, played once or looped.
/// <code>new AnimationClip(1f, loop: true).Track("", AnimatedProperty.ScaleX, new(0, 1), new(0.5f, 1.2f), new(1, 1))</code>
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<AnimationEvent> events = [];

    public float Length { get; } = Math.Max(0f, length);

    public bool Loop { get; } = loop;

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    /// <summary>Adds a property track (changes the clip).</summary>
    public AnimationClip Track(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        tracks.Add(new AnimationTrack(path, property, keys));
        return this;
    }

    /// <summary>Adds a sprite-swap track on the image at the path (changes the clip).</summary>
    public AnimationClip Sprites(string path, params (float Time, string Sprite)[] keys)
    {
        tracks.Add(new AnimationTrack(path, keys));
        return this;
    }

    /// <summary>Adds an event that calls a component operation by name (changes the clip).</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        var index = events.FindLastIndex(e => e.Time <= time) + 1;
        events.Insert(index, new AnimationEvent(time, method, argument));
        return this;
    }
}
