using CatQuiz.Formats.Save;
using CatQuiz.Formats.Text;
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// The cloud slot of the signed-in player, "/services/slots/PLAYERID_DATA": a slot of another player is not
/// found (404). GET answers the revision, the record text and its description (404 before the first save). PUT
/// with the revision it read (0 for the first save) writes the next revision; a stale revision is refused (409),
/// a text that is not a sound record too (422), and so is a record whose cat name the leaderboard would have to clean
/// (a save is refused, never changed). The description is cut to 200 units on a character boundary. The last ten
/// revisions are kept.
/// </summary>
public static class SlotEndpoints
{
    /// <summary>Revisions kept per slot.</summary>
    public const int KeptRevisions = 10;

    private const int MaxDescription = 200;

    public static void Map(RouteGroupBuilder root, ServerSettings settings)
    {
        var slots = root.MapGroup("/services/slots").RequirePlayer().RequireRateLimiting(RateLimits.Player);
        slots.MapGet("/{name}", Read);
        slots.MapPut("/{name}", Write).LimitBody(settings.Limits.SlotBodyBytes);
    }

    /// <summary>The limits the server checks records against.</summary>
    public static SaveRecordLimits Limits(ServerSettings settings) =>
        new(settings.StageTotal, settings.MealWordCount, settings.MealFaceCount);

    /// <summary>Null when <paramref name="data"/> is a sound record text, else why not.</summary>
    public static string? RecordFault(string data, ServerSettings settings)
    {
        var record = new SaveRecord();
        return SaveRecordText.Read(data, record) ?? SaveRecordRules.FindFault(record, Limits(settings))
            ?? (ShownName.IsClean(record.MyCatName) ? null : "the name holds invisible characters or piled marks");
    }

    private static async Task<IResult> Read(string name, HttpContext http, IServerStore store, CancellationToken ct)
    {
        var me = PlayerAuth.Of(http);
        if (name != SlotName(me.PlayerId) || await store.GetSlotAsync(me.PlayerId, ct) is not { } slot)
        {
            return Results.NotFound();
        }

        return Results.Ok(new SlotAnswer(slot.Revision, slot.Data, slot.Description, slot.SavedAt));
    }

    private static async Task<IResult> Write(string name, SlotWrite body, HttpContext http, ServerSettings settings, IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        var me = PlayerAuth.Of(http);
        if (name != SlotName(me.PlayerId))
        {
            return Results.NotFound();
        }

        string? fault = body.Data is null ? "no record"
            : body.BaseRevision < 0 ? "a negative revision"
            : !UnicodeText.IsWellFormed(body.Description ?? "") ? "the description holds a broken character"
            : RecordFault(body.Data, settings);
        if (fault is not null)
        {
            return Results.UnprocessableEntity(new { error = fault });
        }

        string description = UnicodeText.CutToLength(body.Description ?? "", MaxDescription);
        var written = await store.WriteSlotAsync(me.PlayerId, body.BaseRevision, body.Data!, description, clock.GetUtcNow().ToUnixTimeMilliseconds(), KeptRevisions, ct);
        return written is null
            ? Results.Conflict(new { error = "the slot has a newer revision" })
            : Results.Ok(new SlotAnswer(written.Revision, null, written.Description, written.SavedAt));
    }

    private static string SlotName(string playerId) => playerId + "_DATA";

    private sealed record SlotWrite(long BaseRevision, string? Data, string? Description);

    private sealed record SlotAnswer(long Revision, string? Data, string Description, long SavedAt);
}
