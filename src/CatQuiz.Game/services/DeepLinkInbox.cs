namespace CatQuiz.Game.Services;

/// <summary>
/// The deep links the game receives: the catquiz:// address it was started with and those a later start handed over
/// to it. Links that come before any handler subscribes wait for it; every link is delivered once. Main thread only.
/// </summary>
public sealed class DeepLinkInbox
{
    private readonly Queue<string> pending = new();
    private Action<string>? handlers;

    /// <summary>An inbox holding <paramref name="startLink"/> (the command line's link), if any.</summary>
    public DeepLinkInbox(string? startLink)
    {
        if (startLink is not null)
        {
            pending.Enqueue(startLink);
        }
    }

    /// <summary>Adds a handler and hands it the links waiting (changes state).</summary>
    public void Subscribe(Action<string>? handler)
    {
        handlers += handler;
        DeliverWaiting();
    }

    /// <summary>Takes a link that arrived while the game runs (changes state).</summary>
    public void Deliver(string link)
    {
        pending.Enqueue(link);
        DeliverWaiting();
    }

    private void DeliverWaiting()
    {
        while (handlers is { } deliver && pending.TryDequeue(out var link))
        {
            deliver(link);
        }
    }
}
