using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Net;

/// <summary>The result of a fetch, carried from the thread pool to the main thread.</summary>
internal readonly record struct WebOutcome(int StatusCode, byte[]? Body, string? Error)
{
    public static WebOutcome Success(int statusCode, byte[] body) => new(statusCode, body, null);

    public static WebOutcome Failure(string error, int statusCode = 0) => new(statusCode, null, error);

    /// <summary>Completes the request; main thread only.</summary>
    public void Apply(WebRequest request)
    {
        if (Error is null)
        {
            request.Succeed(StatusCode, Body ?? []);
        }
        else
        {
            request.Fail(Error, StatusCode);
        }
    }
}
