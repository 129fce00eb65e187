using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tweens;

/// <summary>
/// One animation of a property from its value at the start (read when the tween starts, after its delay) to an
/// end value. Chain settings: <c>image.FadeTo(0, 0.3f).Delay(0.3f).OnComplete(Hide)</c>. A tween is never reused.
/// </summary>
public abstract class Tween
{
    private float elapsed;
    private Action? onStart;
    private Action? onComplete;

    private protected Tween(object target, string property, int channels, float duration, Ease ease, SceneObject? owner)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
        Property = property;
        Channels = channels;
        Duration = Math.Max(0f, duration);
        EaseKind = ease;
        Owner = owner;
    }

    /// <summary>The object the tween belongs to; <see cref="TweenManager.Kill"/> finds tweens by it.</summary>
    public object Target { get; }

    /// <summary>The animated property; a new tween on the same target and property replaces this one.</summary>
    public string Property { get; }

    public float Duration { get; }

    public float DelaySeconds { get; private set; }

    public Ease EaseKind { get; private set; }

    /// <summary>True once the delay has passed and the start value was read.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>True once the end value was reached (or the tween was completed by a kill).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once stopped without completing.</summary>
    public bool IsKilled { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    /// <summary>Bit set of the parts of the property written (x and y of a position), for replacing overlaps.</summary>
    internal int Channels { get; }

    internal SceneObject? Owner { get; }

    internal TweenManager? Manager { get; set; }

    /// <summary>The clock it advances by: its owner's, taken when it was added.</summary>
    internal Scene.FrameClock Clock { get; set; } = null!;

    /// <summary>Waits this long before starting (changes state; only before the tween has started).</summary>
    public Tween Delay(float seconds)
    {
        DelaySeconds = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Sets the ease curve (changes state).</summary>
    public Tween SetEase(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    /// <summary>Adds a step run when the tween starts, after its delay.</summary>
    public Tween OnStart(Action action)
    {
        onStart += action;
        return this;
    }

    /// <summary>Adds a step run when the tween reaches its end value.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it jumps to the end and runs its completion step.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            if (!IsStarted) Begin();
            Apply(1f);
            Finish();
        }
        else
        {
            IsKilled = true;
            Manager?.Forget(this);
        }
    }

    /// <summary>Moves the tween on by one frame; true when it has ended.</summary>
    internal bool Advance(float deltaSeconds)
    {
        if (!IsActive) return true;
        if (Owner is { IsDestroyed: true })
        {
            Kill();
            return true;
        }
        elapsed += deltaSeconds;
        if (elapsed < DelaySeconds) return false;
        if (!IsStarted)
        {
            Begin();
            if (!IsActive) return true;
        }
        var t = Duration <= 0f ? 1f : Math.Min(1f, (elapsed - DelaySeconds) / Duration);
        Apply(t >= 1f ? 1f : Eases.Evaluate(EaseKind, t));
        if (t >= 1f && IsActive) Finish();
        return !IsActive;
    }

    private void Begin()
    {
        IsStarted = true;
        ReadStart();
        Run(onStart, "start");
    }

    private void Finish()
    {
        IsComplete = true;
        Manager?.Forget(this);
        Run(onComplete, "completion");
    }

    private void Run(Action? action, string what)
    {
        if (action == null) return;
        if (Manager != null) Manager.Engine.Guard(action, Target, $"tween {Property} {what}");
        else action();
    }

    /// <summary>Reads the start value from the property.</summary>
    private protected abstract void ReadStart();

    /// <summary>Writes the value at eased progress (1 = the end value exactly).</summary>
    private protected abstract void Apply(float eased);
}
