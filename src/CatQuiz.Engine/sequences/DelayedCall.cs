using System.Reflection;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Sequences;

/// <summary>One pending delayed self-call.</summary>
internal sealed class DelayedCall(Component owner, string name, MethodInfo method, FrameClock clock, double due, long frame)
{
    /// <summary>The clock it counts on: its owner's, taken when it was made.</summary>
    public FrameClock Clock { get; } = clock;

    public Component Owner { get; } = owner;

    public string Name { get; } = name;

    public MethodInfo Method { get; } = method;

    public double Due { get; } = due;

    public long Frame { get; } = frame;

    public bool Cancelled { get; set; }

    /// <summary>Taken off the pending list to run this frame.</summary>
    public bool Taken { get; set; }
}
