namespace CatQuiz.Game.Services;

public sealed partial class ServerGameServices
{
    /// <summary>The most analytics lines kept for the server while it cannot be reached.</summary>
    public const int MaxQueuedEvents = 500;

    /// <summary>A batch is sent once this many events wait.</summary>
    public const int BatchSize = 10;

    private readonly List<AnalyticsLine> queued = [];
    private bool sending;

    public void LogEvent(string name) => Queue(name, null);

    public void LogEvent(string name, string parameter, int value) => Queue(name, new Dictionary<string, int> { [parameter] = value });

    public void LogLevelUp(int level) => Queue(AnalyticsNames.LevelUp, new Dictionary<string, int> { [AnalyticsNames.Level] = level });

    private void Queue(string name, Dictionary<string, int>? parameters)
    {
        var line = analytics.Append(name, parameters);
        if (queued.Count >= MaxQueuedEvents)
        {
            queued.RemoveAt(0);
        }

        queued.Add(line);
        if (queued.Count >= BatchSize)
        {
            SendAnalytics();
        }
    }

    /// <summary>Sends the waiting events in one batch; they leave the queue only once the server took them.</summary>
    private void SendAnalytics()
    {
        if (token is null || sending || queued.Count == 0)
        {
            return;
        }

        var batch = queued.Take(Math.Min(queued.Count, 100)).ToList();
        sending = true;
        calls.Send("POST", "/services/analytics", token, new AnalyticsBatch(batch), answer =>
        {
            sending = false;
            if (answer.Error is null || answer.StatusCode == 422)
            {
                queued.RemoveRange(0, Math.Min(batch.Count, queued.Count));
            }
        });
    }
}
