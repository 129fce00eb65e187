using System.Net.Http.Headers;

namespace CatQuiz.Engine.Net;

/// <summary>The method and token of a JSON service call.</summary>
internal sealed record ServiceCall(HttpMethod Method, string? BearerToken)
{
    /// <summary>Adds the token to <paramref name="message"/> when there is one.</summary>
    public void Authorize(HttpRequestMessage message)
    {
        if (BearerToken is { Length: > 0 } token)
        {
            message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        }
    }
}
