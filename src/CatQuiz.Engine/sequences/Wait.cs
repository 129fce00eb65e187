using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Sequences;

/// <summary>
/// What a timed sequence waits for before its next step. A sequence is an iterator method returning
/// <c>IEnumerator&lt;Wait?&gt;</c>; <c>yield return null</c> is the same as <see cref="Frame"/>.
/// A wait never ends in the frame it was started in, except <see cref="EndOfFrame"/>.
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Resumes on the next frame.</summary>
    public static Wait Frame { get; } = new FrameWait();

    /// <summary>Resumes at the end of this frame, after every component's frame step.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Resumes on the first frame at which the clock has reached now + seconds.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    /// <summary>Resumes on the first frame at which the condition is true (checked once per frame).</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    /// <summary>Resumes once the web request has ended, with an answer or an error.</summary>
    public static Wait For(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return new UntilWait(() => request.IsDone);
    }

    /// <summary>
    /// Resumes once the tween has ended (completed or killed), in the frame after (sequences run before tweens),
    /// so a chain of tweens reads as a flat sequence:
    /// <c>yield return Wait.For(logo.ScaleTo(1, 0.7f)); yield return Wait.For(image.FadeTo(0, 0.3f));</c>
    /// </summary>
    public static Wait For(Tweens.Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        return new UntilWait(() => !tween.IsActive);
    }

    /// <summary>Resumes once the other sequence has ended (finished or stopped).</summary>
    public static Wait For(SequenceHandle sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        return new UntilWait(() => !sequence.IsRunning);
    }

    internal sealed class FrameWait : Wait;

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition ?? throw new ArgumentNullException(nameof(condition));
    }
}
