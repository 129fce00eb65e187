using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.Reflection;
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Sequences;

/// <summary>
/// Delayed self-calls by name: a component's parameterless method called once the delay has passed
/// (never in the frame it was scheduled in). A call keeps its appointment whether or not its component is live
/// when it is made or when it comes due; only cancelling it by name, or destroying the object, ends it. A call
/// counts on its owner's clock, so it stands while the game clock is held.
/// </summary>
internal sealed class DelayedCalls(GameEngine engine)
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> MethodCache = new();
    private readonly List<DelayedCall> pending = [];
    private readonly List<DelayedCall> due = [];

    public int Count => pending.Count;

    public void Schedule(Component owner, string methodName, float seconds)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method == null)
        {
            engine.Report($"delayed call '{methodName}' ignored: {owner.GetType().Name} has no parameterless method of that name");
            return;
        }
        if (owner.Object.IsDestroyed)
        {
            engine.Report($"delayed call '{methodName}' ignored: {owner.GetType().Name} on '{owner.Object.Path}' is destroyed");
            return;
        }
        var clock = engine.ClockOf(owner.Object);
        pending.Add(new DelayedCall(owner, methodName, method, clock, clock.NowPrecise + seconds, clock.FrameCount));
    }

    public void Cancel(Component owner, string methodName)
    {
        foreach (var c in pending)
        {
            if (c.Owner == owner && c.Name == methodName) c.Cancelled = true;
        }
    }

    public void CancelAll(Component owner)
    {
        foreach (var c in pending)
        {
            if (c.Owner == owner) c.Cancelled = true;
        }
    }

    public bool IsPending(Component owner, string methodName) =>
        pending.Exists(c => !c.Cancelled && c.Owner == owner && c.Name == methodName);

    /// <summary>
    /// Runs every call that has come due, earliest first (ties in scheduling order). Allocates nothing while no
    /// call is due: this runs every frame.
    /// </summary>
    public void Step()
    {
        due.Clear();
        var settled = false;
        foreach (var c in pending)
        {
            if (c.Owner.Object.IsDestroyed) c.Cancelled = true;
            if (!c.Cancelled && !engine.Stands(c.Clock) && c.Clock.FrameCount > c.Frame && c.Clock.NowPrecise >= c.Due - SequenceRunner.DueSlack)
            {
                c.Taken = true;
                InsertByDue(c);
            }
            settled |= c.Cancelled || c.Taken;
        }
        if (!settled) return;
        pending.RemoveAll(IsSettled);
        foreach (var c in due)
        {
            if (c.Cancelled) continue;
            engine.Guard(() => c.Method.Invoke(c.Owner, BindingFlags.DoNotWrapExceptions, null, null, null), c.Owner, c.Name);
        }
        due.Clear();
    }

    private static bool IsSettled(DelayedCall c) => c.Cancelled || c.Taken;

    /// <summary>Adds a call to the due list after every call due no later (a stable order without a sort).</summary>
    private void InsertByDue(DelayedCall c)
    {
        var at = due.Count;
        while (at > 0 && due[at - 1].Due > c.Due) at--;
        due.Insert(at, c);
    }

    /// <summary>The parameterless instance method of that name, public or not, declared on the type or a base.</summary>
    internal static MethodInfo? FindMethod([DynamicallyAccessedMembers(Component.Reflected)] Type type, string name)
    {
        if (MethodCache.TryGetValue((type, name), out var cached)) return cached;
        MethodInfo? found = null;
        for (var t = type; t != null && found == null; t = t.BaseType)
        {
            found = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
        }
        return MethodCache.GetOrAdd((type, name), found);
    }
}
