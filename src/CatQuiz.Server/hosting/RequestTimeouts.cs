using System.Globalization;
using Microsoft.AspNetCore.Http.Timeouts;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The time-out every endpoint runs under (<see cref="LimitSettings.RequestTimeoutSeconds"/>): a request still
/// waiting then, in practice on a store busy elsewhere, is answered 503 with Retry-After, counted
/// (catquiz_store_timeouts_total), and written as one folded line of <see cref="RefusalLog"/> instead of the
/// framework's warning with a stack trace per request.
/// </summary>
public static class RequestTimeouts
{
    /// <summary>The policy's name.</summary>
    public const string Policy = "default";

    public static void Add(WebApplicationBuilder builder, LimitSettings limits)
    {
        string retryAfter = limits.RequestTimeoutSeconds.ToString(CultureInfo.InvariantCulture);
        builder.Logging.AddFilter("Microsoft.AspNetCore.Http.Timeouts.RequestTimeoutsMiddleware", LogLevel.Error);
        builder.Services.AddRequestTimeouts(options => options.AddPolicy(Policy, new RequestTimeoutPolicy
        {
            Timeout = TimeSpan.FromSeconds(limits.RequestTimeoutSeconds),
            TimeoutStatusCode = StatusCodes.Status503ServiceUnavailable,
            WriteTimeoutResponse = http =>
            {
                http.Response.Headers.RetryAfter = retryAfter;
                http.RequestServices.GetRequiredService<ServerMetrics>().TimedOut();
                http.RequestServices.GetRequiredService<RefusalLog>().Refused("a request past its time-out", http, $"still waiting after {retryAfter} s");
                return Task.CompletedTask;
            },
        }));
    }
}
