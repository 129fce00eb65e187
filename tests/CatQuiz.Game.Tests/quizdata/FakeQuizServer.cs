using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>A quiz server on 127.0.0.1: POST /quiz answers <see cref="Answer"/> (or fails with
/// <see cref="AnswerStatus"/>) and records the form; GET /files/{name} serves <see cref="Files"/>.</summary>
internal sealed class FakeQuizServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private FakeQuizServer(WebApplication app) => this.app = app;

    public string Answer { get; set; } = "CurrentVersion";

    public int AnswerStatus { get; set; } = StatusCodes.Status200OK;

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Every form posted, as its fields in the order sent.</summary>
    public List<List<KeyValuePair<string, string>>> Forms { get; } = [];

    public string BaseAddress { get; private set; } = "";

    public string QuizUrl => BaseAddress + "/quiz";

    public string FileUrl(string name) => $"{BaseAddress}/files/{name}";

    public static async Task<FakeQuizServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var server = new FakeQuizServer(builder.Build());
        server.MapRoutes();
        await server.app.StartAsync();
        server.BaseAddress = server.app.Services.GetRequiredService<IServer>()
            .Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private void MapRoutes()
    {
        app.MapPost("/quiz", async (HttpRequest request) =>
        {
            var form = await request.ReadFormAsync();
            lock (Forms)
            {
                Forms.Add([.. form.Select(field => new KeyValuePair<string, string>(field.Key, field.Value.ToString()))]);
            }

            return Results.Text(Answer, "text/plain", System.Text.Encoding.UTF8, AnswerStatus);
        });
        app.MapGet("/files/{name}", (string name) =>
            Files.TryGetValue(name, out byte[]? body) ? Results.Bytes(body, "text/csv") : Results.NotFound());
    }
}
