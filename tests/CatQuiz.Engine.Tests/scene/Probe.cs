/*
 * Makes the order of engine callbacks visible to tests and lets them act inside a callback. Where
 * a step has a hook, the entry is written before the hook runs, so anything the hook triggers
 * appears after the step that caused it.
 */
using CatQuiz.Engine.Scene;

namespace CatQuiz.Engine.Tests.Scene;

/// <summary>Writes every lifecycle step it receives to a shared journal as "tag:step".</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Private to the probe unless a test assigns a common list.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "";

    public Action? OnFirstRunHook { get; set; }

    public Action? OnActivatedHook { get; set; }

    public Action? OnFrameHook { get; set; }

    protected internal override void OnCreate() => Journal.Add($"{Tag}:create");

    protected internal override void OnFirstRun()
    {
        Journal.Add($"{Tag}:first");
        OnFirstRunHook?.Invoke();
    }

    protected internal override void OnActivated()
    {
        Journal.Add($"{Tag}:on");
        OnActivatedHook?.Invoke();
    }

    protected internal override void OnDeactivated() => Journal.Add($"{Tag}:off");

    protected internal override void OnFrame()
    {
        Journal.Add($"{Tag}:frame");
        OnFrameHook?.Invoke();
    }

    protected internal override void OnAppPause(bool paused) => Journal.Add($"{Tag}:pause={paused}");

    protected internal override void OnDestroyed() => Journal.Add($"{Tag}:destroyed");

    /// <summary>
    /// Not a lifecycle step: tests schedule it by name through CallLater.
    /// </summary>
    public void Ping() => Journal.Add($"{Tag}:ping");
}
