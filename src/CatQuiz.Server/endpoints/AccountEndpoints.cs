/*
 * Maps the account endpoints in two groups under the same /services prefix: register and link need
 * no token, because the caller has none yet, while the others run behind the player check and take
 * the player from the request's device, never from the body. Ids, tokens and codes come from
 * Secrets, and the store is handed only hashes of tokens and codes. A link code ties the groups
 * together: a signed-in device asks for it, and a new device trades it for a token of its own.
 */
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// Accounts without a form. POST /services/register makes a player and its first device and answers the device's
/// token once (the store keeps its hash). POST /services/link-code gives the signed-in player a single-use code that
/// lives ten minutes; POST /services/link with that code joins another device to the player. GET /services/me,
/// GET /services/devices and POST /services/devices/{id}/revoke serve the signed-in player.
/// </summary>
public static class AccountEndpoints
{
    /// <summary>
    /// Used both for the stored expiry and for the seconds told to the client, so the two cannot
    /// drift apart.
    /// </summary>
    public static readonly TimeSpan LinkCodeLife = TimeSpan.FromMinutes(10);

    public static void Map(RouteGroupBuilder root)
    {
        var open = root.MapGroup("/services").RequireRateLimiting(RateLimits.Accounts);
        open.MapPost("/register", Register);
        open.MapPost("/link", Link);

        // RequirePlayer must stay on this group: PlayerAuth.Of reads the device that its filter
        // leaves on the request, and the handlers below use it without a null check.
        var player = root.MapGroup("/services").RequirePlayer().RequireRateLimiting(RateLimits.Player);
        player.MapGet("/me", (HttpContext http) => Results.Ok(Me(PlayerAuth.Of(http))));
        player.MapPost("/link-code", NewLinkCode);
        player.MapGet("/devices", ListDevices);
        player.MapPost("/devices/{deviceId}/revoke", Revoke);
    }

    private static async Task<IResult> Register(IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        string playerId = Secrets.NewId();
        string deviceId = Secrets.NewId();
        string token = Secrets.NewToken();
        // The grant is answered only after the store call succeeds, and the plain token exists
        // nowhere but in that answer.
        await store.CreatePlayerAsync(playerId, deviceId, Secrets.Hash(token), clock.GetUtcNow().ToUnixTimeMilliseconds(), ct);
        return Results.Ok(new DeviceGrant(playerId, deviceId, token));
    }

    private static async Task<IResult> Link(LinkRequest body, IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        string code = Secrets.NormalizeLinkCode(body.Code ?? "");
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // The length is checked first, so a missing or misshapen code never reaches the store. A
        // wrong length and a code the store does not accept give the same 404, which does not tell
        // the caller which it was.
        if (code.Length != Secrets.LinkCodeLength || await store.TakeLinkCodeAsync(Secrets.Hash(code), now, ct) is not { } playerId)
        {
            return Results.NotFound();
        }

        string deviceId = Secrets.NewId();
        string token = Secrets.NewToken();
        await store.AddDeviceAsync(playerId, deviceId, Secrets.Hash(token), now, ct);
        return Results.Ok(new DeviceGrant(playerId, deviceId, token));
    }

    private static async Task<IResult> NewLinkCode(HttpContext http, IServerStore store, TimeProvider clock, CancellationToken ct)
    {
        string code = Secrets.NewLinkCode();
        var expires = clock.GetUtcNow() + LinkCodeLife;
        // The code is hashed as generated, whereas Link hashes the normalized input. The two
        // hashes meet only if normalizing leaves a fresh code unchanged, so keep NewLinkCode and
        // NormalizeLinkCode in step.
        await store.PutLinkCodeAsync(PlayerAuth.Of(http).PlayerId, Secrets.Hash(code), expires.ToUnixTimeMilliseconds(), ct);
        return Results.Ok(new LinkCodeGrant(code, (int)LinkCodeLife.TotalSeconds));
    }

    private static async Task<IResult> ListDevices(HttpContext http, IServerStore store, CancellationToken ct)
    {
        var me = PlayerAuth.Of(http);
        var devices = await store.ListDevicesAsync(me.PlayerId, ct);
        // The last field marks the device making this call, so a client can tell its own entry
        // from the others.
        return Results.Ok(devices.Select(d => new DeviceInfo(d.DeviceId, d.CreatedAt, d.RevokedAt, d.DeviceId == me.DeviceId)));
    }

    private static async Task<IResult> Revoke(string deviceId, HttpContext http, IServerStore store, DeviceCache cache, TimeProvider clock, CancellationToken ct)
    {
        if (!await store.RevokeDeviceAsync(PlayerAuth.Of(http).PlayerId, deviceId, clock.GetUtcNow().ToUnixTimeMilliseconds(), ct))
        {
            return Results.NotFound();
        }

        // The cache is cleared after the store has recorded the revocation; the other way round, a
        // request in between could cache the still valid device again.
        cache.Forget(deviceId);
        return Results.NoContent();
    }

    private static object Me(DeviceRow device) => new { playerId = device.PlayerId, deviceId = device.DeviceId };

    private sealed record LinkRequest(string? Code);

    private sealed record DeviceGrant(string PlayerId, string DeviceId, string Token);

    private sealed record LinkCodeGrant(string Code, int ExpiresInSeconds);

    private sealed record DeviceInfo(string DeviceId, long CreatedAt, long? RevokedAt, bool ThisDevice);
}
