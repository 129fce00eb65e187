using System.Diagnostics.CodeAnalysis;

namespace CatQuiz.Shared;

/// <summary>
/// The one kind of address the game and the server fetch, open, follow or hand out: an absolute http or https
/// address. One source compiled into each assembly that checks addresses, so none of them depends on another for it.
/// </summary>
internal static class WebAddress
{
    /// <summary>True for an http or https address; pure.</summary>
    public static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

    /// <summary>The text as an absolute http or https address; false (and null) for anything else. Pure.</summary>
    public static bool TryRead(string? text, [NotNullWhen(true)] out Uri? address)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out address) && IsWeb(address))
        {
            return true;
        }

        address = null;
        return false;
    }

    /// <summary>True when the text is an absolute http or https address; pure.</summary>
    public static bool Is(string? text) => TryRead(text, out _);
}
