using CatQuiz.Server.Analytics;
using Prometheus;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The server's metrics in a registry of its own (so two servers in one process keep theirs apart), read at each
/// scrape of /metrics: the framework's request counts and latencies by endpoint and the status code sent
/// (http_requests_received_total, http_request_duration_seconds), the process and runtime figures (process_*,
/// dotnet_*), and the server's own figures below, several copied from their owners
/// (<see cref="AnalyticsTally"/>, <see cref="RefusalLog"/>) just before a scrape.
/// </summary>
public sealed class ServerMetrics
{
    private readonly Counter rateLimited;
    private readonly Counter timedOut;
    private readonly Histogram store;

    public ServerMetrics(AnalyticsTally analytics, RefusalLog refusals)
    {
        var factory = Metrics.WithCustomRegistry(Registry);
        DotNetStats.Register(Registry);
        rateLimited = factory.CreateCounter("catquiz_rate_limited_total", "Requests answered 429 by a rate limit, by the limit's policy.", "policy");
        timedOut = factory.CreateCounter("catquiz_store_timeouts_total", "Requests answered 503 because the store was still busy at the request time-out.");
        store = factory.CreateHistogram("catquiz_store_seconds", "Time each store call held its database connection.",
            new HistogramConfiguration { Buckets = Histogram.ExponentialBuckets(0.0001, 2, 16) });
        var rows = factory.CreateGauge("catquiz_analytics_rows", "Analytics events stored (counted at each sweep, plus those stored since).");
        var stored = factory.CreateGauge("catquiz_analytics_stored_events", "Analytics events this server stored since its start.");
        var dropped = factory.CreateGauge("catquiz_analytics_dropped_events", "Analytics events this server dropped over a player's daily cap since its start.");
        var removed = factory.CreateGauge("catquiz_analytics_removed_events", "Analytics events the retention sweep removed since the start.");
        var refused = factory.CreateGauge("catquiz_refused_requests", "Malformed or oversized requests refused since the start.");
        Registry.AddBeforeCollectCallback(() =>
        {
            rows.Set(analytics.Rows);
            stored.Set(analytics.Stored);
            dropped.Set(analytics.Dropped);
            removed.Set(analytics.Removed);
            refused.Set(refusals.Total);
        });
    }

    public CollectorRegistry Registry { get; } = Metrics.NewCustomRegistry();

    /// <summary>Counts a request a rate limit refused.</summary>
    public void RateLimited(string policy) => rateLimited.WithLabels(policy).Inc();

    /// <summary>Counts a request answered 503 at its time-out.</summary>
    public void TimedOut() => timedOut.Inc();

    /// <summary>Records how long a store call held its connection.</summary>
    public void StoreCall(TimeSpan held) => store.Observe(held.TotalSeconds);
}
