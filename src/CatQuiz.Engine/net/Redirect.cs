using System.Net;
using CatQuiz.Shared;

namespace CatQuiz.Engine.Net;

/// <summary>The redirect rules of the web requests: where an answer points, and which targets are followed.</summary>
internal static class Redirect
{
    /// <summary>The absolute address a redirect answer points at; null for any other answer; pure.</summary>
    public static Uri? Target(HttpResponseMessage response, Uri from) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? (location.IsAbsoluteUri ? location : new Uri(from, location))
            : null;

    /// <summary>Why the redirect is not followed (the hop count includes this one); null when it is; pure.</summary>
    public static string? Refusal(Uri target, int hops)
    {
        if (!WebAddress.IsWeb(target))
        {
            return $"redirect to a {target.Scheme} address refused: only http and https are followed";
        }

        return hops > HttpWebRequests.MaxRedirects ? $"redirect refused: more than {HttpWebRequests.MaxRedirects} redirects" : null;
    }

    /// <summary>307 and 308 repeat the request as it was; the others go on as a GET; pure.</summary>
    public static bool KeepsMethod(int status) => status is 307 or 308;
}
