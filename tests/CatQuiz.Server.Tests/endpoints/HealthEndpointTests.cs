/*
 * Tests the health, readiness and metrics addresses of a test server, started anew in each test
 * with the settings that test needs. Readiness is checked by changing the database file underneath
 * the running server. The metrics tests read the Prometheus text as a client would: Requests picks
 * the counter lines of one endpoint and adds up their values, and PrometheusLine checks the form
 * of each line. The last test presents a forwarded client address to see who may read the figures.
 */
using System.Net;
using System.Text.RegularExpressions;
using CatQuiz.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace CatQuiz.Server.Tests.Endpoints;

public partial class HealthEndpointTests
{
    [Fact]
    public async Task Health_and_ready_answer_without_details_and_ready_follows_the_schema()
    {
        // Ten requests follow at once while the address limit is set to 1, so the loop passes only
        // if these two paths are not held to it. GetStringAsync throws on a refusal, which would
        // fail the test.
        await using var server = await TestServer.StartAsync("--Server:Limits:AddressRequestsPerSecond=1");
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal("ok", await server.Client.GetStringAsync("/health"));
            Assert.Equal("ready", await server.Client.GetStringAsync("/ready"));
        }

        // Opens the server's own database file beside the running server. Without pooling,
        // disposing the connection really closes the file instead of keeping a handle on it.
        await using (var db = new SqliteConnection($"Data Source={Path.Combine(server.DataDir, "catquiz-server.db")};Pooling=false"))
        {
            await db.OpenAsync();
            await using var newer = db.CreateCommand();
            // user_version is an integer SQLite keeps in the database header for the application's
            // use. Setting it to 99 changes no table, so the answer below can only come from
            // comparing this number.
            newer.CommandText = "PRAGMA user_version = 99";
            await newer.ExecuteNonQueryAsync();
        }

        // GetAsync is used because GetStringAsync would throw on the 503 before the body could be
        // read.
        var answer = await server.Client.GetAsync("/ready");
        Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.StatusCode);
        Assert.Equal("not ready", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Metrics_from_loopback_are_prometheus_text_whose_request_counters_grow()
    {
        await using var server = await TestServer.StartAsync();
        await server.Client.GetStringAsync("/health");
        double first = HealthRequests(await server.Client.GetStringAsync("/metrics"));
        await server.Client.GetStringAsync("/health");
        await server.Client.GetStringAsync("/health");
        string text = await server.Client.GetStringAsync("/metrics");

        // Compares growth and not a fixed total, so requests counted before the first reading do
        // no harm. If the first reading gives 1, the second must give 3.
        Assert.Equal(first + 2, HealthRequests(text));
        Assert.All(text.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches(PrometheusLine(), line));
        Assert.Contains("catquiz_store_seconds_count", text, StringComparison.Ordinal);
        Assert.Contains("catquiz_analytics_dropped_events", text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Metrics_count_the_status_sent_and_carry_the_process_and_runtime_figures()
    {
        // Makes the named store method fail, so the version check below ends in a server error
        // although its form is well made.
        await using var server = await TestServer.StartFailingAsync(nameof(CatQuiz.Server.Store.IServerStore.GetCurrentQuizVersionAsync));
        for (int i = 0; i < 10; i++)
        {
            var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["User"] = "catquiz", ["Code"] = "catquiz-desktop", ["Down"] = "N", ["Version"] = "100" });
            Assert.Equal(HttpStatusCode.InternalServerError, (await server.Client.PostAsync("/quiz/version", form)).StatusCode);
        }

        string text = await server.Client.GetStringAsync("/metrics");
        // Both numbers matter: ten under 500 and none under 200 show that the counter records the
        // status the client received, not a default that stood before the error was handled.
        Assert.Equal((10, 0), (Requests(text, "/quiz/version", "500"), Requests(text, "/quiz/version", "200")));
        // The leading line break ties the name to the start of a line, so a HELP or TYPE line that
        // mentions it does not count. The trailing space asks for a sample without labels, and the
        // brace in the next check for one with labels.
        Assert.Contains("\nprocess_cpu_seconds_total ", text, StringComparison.Ordinal);
        Assert.Contains("\ndotnet_collection_count_total{", text, StringComparison.Ordinal);
        // Exactly one error entry with the exception is expected per failed request; logging it at
        // two levels of the pipeline would give 20.
        Assert.Equal(10, server.Log.Lines.Count(l => l.Level == Microsoft.Extensions.Logging.LogLevel.Error && l.Exception is InvalidOperationException));
    }

    /// <summary>A request from 203.0.113.9 as a proxy on 127.0.0.1 forwards it.</summary>
    [Theory]
    [InlineData("", false, HttpStatusCode.Forbidden)]
    [InlineData("", true, HttpStatusCode.OK)]
    [InlineData("--Server:Metrics:Networks:0=203.0.113.0/24", false, HttpStatusCode.OK)]
    [InlineData("--Server:Metrics:Networks:0=198.51.100.0/24", false, HttpStatusCode.Forbidden)]
    public async Task Metrics_elsewhere_need_a_management_network_or_the_admin_token(string network, bool withToken, HttpStatusCode status)
    {
        string[] settings = network.Length > 0 ? ["--Server:Proxies:KnownProxies:0=127.0.0.1", network] : ["--Server:Proxies:KnownProxies:0=127.0.0.1"];
        await using var server = await TestServer.StartAsync(settings);
        var client = withToken ? server.Authorized(TestServer.AdminToken) : server.Client;
        var request = new HttpRequestMessage(HttpMethod.Get, "/metrics");
        request.Headers.Add("X-Forwarded-For", "203.0.113.9");

        Assert.Equal(status, (await client.SendAsync(request)).StatusCode);
    }

    /// <summary>
    /// A null code adds up the series of all status codes for the endpoint, and the sum is 0 when
    /// no line matches.
    /// </summary>
    private static double HealthRequests(string metrics) => Requests(metrics, "/health", null);

    /// <summary>The requests counted for an endpoint, of one status code or all.</summary>
    private static double Requests(string metrics, string endpoint, string? code) =>
        metrics.Split('\n').Where(l => l.StartsWith("http_requests_received_total{", StringComparison.Ordinal)
                && l.Contains($"endpoint=\"{endpoint}\"", StringComparison.Ordinal) && (code is null || l.Contains($"code=\"{code}\"", StringComparison.Ordinal)))
            .Sum(l => double.Parse(l[(l.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Accepts either a HELP or TYPE line or a sample: a name, optional labels in braces, one space
    /// and a number. For example, a_total{code="200"} 3 matches. A label value containing a quote
    /// does not, nor does a sample followed by a timestamp, since the number part admits no space.
    /// </summary>
    [GeneratedRegex("""^(# (HELP|TYPE) [a-zA-Z_:][a-zA-Z0-9_:]* .+|[a-zA-Z_:][a-zA-Z0-9_:]*(\{[a-zA-Z_][a-zA-Z0-9_]*="[^"]*"(,[a-zA-Z_][a-zA-Z0-9_]*="[^"]*")*\})? [-+0-9.eENaIf]+)$""")]
    private static partial Regex PrometheusLine();
}
