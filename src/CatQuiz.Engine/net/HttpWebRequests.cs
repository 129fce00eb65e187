using System.Collections.Concurrent;
using System.Net.Http.Headers;
using CatQuiz.Engine.Platform;
using CatQuiz.Shared;

namespace CatQuiz.Engine.Net;

/// <summary>
/// Web requests over HttpClient. A request runs on the thread pool; its result waits in a queue until the host
/// calls <see cref="Pump"/> on the main thread (once per frame), which completes the <see cref="WebRequest"/>.
/// Only absolute http and https addresses are fetched; anything else fails the request at once. Redirects are
/// followed here, at most <see cref="MaxRedirects"/> of them and only to http and https (a redirect to a file, an
/// ftp server or any other scheme fails the request); after a 301, 302 or 303 a form post goes on as a GET.
/// Every request ends: an answer, an error, its time-out (over all redirects), or the size cap (the body is
/// streamed and reading stops as soon as it passes the cap); any failure of any kind completes it with an error.
/// </summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    /// <summary>Redirects followed for one request before it fails.</summary>
    public const int MaxRedirects = 5;

    private const int ChunkBytes = 16 * 1024;

    private readonly HttpClient _client;
    private readonly ConcurrentQueue<Action> _arrived = new();
    private readonly CancellationTokenSource _closing = new();

    /// <summary><paramref name="handler"/> replaces the network stack (tests); <paramref name="userAgent"/> names the game.</summary>
    public HttpWebRequests(string userAgent, HttpMessageHandler? handler = null)
    {
        _client = new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false });
        _client.Timeout = Timeout.InfiniteTimeSpan;
        _client.DefaultRequestHeaders.UserAgent.Add(ProductInfoHeaderValue.Parse(userAgent));
    }

    /// <summary>Requests started and not yet completed by <see cref="Pump"/>; does not change state.</summary>
    public int Pending { get; private set; }

    /// <summary>Results that have arrived and wait for the next <see cref="Pump"/>; does not change state.</summary>
    internal int Arrived => _arrived.Count;

    public WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f) =>
        Start(url, null, maxBytes, timeoutSeconds);

    public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f)
    {
        ArgumentNullException.ThrowIfNull(form);
        return Start(url, () => new FormUrlEncodedContent(form), maxBytes: 16 * 1024 * 1024, timeoutSeconds);
    }

    public WebRequest SendJson(string method, string url, string? bearerToken, string? json, float timeoutSeconds = 10f)
    {
        ArgumentNullException.ThrowIfNull(method);
        var service = new ServiceCall(new HttpMethod(method), bearerToken);
        Func<HttpContent>? body = json is null ? null : () => new StringContent(json, System.Text.Encoding.UTF8, "application/json");
        return Start(url, body, maxBytes: 1024 * 1024, timeoutSeconds, service);
    }

    /// <summary>Completes every request whose result has arrived. Main thread only. Returns how many were completed.</summary>
    public int Pump()
    {
        var completed = 0;
        while (_arrived.TryDequeue(out var complete))
        {
            complete();
            completed++;
        }

        Pending -= completed;
        return completed;
    }

    /// <summary>Cancels the requests in flight (they complete as failed on a later pump) and closes the client.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _client.Dispose();
    }

    /// <summary>Starts a GET, or a POST of the content made by <paramref name="form"/> (made again for each hop).</summary>
    private WebRequest Start(string url, Func<HttpContent>? form, long maxBytes, float timeoutSeconds, ServiceCall? service = null)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new WebRequest(url);
        var refusal = Refusal(url, maxBytes, timeoutSeconds);
        if (refusal is not null)
        {
            request.Fail(refusal);
            return request;
        }

        Pending++;
        var address = new Uri(url, UriKind.Absolute);
        _ = Task.Run(async () =>
        {
            WebOutcome outcome;
            try
            {
                outcome = await Fetch(address, form, maxBytes, timeoutSeconds, service).ConfigureAwait(false);
            }
            catch (Exception error)
            {
                // Whatever the network stack throws, the request must end.
                outcome = WebOutcome.Failure($"request failed: {error.GetType().Name}: {error.Message}");
            }

            _arrived.Enqueue(() => outcome.Apply(request));
        });
        return request;
    }

    private string? Refusal(string url, long maxBytes, float timeoutSeconds)
    {
        if (!WebAddress.Is(url))
        {
            return "only http and https addresses are fetched";
        }

        if (!(timeoutSeconds > 0f) || float.IsInfinity(timeoutSeconds))
        {
            return $"invalid time-out {timeoutSeconds} s";
        }

        if (maxBytes < 0)
        {
            return $"invalid size cap {maxBytes}";
        }

        return _closing.IsCancellationRequested ? "web requests are closed" : null;
    }

    private async Task<WebOutcome> Fetch(Uri address, Func<HttpContent>? form, long maxBytes, float timeoutSeconds, ServiceCall? service)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            var hops = 0;
            HttpResponseMessage response;
            while (true)
            {
                using var message = new HttpRequestMessage(service?.Method ?? (form is null ? HttpMethod.Get : HttpMethod.Post), address) { Content = form?.Invoke() };
                service?.Authorize(message);
                response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
                if (Redirect.Target(response, address) is not { } next)
                {
                    break;
                }

                if (service is not null)
                {
                    response.Dispose();
                    return WebOutcome.Failure("redirect refused: a service call is never sent elsewhere");
                }

                response.Dispose();
                if (Redirect.Refusal(next, ++hops) is { } refusal)
                {
                    return WebOutcome.Failure(refusal);
                }

                form = Redirect.KeepsMethod((int)response.StatusCode) ? form : null;
                address = next;
            }

            using var _ = response;
            var status = (int)response.StatusCode;
            if (response.Content.Headers.ContentLength > maxBytes)
            {
                return WebOutcome.Failure($"body of {response.Content.Headers.ContentLength} bytes is over the cap of {maxBytes}", status);
            }

            var body = await ReadCapped(response.Content, maxBytes, deadline.Token).ConfigureAwait(false);
            if (body is null)
            {
                return WebOutcome.Failure($"body is over the cap of {maxBytes} bytes", status);
            }

            return response.IsSuccessStatusCode
                ? WebOutcome.Success(status, body)
                : WebOutcome.Failure($"HTTP {status} {response.ReasonPhrase}", status);
        }
        catch (Exception error) when (_closing.IsCancellationRequested && IsExpected(error))
        {
            return WebOutcome.Failure("cancelled: web requests closed");
        }
        catch (OperationCanceledException)
        {
            return WebOutcome.Failure($"timed out after {timeoutSeconds} s");
        }
        catch (Exception error) when (IsExpected(error))
        {
            return WebOutcome.Failure("network error: " + error.Message);
        }
    }

    private static bool IsExpected(Exception error) =>
        error is OperationCanceledException or HttpRequestException or IOException or ObjectDisposedException;

    /// <summary>Reads the body, or returns null as soon as it passes <paramref name="maxBytes"/>.</summary>
    private static async Task<byte[]?> ReadCapped(HttpContent content, long maxBytes, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }
}
