using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Bench.Server;

/// <summary>
/// The framework's own speed for the comparison: the smallest ASP.NET Core app (slim builder, minimal API) that
/// answers a quiz version check and a slot read with the very bytes the publisher server answered, and nothing
/// more. Run as <c>minimal-app PORT QUIZ-ANSWER-FILE SLOT-ANSWER-FILE</c>.
/// </summary>
internal static class MinimalApp
{
    public const string Argument = "minimal-app";

    public static async Task RunAsync(string[] args)
    {
        byte[] quiz = await File.ReadAllBytesAsync(args[2]);
        byte[] slot = await File.ReadAllBytesAsync(args[3]);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:" + args[1]);
        var app = builder.Build();
        app.MapPost("/quiz/version", () => Results.Bytes(quiz, "text/plain; charset=utf-8"));
        app.MapGet("/services/slots/{name}", (string name) => Results.Bytes(slot, "application/json; charset=utf-8"));
        app.MapGet("/health", () => "ok");
        await app.RunAsync();
    }
}
