using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Operator;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The operators' endpoints, behind the admin token. POST /admin/quiz/versions/{version}[?current=true] with a plain
/// table as the body publishes it when the game would accept it (422 with the reason otherwise); PUT
/// /admin/quiz/current with {"version": N} chooses the version players get; GET /admin/quiz/versions lists them.
/// GET /admin/players/{id}/slot/revisions lists a player's kept revisions; POST
/// /admin/players/{id}/slot/restore with {"revision": N} makes one the newest again.
/// </summary>
public static class AdminEndpoints
{
    public static void Map(RouteGroupBuilder root, ServerSettings settings)
    {
        var admin = root.MapGroup("/admin").RequireAdmin();
        admin.MapPost("/quiz/versions/{version:int}", Publish).LimitBody(settings.Limits.UploadBodyBytes);
        admin.MapGet("/quiz/versions", async (IServerStore store, CancellationToken ct) => Results.Ok(new
        {
            current = await store.GetCurrentQuizVersionAsync(ct),
            versions = await store.ListQuizVersionsAsync(ct),
        }));
        admin.MapPut("/quiz/current", async (VersionChoice body, Operations operations, CancellationToken ct) =>
            await operations.SetCurrentAsync(body.Version, ct) ? Results.NoContent() : Results.NotFound());
        admin.MapGet("/players/{playerId}/slot/revisions", async (string playerId, Operations operations, CancellationToken ct) =>
            Results.Ok(await operations.SlotHistoryAsync(playerId, ct)));
        admin.MapPost("/players/{playerId}/slot/restore", async (string playerId, RevisionChoice body, Operations operations, CancellationToken ct) =>
            await operations.RestoreAsync(playerId, body.Revision, ct) is { } row ? Results.Ok(row) : Results.NotFound());
    }

    private static async Task<IResult> Publish(int version, bool? current, HttpRequest request, Operations operations, CancellationToken ct)
    {
        using var buffer = new MemoryStream();
        await request.Body.CopyToAsync(buffer, ct);
        var result = await operations.PublishAsync(version, buffer.ToArray(), current ?? false, ct);
        return result.Row is { } row
            ? Results.Created($"/quiz/tables/{row.Version}.csv", row)
            : Results.UnprocessableEntity(new { error = string.Join("; ", result.Reasons), errors = result.Reasons });
    }

    private sealed record VersionChoice(int Version);

    private sealed record RevisionChoice(long Revision);
}
