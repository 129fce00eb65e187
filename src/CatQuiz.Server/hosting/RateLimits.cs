/*
 * Registers the framework's rate limiter with one global limit and two named policies that
 * endpoints opt into by name. A request to an endpoint with a policy has to pass the global
 * limiter and then the policy's own. Either refusal ends in the same handler, which sets
 * Retry-After and counts the refusal in ServerMetrics.
 */
using System.Globalization;
using System.Threading.RateLimiting;
using CatQuiz.Server.Accounts;
using Microsoft.AspNetCore.RateLimiting;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The rate limits: every request counts against its address; registrations and link attempts against a small
/// per-address budget ("accounts"); game-service requests against their token ("player"). A refused request is
/// 429 with Retry-After.
/// </summary>
public static class RateLimits
{
    /// <summary>
    /// Endpoints pass these names to RequireRateLimiting, and they also label the refusals in the
    /// metrics.
    /// </summary>
    public const string Accounts = "accounts";
    public const string Player = "player";

    public static void Add(IServiceCollection services, LimitSettings limits)
    {
        services.AddRateLimiter(options =>
        {
            // The bucket holds one second's worth of requests and refills by the same amount: at
            // 200, an idle address may send 200 at once, then about 200 a second. With no queue, a
            // request over the limit is refused at once instead of waiting.
            options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(http =>
                RateLimitPartition.GetTokenBucketLimiter(Address(http), _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = limits.AddressRequestsPerSecond,
                    TokensPerPeriod = limits.AddressRequestsPerSecond,
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                }));
            options.AddPolicy(Accounts, http => RateLimitPartition.GetFixedWindowLimiter(Address(http), _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = limits.AccountsPerMinute,
                Window = TimeSpan.FromMinutes(1),
                QueueLimit = 0,
            }));
            // Requests without a bearer token share one window per address; the "anonymous:"
            // prefix keeps those keys apart from token hashes.
            options.AddPolicy(Player, http => RateLimitPartition.GetFixedWindowLimiter(PlayerKey(http), _ => new FixedWindowRateLimiterOptions
            {
                PermitLimit = limits.PlayerRequestsPerMinute,
                Window = TimeSpan.FromMinutes(1),
                QueueLimit = 0,
            }));
            options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            options.OnRejected = (context, _) =>
            {
                // Rounded up to whole seconds and at least 1: 12.3 s left gives 13, 0.2 s gives 1,
                // and a lease that names no wait gives 1.
                var seconds = context.Lease.TryGetMetadata(MetadataName.RetryAfter, out var retry) ? Math.Max(1, (int)Math.Ceiling(retry.TotalSeconds)) : 1;
                context.HttpContext.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
                // An endpoint that names no policy can only have been refused by the global
                // limiter, hence "address".
                string policy = context.HttpContext.GetEndpoint()?.Metadata.GetMetadata<EnableRateLimitingAttribute>()?.PolicyName ?? "address";
                context.HttpContext.RequestServices.GetRequiredService<ServerMetrics>().RateLimited(policy);
                return ValueTask.CompletedTask;
            };
        });
    }

    /// <summary>
    /// Connections without a remote address share the single key "unknown", and so one budget.
    /// </summary>
    private static string Address(HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "unknown";

    /// <summary>The token's hash, so a player's budget follows the player's device and no token is held in memory
    /// as a key.</summary>
    private static string PlayerKey(HttpContext http) =>
        PlayerAuth.BearerToken(http.Request) is { } token ? PlayerAuth.TokenHash(http, token) : "anonymous:" + Address(http);
}
