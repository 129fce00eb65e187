using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Accounts;

/// <summary>
/// The device token check of the game-service endpoints: "Authorization: Bearer TOKEN" must name a device that is
/// not revoked (a recent lookup is believed for a few seconds, <see cref="DeviceCache"/>); the endpoint then serves
/// that device's player (<see cref="Of"/>). Anything else is 401.
/// </summary>
public static class PlayerAuth
{
    private const string ItemKey = "catquiz.device";
    private const string HashKey = "catquiz.token-hash";

    /// <summary>Puts the token check in front of every endpoint of <paramref name="group"/>.</summary>
    public static RouteGroupBuilder RequirePlayer(this RouteGroupBuilder group)
    {
        group.AddEndpointFilter(async (context, next) =>
        {
            var http = context.HttpContext;
            if (BearerToken(http.Request) is not { } token)
            {
                return Results.Unauthorized();
            }

            var store = http.RequestServices.GetRequiredService<IServerStore>();
            var cache = http.RequestServices.GetRequiredService<DeviceCache>();
            if (await cache.FindAsync(TokenHash(http, token), store.FindDeviceAsync, http.RequestAborted) is not { } device)
            {
                return Results.Unauthorized();
            }

            http.Items[ItemKey] = device;
            return await next(context);
        });
        return group;
    }

    /// <summary>The signed-in device of a request that passed <see cref="RequirePlayer"/>.</summary>
    public static DeviceRow Of(HttpContext http) => (DeviceRow)http.Items[ItemKey]!;

    /// <summary>The stored form of the request's token, hashed once per request (the rate limit keys on it too).</summary>
    public static string TokenHash(HttpContext http, string token)
    {
        if (http.Items.TryGetValue(HashKey, out var kept) && kept is string hash)
        {
            return hash;
        }

        hash = Secrets.Hash(token);
        http.Items[HashKey] = hash;
        return hash;
    }

    /// <summary>The token of an "Authorization: Bearer" header, or null.</summary>
    public static string? BearerToken(HttpRequest request)
    {
        string header = request.Headers.Authorization.ToString();
        const string scheme = "Bearer ";
        return header.StartsWith(scheme, StringComparison.Ordinal) && header.Length > scheme.Length ? header[scheme.Length..].Trim() : null;
    }
}
