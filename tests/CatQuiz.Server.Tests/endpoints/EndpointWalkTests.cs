/*
 * Checks how the server copes with bad input by sending real HTTP requests to a test server. Walk
 * reads the running server's route table and turns each route pattern into a concrete path, with
 * Part choosing the text of each piece. The test crosses those paths with the Bodies table and
 * collects the server errors it gets. Only after the last request does it assert on that list and
 * then on the captured log, which by then covers the whole run.
 */
using System.Net.Http.Headers;
using System.Text;
using CatQuiz.Server.Tests.Support;
using Microsoft.AspNetCore.Http.Metadata;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Routing.Patterns;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Server.Tests.Endpoints;

/// <summary>
/// Every endpoint the server maps, found in its own endpoint list (so one added later is walked too), is sent every
/// malformed body and content type of a table, signed in as it expects: none is answered 5xx, nothing is logged as an
/// error, and the refusals are folded into a few warning lines.
/// </summary>
public class EndpointWalkTests
{
    /// <summary>Content types and bodies a careless or hostile client sends.</summary>
    private static readonly (string ContentType, byte[] Body)[] Bodies =
    [
        ("application/json", "{"u8.ToArray()),
        ("application/json", "null"u8.ToArray()),
        ("application/json", "[]"u8.ToArray()),
        ("application/json", "{\"events\":[null]}"u8.ToArray()),
        ("application/json", "{\"events\":[1,\"x\",{}]}"u8.ToArray()),
        ("application/json", "{\"events\":[{\"name\":null,\"parameters\":{\"\":1}}]}"u8.ToArray()),
        ("application/json", "{\"events\":[{\"name\":\"a\",\"parameters\":null,\"at\":\"x\"}]}"u8.ToArray()),
        ("application/json", "{\"baseRevision\":\"x\",\"data\":5,\"description\":[]}"u8.ToArray()),
        ("application/json", "{\"version\":1e400,\"revision\":-1,\"score\":99999999999999999999999,\"clears\":null}"u8.ToArray()),
        ("application/json", "{\"code\":{\"a\":1},\"name\":7}"u8.ToArray()),
        ("application/json", Encoding.UTF8.GetBytes(new string('[', 200) + new string(']', 200))),
        ("application/json", "\"\\ud800\""u8.ToArray()),
        ("application/json", [0xEF, 0xBB, 0xBF, 0xFF, 0xFE, (byte)'{']),
        ("application/json; charset=utf-7", "{\"events\":[]}"u8.ToArray()),
        ("application/json; charset=utf-16", "{}"u8.ToArray()),
        ("application/json; charset=no-such-charset", "{}"u8.ToArray()),
        ("application/x-www-form-urlencoded; charset=utf-7", "User=catquiz&Code=x&Down=N&Version=1"u8.ToArray()),
        ("application/x-www-form-urlencoded; charset=no-such-charset", "User=a"u8.ToArray()),
        ("application/x-www-form-urlencoded", "%%%=&&==%zz&User=%FF%FE"u8.ToArray()),
        ("multipart/form-data", "--x\r\n"u8.ToArray()),
        ("multipart/form-data; boundary=x; charset=utf-7", "--x\r\nContent-Disposition: form-data; name=\"User\"\r\n\r\na\r\n--x--\r\n"u8.ToArray()),
        ("text/plain; charset=utf-7", "+AGEAYgBj-"u8.ToArray()),
        ("application/octet-stream", [0x89, 0x50, 0x4E, 0x47, 0, 0, 0, 0, 0xFF, 0x00, 0x13]),
        ("application/json; charset=\"", "{}"u8.ToArray()),
        ("image/png", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 1, 0, 0, 0, 1, 8, 6, 0, 0, 0]),
    ];

    /// <summary>
    /// Requests go out one at a time against a single server, so the log checks at the end see the
    /// warnings of all routes and bodies together.
    /// </summary>
    [Fact]
    public async Task No_endpoint_answers_a_malformed_request_with_a_server_error()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        var admin = server.Authorized(TestServer.AdminToken);
        var endpoints = Walk(server.Services).ToList();
        // A walk that found nothing would let the loops below pass without sending a request, so
        // one known route must be in the list.
        Assert.Contains(endpoints, e => e.Path == "/services/analytics");

        var failures = new List<string>();
        foreach (var (method, path) in endpoints)
        {
            // The choice rests on the path prefix alone: a route under /admin/ gets the admin
            // token, any other goes out as the registered player. An admin route mapped elsewhere
            // would be sent with the player's sign-in.
            var client = path.StartsWith("/admin/", StringComparison.Ordinal) ? admin : player.Client;
            foreach (var (contentType, body) in Bodies)
            {
                var content = new ByteArrayContent(body);
                // Some of these values, such as the one with a lone quote as its charset, do not
                // parse as a media type. The typed ContentType property could not hold them, so
                // the raw text is added unchecked.
                content.Headers.TryAddWithoutValidation("Content-Type", contentType);
                var answer = await client.SendAsync(new HttpRequestMessage(new HttpMethod(method), path) { Content = content });
                if ((int)answer.StatusCode >= 500)
                {
                    // Failures are gathered, not asserted here, so one run names each failing pair
                    // of route and body. Bytes that are not UTF-8 show as replacement characters
                    // in the message.
                    failures.Add($"{method} {path} [{contentType}] {Encoding.UTF8.GetString(body)}: {(int)answer.StatusCode}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
        // The status alone is not enough: an exception can be logged while the client still gets
        // an answer below 500. An entry with an exception fails the test at whatever level it was
        // logged.
        Assert.DoesNotContain(server.Log.Lines, l => l.Level >= LogLevel.Error || l.Exception is not null);
        // Cuts each warning just before " from ", leaving the part that should differ between
        // warnings. A warning without that text makes IndexOf return -1, and the slice then throws
        // and fails the test, so new warnings on these paths must keep the wording.
        var warnings = server.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message[..l.Message.IndexOf(" from ", StringComparison.Ordinal)]).ToList();
        // Two warnings with the same text before " from " make the distinct count smaller than the
        // total. Repeated refusals must therefore be folded into one line per kind within the run.
        Assert.Equal(warnings.Distinct().Count(), warnings.Count);
    }

    /// <summary>Each method and path of the server's routes, its parameters filled in.</summary>
    private static IEnumerable<(string Method, string Path)> Walk(IServiceProvider services)
    {
        // OfType passes over endpoints that have no route pattern, since no path can be built for
        // them.
        foreach (var endpoint in services.GetRequiredService<EndpointDataSource>().Endpoints.OfType<RouteEndpoint>())
        {
            // Parts are joined without a separator inside a segment and segments with a slash. The
            // pattern /a/{id:int}.csv has a second segment of two parts, a parameter and a
            // literal, and becomes /a/101.csv.
            string path = "/" + string.Join('/', endpoint.RoutePattern.PathSegments.Select(segment => string.Concat(segment.Parts.Select(Part))));
            // A route without method metadata accepts any method, and it is walked once with GET.
            // A route with several methods yields one pair for each.
            foreach (string method in endpoint.Metadata.GetMetadata<IHttpMethodMetadata>()?.HttpMethods ?? ["GET"])
            {
                yield return (method, path);
            }
        }
    }

    /// <summary>
    /// A parameter with a constraint gets 101, which suits a numeric one, and a free parameter gets
    /// a file name. The constrained case must come first because the next one matches any
    /// parameter. A constraint that rejects 101 would leave the route unmatched, so its handler
    /// would not be reached.
    /// </summary>
    private static string Part(RoutePatternPart part) => part switch
    {
        RoutePatternLiteralPart literal => literal.Content,
        RoutePatternParameterPart { ParameterPolicies.Count: > 0 } => "101",
        RoutePatternParameterPart => "x.png",
        _ => "",
    };
}
