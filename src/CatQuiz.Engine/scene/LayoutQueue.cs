using CatQuiz.Engine.Widgets;

namespace CatQuiz.Engine.Scene;

/// <summary>
/// The layout groups waiting for a rebuild. The layout step rebuilds them in passes, since one group's rebuild can
/// dirty another (a list that grows resizes the list around it); what is still dirty after
/// <see cref="MaxPasses"/> waits for the next frame, so groups that keep resizing each other cannot hang a frame.
/// </summary>
internal sealed class LayoutQueue
{
    public const int MaxPasses = 8;

    private List<LayoutGroup> pending = [];
    private List<LayoutGroup> running = [];

    public int Count => pending.Count;

    public void Add(LayoutGroup group) => pending.Add(group);

    public void Run()
    {
        for (var pass = 0; pass < MaxPasses && pending.Count > 0; pass++)
        {
            (pending, running) = (running, pending);
            foreach (var group in running) group.RunQueued();
            running.Clear();
        }
    }
}
