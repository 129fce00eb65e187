using System.Net;
using CatQuiz.Server.Accounts;
using CatQuiz.Server.Hosting;
using CatQuiz.Server.Store;
using Prometheus;

namespace CatQuiz.Server.Endpoints;

/// <summary>
/// For the operator's monitoring, outside every public rate limit: GET /health answers 200 while the process runs;
/// GET /ready 200 when the store answers at the server's schema version, else 503 (neither says more); GET
/// /metrics the Prometheus text of <see cref="ServerMetrics"/>, only to loopback, the management networks
/// (Server:Metrics:Networks) or with the admin token (403 otherwise).
/// </summary>
public static class HealthEndpoints
{
    public static void Map(RouteGroupBuilder root, ServerSettings settings)
    {
        var networks = settings.Metrics.Networks.Select(n => System.Net.IPNetwork.TryParse(n, out var network)
            ? network
            : throw new StartupException($"Server:Metrics:Networks holds \"{n}\", which is not a network like 10.0.0.0/8")).ToList();
        root.MapGet("/health", () => Results.Text("ok")).DisableRateLimiting();
        root.MapGet("/ready", Ready).DisableRateLimiting();
        root.MapGet("/metrics", (HttpContext http, ServerMetrics metrics, AdminToken admin) =>
            MayRead(http, networks, admin) ? Scrape(http, metrics) : Task.FromResult(Results.StatusCode(StatusCodes.Status403Forbidden)))
            .DisableRateLimiting();
    }

    private static async Task<IResult> Ready(IServerStore store, CancellationToken ct)
    {
        try
        {
            return await store.SchemaVersionAsync(ct) == Schema.Current ? Results.Text("ready") : NotReady;
        }
        catch (Exception e) when (e is System.Data.Common.DbException or TimeoutException or IOException or InvalidOperationException)
        {
            return NotReady;
        }
    }

    private static IResult NotReady => Results.Text("not ready", statusCode: StatusCodes.Status503ServiceUnavailable);

    private static bool MayRead(HttpContext http, List<System.Net.IPNetwork> networks, AdminToken admin) =>
        http.Connection.RemoteIpAddress is { } address
            && (IPAddress.IsLoopback(address) || networks.Any(n => n.Contains(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address)))
        || admin.Matches(PlayerAuth.BearerToken(http.Request));

    private static async Task<IResult> Scrape(HttpContext http, ServerMetrics metrics)
    {
        http.Response.ContentType = "text/plain; version=0.0.4; charset=utf-8";
        await metrics.Registry.CollectAndExportAsTextAsync(http.Response.Body, http.RequestAborted);
        return Results.Empty;
    }
}
