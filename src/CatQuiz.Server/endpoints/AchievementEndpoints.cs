using CatQuiz.Formats.Publisher;
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The achievements players reached. POST /services/achievements with the ids the player has reached keeps them
/// (a repeated report changes nothing, an id kept before keeps its first time) and answers 204; a report without
/// ids, with more ids than the game has or with an id not among <see cref="AchievementIds.All"/> is refused (422),
/// nothing kept. GET /services/achievements answers the player's own, with when each was first reported.
/// </summary>
public static class AchievementEndpoints
{
    public static void Map(RouteGroupBuilder root)
    {
        var achievements = root.MapGroup("/services/achievements").RequirePlayer().RequireRateLimiting(RateLimits.Player);
        achievements.MapPost("", Post);
        achievements.MapGet("", Show);
    }

    private static async Task<IResult> Post(AchievementReport body, HttpContext http, IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        if (body.Ids is not { Length: > 0 } ids || ids.Length > AchievementIds.All.Count || ids.Any(id => !AchievementIds.All.Contains(id)))
        {
            return Results.UnprocessableEntity(new { error = "the report names no achievement, or one the game does not have" });
        }

        await store.PutAchievementsAsync(PlayerAuth.Of(http).PlayerId, [.. ids.Distinct(StringComparer.Ordinal)], clock.GetUtcNow().ToUnixTimeMilliseconds(), ct);
        return Results.NoContent();
    }

    private static async Task<IResult> Show(HttpContext http, IServerStore store, CancellationToken ct)
    {
        var rows = await store.PlayerAchievementsAsync(PlayerAuth.Of(http).PlayerId, ct);
        return Results.Ok(new AchievementList([.. rows.Select(r => new Reached(r.Achievement, r.ReachedAt))]));
    }

    private sealed record AchievementReport(string[]? Ids);

    private sealed record Reached(string Id, long ReachedAt);

    private sealed record AchievementList(Reached[] Achievements);
}
