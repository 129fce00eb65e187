using CatQuiz.Engine.Platform;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>Web requests over HttpClient whose results are handed to the game only when the test delivers
/// them between frames, the way the host completes requests on the main thread.</summary>
internal sealed class PumpedWebRequests : IWebRequests, IDisposable
{
    private readonly HttpClient client = new();
    private readonly List<(WebRequest Request, Task<Action> Result)> inFlight = [];

    /// <summary>The size caps the game asked for, one per GET.</summary>
    public List<long> MaxBytesAsked { get; } = [];

    public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f)
    {
        var request = new WebRequest(url);
        inFlight.Add((request, Send(request, () => client.PostAsync(url, new FormUrlEncodedContent(form)), long.MaxValue)));
        return request;
    }

    public WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f)
    {
        MaxBytesAsked.Add(maxBytes);
        var request = new WebRequest(url);
        inFlight.Add((request, Send(request, () => client.GetAsync(url), maxBytes)));
        return request;
    }

    public WebRequest SendJson(string method, string url, string? bearerToken, string? json, float timeoutSeconds = 10f) =>
        throw new NotSupportedException("the quiz update sends no service calls");

    /// <summary>Waits for every request in flight and completes them on the caller's thread, in the order
    /// they were sent; false when they have not all ended within <paramref name="timeout"/>.</summary>
    public bool Deliver(TimeSpan timeout)
    {
        if (!Task.WaitAll([.. inFlight.Select(entry => entry.Result)], timeout))
        {
            return false;
        }

        foreach (var (_, result) in inFlight)
        {
            result.Result();
        }

        inFlight.Clear();
        return true;
    }

    public void Dispose() => client.Dispose();

    private static async Task<Action> Send(WebRequest request, Func<Task<HttpResponseMessage>> send, long maxBytes)
    {
        try
        {
            using var response = await send();
            byte[] body = await response.Content.ReadAsByteArrayAsync();
            int status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return () => request.Fail($"HTTP {status}", status);
            }

            return body.LongLength > maxBytes
                ? () => request.Fail($"body larger than {maxBytes} bytes", status)
                : () => request.Succeed(status, body);
        }
        catch (HttpRequestException e)
        {
            return () => request.Fail(e.Message);
        }
    }
}
