namespace CatQuiz.Engine.Platform;

/// <summary>
/// Web requests of the game (http and https only). Every request ends: on an answer, an error or its time-out.
/// Results are delivered on the main thread.
/// </summary>
public interface IWebRequests
{
    /// <summary>Starts a POST of a URL-encoded form.</summary>
    WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f);

    /// <summary>Starts a GET; a body longer than <paramref name="maxBytes"/> fails the request.</summary>
    WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f);
}
