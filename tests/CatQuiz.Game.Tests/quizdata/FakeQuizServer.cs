/*
 * Runs a small loopback web server that plays the quiz server for the update tests. StartAsync is
 * the only way to get an instance, since the routes need the object before the server exists. A
 * test sets the answer and the files, lets the game make its requests, then inspects the recorded
 * forms.
 */
using CatQuiz.Tests.Support;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>A quiz server on 127.0.0.1: POST /quiz answers <see cref="Answer"/> (or fails with
/// <see cref="AnswerStatus"/>) and records the form; GET /files/{name} serves <see cref="Files"/>.</summary>
internal sealed class FakeQuizServer : IAsyncDisposable
{
    private LoopbackServer server = null!;

    private FakeQuizServer()
    {
    }

    /// <summary>
    /// Read anew for each post, so a test can change it between two updates on one server.
    /// </summary>
    public string Answer { get; set; } = "CurrentVersion";

    public int AnswerStatus { get; set; } = StatusCodes.Status200OK;

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Every form posted, as its fields in the order sent.</summary>
    public List<List<KeyValuePair<string, string>>> Forms { get; } = [];

    public string BaseAddress => server.BaseAddress;

    public string QuizUrl => BaseAddress + "/quiz";

    public string FileUrl(string name) => $"{BaseAddress}/files/{name}";

    public static async Task<FakeQuizServer> StartAsync()
    {
        var fake = new FakeQuizServer();
        fake.server = await LoopbackServer.StartAsync(fake.MapRoutes);
        return fake;
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    private void MapRoutes(WebApplication app)
    {
        app.MapPost("/quiz", async (HttpRequest request) =>
        {
            var form = await request.ReadFormAsync();
            // Requests are handled on server threads, so two posts at once must not both change
            // the list.
            lock (Forms)
            {
                Forms.Add([.. form.Select(field => new KeyValuePair<string, string>(field.Key, field.Value.ToString()))]);
            }

            return Results.Text(Answer, "text/plain", System.Text.Encoding.UTF8, AnswerStatus);
        });
        // A name absent from Files gives a 404, which is how a missing download is played.
        app.MapGet("/files/{name}", (string name) =>
            Files.TryGetValue(name, out byte[]? body) ? Results.Bytes(body, "text/csv") : Results.NotFound());
    }
}
