using CatQuiz.Shared;

namespace CatQuiz.Server.Hosting;

/// <summary>
/// The address players are told (quiz table addresses): Server:PublicBaseUrl (--public-base) when set, else the
/// first address the server listens on (--urls), taking the real port when that one is chosen at start (":0").
/// An address that is not one the server listens on is warned about (right behind a proxy, a slip otherwise).
/// </summary>
public static class PublicAddress
{
    /// <summary>Fills in the public address when none is set; answers a warning for the log, or null.</summary>
    public static string? Resolve(ServerSettings settings)
    {
        var listened = settings.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(u => Uri.TryCreate(u.Replace("://+", "://0.0.0.0", StringComparison.Ordinal).Replace("://*", "://0.0.0.0", StringComparison.Ordinal), UriKind.Absolute, out var uri)
                ? uri
                : throw new StartupException($"Server:Urls (--urls) holds \"{u}\", which is not an address like http://127.0.0.1:5080"))
            .ToList();
        if (listened.Count == 0)
        {
            throw new StartupException("Server:Urls (--urls) names no address to listen on");
        }

        if (settings.PublicBaseUrl.Length == 0)
        {
            var first = listened[0];
            bool everywhere = first.Host is "0.0.0.0" or "[::]";
            settings.PublicBaseUrl = $"{first.Scheme}://{(everywhere ? "localhost" : first.Host)}:{first.Port}";
            return everywhere ? $"the server listens on every address and tells players {settings.PublicBaseUrl}; set --public-base to the address they reach" : null;
        }

        if (!WebAddress.TryRead(settings.PublicBaseUrl, out var shown))
        {
            throw new StartupException($"Server:PublicBaseUrl (--public-base) is \"{settings.PublicBaseUrl}\", which is not an http or https address");
        }

        return listened.Any(l => l.Port == shown.Port && l.Host == shown.Host)
            ? null
            : $"the public address {settings.PublicBaseUrl} is not one the server listens on ({settings.Urls}); right behind a proxy, otherwise set --public-base to match --urls";
    }

    /// <summary>Once listening: a public address taken from a ":0" listen address gets the port chosen.</summary>
    public static void FollowChosenPort(ServerSettings settings, IEnumerable<string> bound)
    {
        if (Uri.TryCreate(settings.PublicBaseUrl, UriKind.Absolute, out var shown) && shown.Port == 0 && bound.FirstOrDefault() is { } first)
        {
            settings.PublicBaseUrl = first.TrimEnd('/');
        }
    }
}
