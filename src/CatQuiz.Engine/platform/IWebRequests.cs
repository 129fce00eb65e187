namespace CatQuiz.Engine.Platform;

/// <summary>
/// Web requests of the game (http and https only). Every request ends: on an answer, an error or its time-out.
/// Results are delivered on the main thread.
/// </summary>
public interface IWebRequests
{
    /// <summary>Starts a POST of a URL-encoded form.</summary>
    WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f);

    /// <summary>
    /// Starts a call of a JSON service: <paramref name="method"/> ("GET", "POST", "PUT"), the token sent as
    /// "Authorization: Bearer" when given, and <paramref name="json"/> as the body when given. Redirects are not
    /// followed (the token never goes elsewhere); answers are capped at 1 MiB. A failed call keeps its status code.
    /// </summary>
    WebRequest SendJson(string method, string url, string? bearerToken, string? json, float timeoutSeconds = 10f);

    /// <summary>Starts a GET; a body longer than <paramref name="maxBytes"/> fails the request.</summary>
    WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f);
}
