using System.Text;
using CatQuiz.Formats.Publisher;

namespace CatQuiz.Server.Publisher;

public sealed partial class PublisherContent
{
    /// <summary>The published file of a platform's latest release, or null for a platform that is none of
    /// <see cref="Release.Platforms"/>.</summary>
    public static string? ReleasePath(string? platform) =>
        Release.Platforms.Contains(platform, StringComparer.Ordinal) ? $"release/{platform}.json" : null;

    /// <summary>Publishes the latest release of a platform (replacing the one before), checked as the game reads it.</summary>
    public async Task<IReadOnlyList<string>> PublishReleaseAsync(string version, string platform, string url, CancellationToken ct)
    {
        var problems = Release.Problems(version, platform, url);
        return problems.Count > 0
            ? problems
            : await PutAsync(ReleasePath(platform)!, Json, Encoding.UTF8.GetBytes(new Release { Version = version, Url = url }.ToJson()), ct);
    }

    /// <summary>Publishes a release sent as JSON ({"Version": ..., "Url": ...}) for a platform.</summary>
    public Task<IReadOnlyList<string>> PublishReleaseAsync(string platform, byte[] body, CancellationToken ct)
    {
        if (Utf8(body, out var json) is { } notText)
        {
            return Task.FromResult<IReadOnlyList<string>>([notText]);
        }

        return Release.Parse(json) is { } release
            ? PublishReleaseAsync(release.Version, platform, release.Url, ct)
            : Task.FromResult<IReadOnlyList<string>>(["the release must be JSON: {\"Version\": \"1.2.0\", \"Url\": \"https://...\"}"]);
    }
}
