using System.Threading.RateLimiting;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// Wrong admin tokens: each is logged with the address and the time (never what was sent) and counted against its
/// address; an address past <see cref="LimitSettings.AdminFailuresPerMinute"/> is answered 429 for the rest of
/// the minute before its token is even looked at, so guessing gains nothing from speed.
/// </summary>
public sealed class AdminGuard(LimitSettings limits, TimeProvider clock, RefusalLog refusals, ILogger<AdminGuard> logger) : IDisposable
{
    private readonly PartitionedRateLimiter<string> failures = PartitionedRateLimiter.Create<string, string>(address =>
        RateLimitPartition.GetFixedWindowLimiter(address, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = Math.Max(1, limits.AdminFailuresPerMinute),
            Window = TimeSpan.FromMinutes(1),
            QueueLimit = 0,
        }));

    /// <summary>True when the address used up its wrong tokens of this minute (counted as a refusal).</summary>
    public bool IsHeldBack(HttpContext http)
    {
        if (failures.GetStatistics(Address(http))?.CurrentAvailablePermits is not 0)
        {
            return false;
        }

        refusals.Refused("admin attempts over the limit", http, "too many wrong admin tokens this minute");
        return true;
    }

    /// <summary>Logs and counts a request whose admin token was wrong or missing.</summary>
    public void Failed(HttpContext http)
    {
        string address = Address(http);
        using var lease = failures.AttemptAcquire(address);
        logger.LogWarning("Wrong or missing admin token from {Address} at {Time:u} ({Method} {Path})",
            address, clock.GetUtcNow(), http.Request.Method, http.Request.Path.Value);
    }

    public void Dispose() => failures.Dispose();

    private static string Address(HttpContext http) => http.Connection.RemoteIpAddress?.ToString() ?? "unknown";
}
