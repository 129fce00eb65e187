namespace CatQuiz.Server.Tests.Support;

/// <summary>A wall clock a test sets and moves by hand; timers and timestamps stay the system's.</summary>
internal sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override DateTimeOffset GetUtcNow() => Now;
}
