using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Animation;

/// <summary>
/// Plays named states, each a clip of keyframed tracks on the object and its children, once per frame while live.
/// The first state added is the default, played when the animator becomes live without a state. Unless
/// <see cref="KeepStateOnDisable"/> is set, deactivation forgets the state, so the next activation starts the
/// default again. <see cref="Play"/> always starts the state from its beginning.
/// </summary>
public sealed partial class Animator : Component
{
    private Dictionary<string, AnimationClip> states = [];
    // Template copies copy this list; the natively compiled game has its copier only when it is listed.
    static Animator() => ValueCollections.List<AnimatorTransition>();

    private List<AnimatorTransition> transitions = [];
    private HashSet<string> triggers = [];
    private Dictionary<string, SceneObject?> targets = [];
    private float lastEventTime;

    public string? DefaultState { get; set; }

    public bool KeepStateOnDisable { get; set; }

    /// <summary>Playback speed (1 = as written).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state being played; null before any.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current state (for loops, into the current pass).</summary>
    public float StateTime { get; private set; }

    public IReadOnlyCollection<string> StateNames => states.Keys;

    /// <summary>True when a clip that does not loop has reached its end.</summary>
    public bool IsFinished => CurrentClip is { Loop: false } clip && StateTime >= clip.Length;

    private AnimationClip? CurrentClip => CurrentState != null && states.TryGetValue(CurrentState, out var c) ? c : null;

    /// <summary>Adds a state (the first becomes the default); replaces a state of the same name.</summary>
    public Animator AddState(string name, AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        states[name] = clip;
        DefaultState ??= name;
        return this;
    }

    /// <summary>Adds a trigger transition; <paramref name="from"/> null means from any state.</summary>
    public Animator AddTransition(string? from, string trigger, string to)
    {
        transitions.Add(new AnimatorTransition(from, trigger, to));
        return this;
    }

    /// <summary>When the clip of <paramref name="from"/> (not looping) ends, plays <paramref name="to"/>.</summary>
    public Animator AddExit(string from, string to)
    {
        transitions.Add(new AnimatorTransition(from, null, to));
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Starts a state from its beginning and writes its first frame; an unknown name is logged and ignored.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var clip))
        {
            Object.Engine?.Report($"animator on '{Object.Path}' has no state '{state}'");
            return;
        }
        CurrentState = state;
        StateTime = 0f;
        lastEventTime = -1f;
        Sample(clip, 0f);
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    protected internal override void OnActivated()
    {
        if (CurrentState == null && DefaultState != null && states.ContainsKey(DefaultState)) Play(DefaultState);
    }

    protected internal override void OnDeactivated()
    {
        if (KeepStateOnDisable) return;
        CurrentState = null;
        StateTime = 0f;
        triggers.Clear();
    }

    protected internal override void OnFrame()
    {
        if (FollowTrigger()) return;
        var clip = CurrentClip;
        if (clip == null) return;
        Advance(clip, Time.DeltaTime * Speed);
        if (CurrentClip == clip && IsFinished) FollowExit();
    }

    protected internal override void OnCloned()
    {
        states = new Dictionary<string, AnimationClip>(states);
        transitions = [.. transitions];
        triggers = [.. triggers];
        targets = [];
    }
}
