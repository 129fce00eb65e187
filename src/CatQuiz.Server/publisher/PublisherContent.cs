/*
 * Checks uploads and stores them as files under the paths the game asks for. Each publish method
 * returns its reasons for refusal, and an empty list means the file was stored. Checks come first
 * and PutAsync, the one place that writes, comes last, so a refusal leaves the store as it was.
 * Promotion settings and ad inventories are checked against pictures already in the store, which
 * therefore have to be published before them.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using CatQuiz.Formats.Pictures;
using CatQuiz.Formats.Publisher;
using CatQuiz.Formats.Quiz;
using CatQuiz.Server.Quiz;
using CatQuiz.Server.Store;

namespace CatQuiz.Server.Publisher;

/// <summary>
/// What the publisher serves to the game besides quiz packs, shared by the admin endpoints and the command line:
/// the notice and the promotion settings per language, the promotion pictures, and the house ad inventory with its
/// pictures. Every upload is checked with the rules the game applies; a refused upload changes nothing.
/// </summary>
public sealed partial class PublisherContent(IServerStore store, TimeProvider clock, QuizTables tables)
{
    /// <summary>
    /// The content types are stored with each file, so a changed value reaches a file only when it
    /// is published again.
    /// </summary>
    public const string Text = "text/plain; charset=utf-8";
    public const string Png = "image/png";
    public const string Json = "application/json; charset=utf-8";

    /// <summary>The published file at a path the game asks for, or null.</summary>
    public Task<PublishedFile?> FindAsync(string path, CancellationToken ct) => store.GetFileAsync(path, ct);

    public async Task<IReadOnlyList<string>> PublishNoticeAsync(string language, byte[] body, CancellationToken ct)
    {
        if (TextFor(language, body, out var text) is { } refusal)
        {
            return [refusal];
        }

        var problems = NoticeRules.Problems(text);
        // Encodes the normalized text again instead of storing the uploaded bytes, so what is
        // stored is exactly what the rules checked.
        return problems.Count > 0 ? problems : await PutAsync($"notice/{language}.txt", Text, Encoding.UTF8.GetBytes(text), ct);
    }

    public async Task<IReadOnlyList<string>> PublishCrossAsync(string language, byte[] body, CancellationToken ct)
    {
        if (TextFor(language, body, out var text) is { } refusal)
        {
            return [refusal];
        }

        // CrossRules.Problems takes a synchronous lookup, while the store is read asynchronously,
        // so the pictures the text names are fetched beforehand. A banner named twice simply
        // overwrites its own entry.
        var pictures = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        foreach (var name in BannerNames(text))
        {
            // A name that breaks the naming rule never becomes part of a store path; it gets null,
            // the same as a picture that was not published.
            pictures[name] = AdInventoryRules.IsPictureName(name) ? (await store.GetFileAsync("cross/img/" + name, ct))?.Body : null;
        }

        var problems = CrossRules.Problems(text, name => pictures.GetValueOrDefault(name));
        return problems.Count > 0 ? problems : await PutAsync($"cross/{language}.txt", Text, Encoding.UTF8.GetBytes(text), ct);
    }

    /// <summary>
    /// The promotion rules run on the bytes here, before the shared method looks at the name; an ad
    /// picture goes through PictureLimits.Refusal instead.
    /// </summary>
    public Task<IReadOnlyList<string>> PublishCrossPictureAsync(string name, byte[] png, CancellationToken ct) =>
        PublishPictureAsync("cross/img/", name, png, CrossRules.PictureProblem(png), ct);

    public Task<IReadOnlyList<string>> PublishAdPictureAsync(string name, byte[] png, CancellationToken ct) =>
        PublishPictureAsync("ads/img/", name, png, PictureLimits.Refusal(png), ct);

    /// <summary>Publishes the ad inventory with the SHA-256 of each published picture filled in.</summary>
    public async Task<IReadOnlyList<string>> PublishAdsAsync(byte[] body, CancellationToken ct)
    {
        if (Utf8(body, out var json) is { } notText)
        {
            return [notText];
        }

        // Copied to a list because the loop below adds its own problems to it.
        var problems = AdInventoryRules.Problems(json, out var inventory).ToList();
        if (problems.Count > 0 || inventory is null)
        {
            return problems;
        }

        var creatives = new List<AdCreative>();
        foreach (var creative in inventory.Creatives)
        {
            var card = await store.GetFileAsync("ads/img/" + creative.Card, ct);
            var banner = await store.GetFileAsync("ads/img/" + creative.Banner, ct);
            if (card is null || banner is null)
            {
                // Carries on with the next creative, so two creatives lacking pictures give two
                // problems in one answer. Any such problem holds back the whole inventory, not
                // just that creative.
                problems.Add($"creative '{creative.Id}': publish its pictures first ({creative.Card}, {creative.Banner})");
                continue;
            }

            // Copied field by field, with both hashes taken from the stored pictures and not from
            // the upload. A property added to AdCreative has to be added here too, or it is
            // missing from the published inventory. The hashes describe the pictures as stored
            // now; publishing a picture again does not update them, publishing the inventory does.
            creatives.Add(new AdCreative
            {
                Id = creative.Id, Title = creative.Title, Text = creative.Text, Action = creative.Action, Link = creative.Link,
                Formats = creative.Formats, Card = creative.Card, CardSha256 = card.Sha256, Banner = creative.Banner,
                BannerSha256 = banner.Sha256, Weight = creative.Weight,
            });
        }

        return problems.Count > 0
            ? problems
            : await PutAsync("ads/inventory.json", Json, Encoding.UTF8.GetBytes(new AdInventory { Creatives = [.. creatives] }.ToJson()), ct);
    }

    private async Task<IReadOnlyList<string>> PublishPictureAsync(string folder, string name, byte[] png, string? fault, CancellationToken ct)
    {
        if (!AdInventoryRules.IsPictureName(name))
        {
            return ["the picture's name must be letters, digits, _ - . and end in .png"];
        }

        // The decoder runs only when the caller's check found no fault, which keeps the order
        // PictureDecoding.Fault asks for: limits first, decoding second.
        return (fault ?? PictureDecoding.Fault(png)) is { } refusal ? [refusal] : await PutAsync(folder + name, Png, png, ct);
    }

    /// <summary>
    /// Hashes the very bytes it stores, as 64 lowercase hex digits, and stamps them with the
    /// clock's time in Unix milliseconds. The empty list it returns is the callers' sign of
    /// success.
    /// </summary>
    private async Task<IReadOnlyList<string>> PutAsync(string path, string contentType, byte[] body, CancellationToken ct)
    {
        var sha = Convert.ToHexStringLower(SHA256.HashData(body));
        await store.PutFileAsync(new PublishedFile(path, contentType, body, sha, clock.GetUtcNow().ToUnixTimeMilliseconds()), ct);
        return [];
    }

    /// <summary>The body as the text of a language, or why it is refused.</summary>
    private static string? TextFor(string language, byte[] body, out string text)
    {
        text = "";
        // The language is checked before the body because callers build the store path from it:
        // "ko" leads to notice/ko.txt, while "KO" and "kor" are refused.
        return LanguageCode().IsMatch(language) ? Utf8(body, out text) : "the language must be a two-letter code (ko, en)";
    }

    // A published text as the game reads it: UTF-8, composed (NFC), so a decomposed file publishes as its NFC form.
    private static string? Utf8(byte[] body, out string text)
    {
        try
        {
            // The second argument, true, makes invalid bytes throw; without it they would turn
            // into replacement characters and be published. A leading byte order mark survives
            // decoding as U+FEFF, which is why PublishDailyAsync trims it before parsing.
            text = QuizContentRules.Normalize(new UTF8Encoding(false, true).GetString(body));
            return null;
        }
        catch (DecoderFallbackException)
        {
            text = "";
            return "the text is not UTF-8";
        }
    }

    /// <summary>
    /// The total comes from the uploaded text, so it is clamped before it drives the loop: -1 gives
    /// no names, and a huge total stops at MaxApps. A total of 2 looks for AppBanner_0 and
    /// AppBanner_1; a tag that is not found is dropped by OfType.
    /// </summary>
    private static IEnumerable<string> BannerNames(string text) =>
        Enumerable.Range(0, Math.Clamp(TaggedText.ToInt(TaggedText.FindKeyValue(text, "{AppTotal}", "{/AppTotal}")), 0, PublisherLimits.MaxApps))
            .Select(n => TaggedText.FindKeyValue(text, $"{{AppBanner_{n}}}", $"{{/AppBanner_{n}}}"))
            .OfType<string>();

    [GeneratedRegex("^[a-z]{2}$")]
    private static partial Regex LanguageCode();
}
