namespace CatQuiz.Engine.Platform;

/// <summary>
/// One web request in flight. The host completes it on the main thread between frames, so game code reads
/// <see cref="IsDone"/> and the result without locks (a timed sequence waits for it with <c>Wait.For</c>).
/// </summary>
public sealed class WebRequest
{
    public WebRequest(string url) => Url = url;

    public string Url { get; }

    /// <summary>True once the request has ended, whether it succeeded or failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise why the request failed (network error, time-out, HTTP status, size cap).</summary>
    public string? Error { get; private set; }

    /// <summary>HTTP status code, 0 when no answer arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body as received; empty until done or on failure.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body decoded as UTF-8.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>Called by the host on the main thread when the answer has arrived.</summary>
    public void Succeed(int statusCode, byte[] body)
    {
        StatusCode = statusCode;
        Bytes = body;
        IsDone = true;
    }

    /// <summary>Called by the host on the main thread when the request failed.</summary>
    public void Fail(string error, int statusCode = 0)
    {
        Error = error;
        StatusCode = statusCode;
        IsDone = true;
    }
}
