using CatQuiz.Formats.Board;
using CatQuiz.Formats.Quiz;
using CatQuiz.Formats.Save;
using CatQuiz.Formats.Text;
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The leaderboards named in the settings. POST /services/leaderboards/{id}/scores with the score, the number of
/// stages the player has cleared, the number of daily problems solved (0 when left out) and the cat's name keeps the
/// player's best score; a score above what that many clears and days can give, or more days than there have been,
/// is refused (422). The name is kept as everyone is shown it (<see cref="ShownName"/>); one with
/// nothing left to show is refused (422). GET /services/leaderboards/{id} answers the top 20 and the player's own entry.
/// </summary>
public static class LeaderboardEndpoints
{
    public const int TopCount = 20;

    public static void Map(RouteGroupBuilder root)
    {
        var boards = root.MapGroup("/services/leaderboards").RequirePlayer().RequireRateLimiting(RateLimits.Player);
        boards.MapPost("/{board}/scores", Post);
        boards.MapGet("/{board}", Show);
    }

    private static async Task<IResult> Post(string board, ScorePost body, HttpContext http, ServerSettings settings, IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        if (!settings.Leaderboards.Contains(board))
        {
            return Results.NotFound();
        }

        var today = DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);
        if (body.Clears < 0 || body.Clears > settings.StageTotal || body.Score < 0
            || body.DailySolves < 0 || body.DailySolves > DailyTableRules.MostSolvedBy(today)
            || body.Score > LeaderboardScore.Highest(body.Clears, settings.StageTotal, body.DailySolves))
        {
            return Results.UnprocessableEntity(new { error = "the score is not one this player can have" });
        }

        string name = ShownName.Clean(body.Name ?? "");
        if (SaveRecordRules.NameFault(name) is { } fault)
        {
            return Results.UnprocessableEntity(new { error = fault });
        }

        await store.PutScoreAsync(board, PlayerAuth.Of(http).PlayerId, body.Score, name, clock.GetUtcNow().ToUnixTimeMilliseconds(), ct);
        return Results.NoContent();
    }

    private static async Task<IResult> Show(string board, HttpContext http, ServerSettings settings, IServerStore store, CancellationToken ct)
    {
        if (!settings.Leaderboards.Contains(board))
        {
            return Results.NotFound();
        }

        var top = await store.TopScoresAsync(board, TopCount, ct);
        var mine = await store.PlayerScoreAsync(board, PlayerAuth.Of(http).PlayerId, ct);
        return Results.Ok(new BoardAnswer([.. top.Select(Entry)], mine is null ? null : Entry(mine)));
    }

    /// <summary>An entry as shown; names stored before they were cleaned on the way in are cleaned here.</summary>
    private static BoardEntry Entry(ScoreRow row) => new(row.Rank, ShownName.Clean(row.Name), row.Score);

    private sealed record ScorePost(long Score, int Clears, string? Name, int DailySolves = 0);

    private sealed record BoardEntry(long Rank, string Name, long Score);

    private sealed record BoardAnswer(BoardEntry[] Top, BoardEntry? Me);
}
