/*
 * Starts a small web server on the loopback address and answers a fixed set of routes, so request
 * tests get real HTTP replies without leaving the machine. The test framework awaits
 * InitializeAsync before the tests and DisposeAsync after them; in between BaseUrl holds the
 * address to prefix to a route.
 */
using CatQuiz.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace CatQuiz.Engine.Tests.Net;

/// <summary>A Kestrel server on 127.0.0.1 (a free port) with the few answers the web request tests need.</summary>
public sealed class LocalWebServer : IAsyncLifetime
{
    private LoopbackServer? _server;

    /// <summary>
    /// Empty until InitializeAsync has finished, so a URL built earlier has no host.
    /// </summary>
    public string BaseUrl => _server?.BaseAddress ?? "";

    public async Task InitializeAsync() => _server = await LoopbackServer.StartAsync(MapRoutes);

    public async Task DisposeAsync()
    {
        if (_server is not null)
        {
            await _server.DisposeAsync();
        }
    }

    private static void MapRoutes(WebApplication app)
    {
        app.MapGet("/text", () => "안녕 고양이");
        app.MapGet("/sized/{count:int}", (int count) => Results.Bytes(new byte[count], "application/octet-stream"));
        app.MapGet("/streamed/{count:int}", async (int count, HttpContext context) =>
        {
            // Each piece is flushed by itself, so the body arrives in parts and no total length is
            // announced: a count of 2500 is sent as 1000, 1000 and 500.
            for (var sent = 0; sent < count; sent += 1000)
            {
                await context.Response.Body.WriteAsync(new byte[Math.Min(1000, count - sent)], context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
            }
        });
        app.MapGet("/slow", async (HttpContext context) =>
        {
            // The wait ends early when the client gives up, so an abandoned request does not
            // linger for the 30 seconds.
            await Task.Delay(TimeSpan.FromSeconds(30), context.RequestAborted);
            return "late";
        });
        app.MapGet("/missing", () => Results.NotFound("no such notice"));
        app.MapGet("/redirect/text", () => Results.Redirect("/text"));
        app.MapGet("/redirect/loop", () => Results.Redirect("/redirect/loop"));
        app.MapGet("/redirect/file", () => Results.Redirect("file:///etc/passwd"));
        app.MapGet("/redirect/ftp", () => Results.Redirect("ftp://127.0.0.1/quiz.txt"));
        app.MapGet("/redirect/odd", () => Results.Redirect("catquiz://stage/3"));
        app.MapPost("/redirect/form", () => Results.Redirect("file:///etc/passwd"));
        app.MapPost("/form", async (HttpContext context) =>
        {
            var form = await context.Request.ReadFormAsync();
            // Sorted by key, so the answer does not depend on the order in which the fields were
            // sent.
            return string.Join("&", form.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}"));
        });
    }
}
