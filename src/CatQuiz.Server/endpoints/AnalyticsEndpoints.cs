using System.Text.Json;
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Analytics;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>POST /services/analytics: a batch of at most 100 events of the signed-in player, each a name of 1 to 64
/// characters, the client's time (Unix ms) and at most 8 int parameters. A batch with a bad event is refused whole
/// (422) so the game keeps it out of its next batch only after a success. Events past the player's daily cap are
/// answered 202 and dropped, so the game lets them go instead of sending them again.</summary>
public static class AnalyticsEndpoints
{
    public const int MaxEvents = 100;
    public const int MaxName = 64;
    public const int MaxParameters = 8;

    public static void Map(RouteGroupBuilder root)
    {
        var analytics = root.MapGroup("/services").RequirePlayer().RequireRateLimiting(RateLimits.Player);
        analytics.MapPost("/analytics", Post);
    }

    private static async Task<IResult> Post(EventBatch body, HttpContext http, IServerStore store, ServerSettings settings, AnalyticsTally tally, TimeProvider clock, CancellationToken ct)
    {
        var events = body.Events ?? [];
        if (events.Length is 0 or > MaxEvents || events.Any(e => !IsSound(e)))
        {
            return Results.UnprocessableEntity(new { error = "the batch is empty, too long or holds a bad event" });
        }

        var rows = events.Select(e => new AnalyticsEvent(e!.Name!, e.At, JsonSerializer.Serialize(e.Parameters ?? []))).ToList();
        int stored = await store.AddAnalyticsAsync(PlayerAuth.Of(http).PlayerId, rows, clock.GetUtcNow().ToUnixTimeMilliseconds(), settings.Analytics.DailyEventCap, ct);
        tally.Add(stored, rows.Count - stored);
        return stored == rows.Count ? Results.NoContent() : Results.Accepted();
    }

    private static bool IsSound(EventItem? e) =>
        e is not null && e.Name is { Length: >= 1 and <= MaxName } name && !name.Any(char.IsControl)
        && (e.Parameters is null || (e.Parameters.Count <= MaxParameters && e.Parameters.Keys.All(k => k.Length is >= 1 and <= MaxName)));

    private sealed record EventBatch(EventItem?[]? Events);

    private sealed record EventItem(string? Name, long At, Dictionary<string, int>? Parameters);
}
