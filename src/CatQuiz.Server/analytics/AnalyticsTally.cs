namespace CatQuiz.Server.Analytics;

/// <summary>What this server did with the analytics it was sent since its start: events stored, dropped over the
/// daily cap, and removed by the retention sweep; and the rows stored as the last sweep counted them, plus those
/// stored since.</summary>
public sealed class AnalyticsTally
{
    private long stored;
    private long dropped;
    private long removed;
    private long rows;

    public long Stored => Interlocked.Read(ref stored);

    public long Dropped => Interlocked.Read(ref dropped);

    public long Removed => Interlocked.Read(ref removed);

    public long Rows => Interlocked.Read(ref rows);

    public void Add(int storedNow, int droppedNow)
    {
        Interlocked.Add(ref stored, storedNow);
        Interlocked.Add(ref rows, storedNow);
        Interlocked.Add(ref dropped, droppedNow);
    }

    /// <summary>A sweep removed <paramref name="removedNow"/> events and left <paramref name="left"/>.</summary>
    public void Swept(int removedNow, long left)
    {
        Interlocked.Add(ref removed, removedNow);
        Interlocked.Exchange(ref rows, left);
    }
}
