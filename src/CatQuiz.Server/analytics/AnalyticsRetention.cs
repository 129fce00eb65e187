using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Analytics;

/// <summary>The background job that removes events older than the retention period: once at the start, then every
/// <see cref="AnalyticsSettings.SweepMinutes"/>. A failed sweep is logged and tried again at the next one.</summary>
public sealed class AnalyticsRetention(IServerStore store, ServerSettings settings, TimeProvider clock, AnalyticsTally tally, ILogger<AnalyticsRetention> logger)
    : BackgroundService
{
    /// <summary>Removes the events past the retention period as of the clock's now; answers how many went.</summary>
    public async Task<int> SweepAsync(CancellationToken ct)
    {
        var before = clock.GetUtcNow() - TimeSpan.FromDays(settings.Analytics.RetentionDays);
        int removed = await store.RemoveAnalyticsBeforeAsync(before.ToUnixTimeMilliseconds(), ct);
        tally.Swept(removed, await store.CountAnalyticsAsync(ct));
        if (removed > 0)
        {
            logger.LogInformation("Removed {Count} analytics events received before {Before:u}", removed, before);
        }

        return removed;
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromMinutes(Math.Max(1, settings.Analytics.SweepMinutes)), clock);
        try
        {
            do
            {
                await SweepOrWarnAsync(stoppingToken);
            }
            while (await timer.WaitForNextTickAsync(stoppingToken));
        }
        catch (OperationCanceledException)
        {
            // The server is stopping.
        }
    }

    private async Task SweepOrWarnAsync(CancellationToken ct)
    {
        try
        {
            await SweepAsync(ct);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            logger.LogWarning("The analytics sweep failed and waits for its next turn: {Reason}", e.Message);
        }
    }
}
