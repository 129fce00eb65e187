using System.Text;
using CatQuiz.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace CatQuiz.Game.Tests.Services;

/// <summary>
/// A publisher's server on loopback that answers the notice, the promotion settings and the pictures with
/// whatever a test puts in: a text, bytes, a body of many megabytes, or a slow drip of a few bytes a second.
/// </summary>
internal sealed class HostileServer : IAsyncDisposable
{
    private LoopbackServer server = null!;

    public string Notice { get; set; } = "";

    public string Cross { get; set; } = "";

    public byte[] Picture { get; set; } = [];

    /// <summary>When set, the promotion text's answer is this many bytes of filler.</summary>
    public int CrossFillerBytes { get; set; }

    /// <summary>When set, the picture trickles out one byte every 200 ms.</summary>
    public bool DripPicture { get; set; }

    public string BaseAddress => server.BaseAddress;

    public static async Task<HostileServer> StartAsync()
    {
        var hostile = new HostileServer();
        hostile.server = await LoopbackServer.StartAsync(app =>
        {
            app.MapGet("/notice/{language}", () => Results.Text(hostile.Notice, "text/plain", Encoding.UTF8));
            app.MapGet("/cross/{language}", (HttpContext context) => hostile.CrossFillerBytes > 0
                ? Filler(context, hostile.CrossFillerBytes)
                : context.Response.WriteAsync(hostile.Cross));
            app.MapGet("/cross/img/{name}", (HttpContext context) => hostile.DripPicture
                ? Drip(context, hostile.Picture)
                : context.Response.Body.WriteAsync(hostile.Picture).AsTask());
        });
        return hostile;
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    private static async Task Filler(HttpContext context, int bytes)
    {
        var chunk = Encoding.ASCII.GetBytes(new string('{', 64 * 1024));
        for (var sent = 0; sent < bytes && !context.RequestAborted.IsCancellationRequested; sent += chunk.Length)
        {
            await context.Response.Body.WriteAsync(chunk, context.RequestAborted);
        }
    }

    private static async Task Drip(HttpContext context, byte[] body)
    {
        try
        {
            foreach (var b in body)
            {
                await context.Response.Body.WriteAsync(new[] { b }, context.RequestAborted);
                await context.Response.Body.FlushAsync(context.RequestAborted);
                await Task.Delay(200, context.RequestAborted);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
