using System.Text;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Hosting;

/// <summary>
/// Web requests of the headless host: answers come from a table set by the test (by exact address), and are
/// delivered when the host delivers them (before the next frame), never during the call. An address without an
/// answer fails with "no route" unless <see cref="HoldUnknown"/> keeps it waiting.
/// </summary>
public sealed class FakeWebRequests : IWebRequests
{
    private readonly Dictionary<string, Action<WebRequest>> answers = [];
    private readonly List<(WebRequest Request, Action<WebRequest>? Answer)> inFlight = [];

    /// <summary>Every request made, in order, with the form of POSTs.</summary>
    public List<(string Method, string Url, IReadOnlyList<KeyValuePair<string, string>> Form)> Log { get; } = [];

    /// <summary>Requests to unknown addresses stay pending instead of failing.</summary>
    public bool HoldUnknown { get; set; }

    public void Respond(string url, string body, int status = 200) => Respond(url, Encoding.UTF8.GetBytes(body), status);

    public void Respond(string url, byte[] body, int status = 200) =>
        answers[url] = r =>
        {
            if (status is >= 200 and < 300) r.Succeed(status, body);
            else r.Fail($"HTTP {status}", status);
        };

    public void Fail(string url, string error) => answers[url] = r => r.Fail(error);

    public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f)
    {
        Log.Add(("POST", url, form));
        return Begin(url);
    }

    public WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f)
    {
        Log.Add(("GET", url, []));
        return Begin(url);
    }

    public WebRequest SendJson(string method, string url, string? bearerToken, string? json, float timeoutSeconds = 10f)
    {
        Log.Add((method, url, json is null ? [] : [new("json", json)]));
        return Begin(url);
    }

    /// <summary>Completes every request that has an answer (the host calls this before each frame).</summary>
    public void Deliver()
    {
        foreach (var (request, answer) in inFlight.ToList())
        {
            var resolved = answer ?? answers.GetValueOrDefault(request.Url);
            if (resolved == null && HoldUnknown) continue;
            (resolved ?? (r => r.Fail("no route to " + r.Url)))(request);
            inFlight.Remove((request, answer));
        }
    }

    private WebRequest Begin(string url)
    {
        var request = new WebRequest(url);
        inFlight.Add((request, answers.GetValueOrDefault(url)));
        return request;
    }
}
