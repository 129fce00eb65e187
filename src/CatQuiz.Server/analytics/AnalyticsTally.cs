namespace CatQuiz.Server.Analytics;

/// <summary>What this server did with the analytics it was sent since its start: events stored, dropped over the
/// daily cap, and removed by the retention sweep.</summary>
public sealed class AnalyticsTally
{
    private long stored;
    private long dropped;
    private long removed;

    public long Stored => Interlocked.Read(ref stored);

    public long Dropped => Interlocked.Read(ref dropped);

    public long Removed => Interlocked.Read(ref removed);

    public void Add(int storedNow, int droppedNow)
    {
        Interlocked.Add(ref stored, storedNow);
        Interlocked.Add(ref dropped, droppedNow);
    }

    public void Swept(int removedNow) => Interlocked.Add(ref removed, removedNow);
}
