using System.Text.Json.Serialization.Metadata;
using System.Text.Json;
using CatQuiz.Shared;

namespace CatQuiz.Formats.Publisher;

/// <summary>
/// The latest release of the game for one platform, as the publisher serves it at /release/current?platform=...:
/// its version and the address it is downloaded from.
/// </summary>
public sealed class Release
{
    /// <summary>The platforms a release is published for: the Linux tarball, the Debian package, Windows, and macOS
    /// on Apple and Intel processors.</summary>
    public static readonly string[] Platforms = ["linux-x64", "linux-deb", "win-x64", "osx-arm64", "osx-x64"];

    private static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = true, TypeInfoResolver = ReleaseJson.Default };

    private static readonly JsonTypeInfo<Release> Contract = (JsonTypeInfo<Release>)Options.GetTypeInfo(typeof(Release));

    public string Version { get; set; } = "";

    public string Url { get; set; } = "";

    /// <summary>The release in a JSON text, or null when the text is not one. Pure.</summary>
    public static Release? Parse(string? json)
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize(json, Contract);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Why a release cannot be published or offered (none when it can): its platform is one of
    /// <see cref="Platforms"/>, its version is a <see cref="ReleaseVersion"/> and its address an absolute http or https
    /// one. Pure.</summary>
    public static IReadOnlyList<string> Problems(string version, string platform, string url)
    {
        var problems = new List<string>();
        if (!Platforms.Contains(platform, StringComparer.Ordinal))
        {
            problems.Add($"the platform must be one of {string.Join(", ", Platforms)}");
        }

        if (ReleaseVersion.Parse(version) is null)
        {
            problems.Add("the version must be one to four numbers joined by dots, like 1.2.0");
        }

        if (!IsDownloadAddress(url))
        {
            problems.Add("the download address must be an http or https address");
        }

        return problems;
    }

    /// <summary>Whether a release may be downloaded from <paramref name="url"/>: an absolute http or https address of
    /// at most 2000 characters. Pure.</summary>
    public static bool IsDownloadAddress(string url) =>
        url.Length <= 2000 && WebAddress.Is(url);

    /// <summary>The release as JSON text. Pure.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Contract);
}
