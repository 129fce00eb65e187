using System.Security.Cryptography;
using System.Text.RegularExpressions;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Engine.Sequences;
using CatQuiz.Formats.Pictures;
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services.House;

/// <summary>
/// Refreshes the house network's creatives from the publisher once per run, when online: the inventory (read up to
/// 64 KiB, checked by the publisher's rules), then each creative's pictures, taken from the cache folder when a
/// file there has the listed SHA-256, else downloaded (up to 2 MiB, checked by hash and by size before decoding)
/// and cached. A creative whose pictures cannot be had is left out; with none left, the shipped creatives stay.
/// </summary>
public sealed partial class HouseInventoryDownload(HouseAdNetwork network, string inventoryUrl, string pictureUrl) : Component
{
    /// <summary>The cache folder's subfolder of ad pictures, one file per SHA-256.</summary>
    public const string CacheFolder = "ads";

    /// <summary>True once the download has ended, whatever came of it; does not change state.</summary>
    public bool IsDone { get; private set; }

    protected override void OnFirstRun()
    {
        if (string.IsNullOrWhiteSpace(inventoryUrl) || !Platform.IsNetworkReachable)
        {
            IsDone = true;
            return;
        }

        StartSequence(Download(), nameof(Download));
    }

    private IEnumerator<Wait?> Download()
    {
        var request = Platform.Web.Get(inventoryUrl, PublisherLimits.MaxTextBytes);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Finish("[HouseAds] inventory not fetched (" + LogText.Safe(error) + "); the shipped creatives stay");
            yield break;
        }

        var problems = AdInventoryRules.Problems(request.Text, out var inventory);
        if (problems.Count > 0 || inventory is null)
        {
            Finish("[HouseAds] inventory refused (" + LogText.Safe(string.Join("; ", problems.Take(3))) + "); the shipped creatives stay");
            yield break;
        }

        var creatives = new List<HouseCreative>();
        foreach (var creative in inventory.Creatives)
        {
            string? card = null, banner = null;
            yield return Wait.For(StartSequence(Picture(creative.Card, creative.CardSha256, sprite => card = sprite)));
            yield return Wait.For(StartSequence(Picture(creative.Banner, creative.BannerSha256, sprite => banner = sprite)));
            if (card is null || banner is null)
            {
                Platform.Log.Log($"[HouseAds] creative '{LogText.Safe(creative.Id)}' left out: its pictures could not be had");
                continue;
            }

            creatives.Add(new HouseCreative
            {
                Id = creative.Id, Title = creative.Title, Text = creative.Text, Action = creative.Action, Link = creative.Link,
                Formats = [.. creative.Formats.Select(f => Enum.Parse<AdFormat>(f))], Card = card, Banner = banner, Weight = creative.Weight,
            });
        }

        if (creatives.Count > 0)
        {
            network.UseInventory(creatives);
        }

        Finish($"[HouseAds] {creatives.Count} creatives from the publisher" + (creatives.Count == 0 ? "; the shipped creatives stay" : ""));
    }

    /// <summary>Registers the picture with that hash as a sprite ("house/SHA"), from the cache or the server.</summary>
    private IEnumerator<Wait?> Picture(string name, string sha256, Action<string> registered)
    {
        if (!Sha256Hex().IsMatch(sha256))
        {
            yield break;
        }

        var sprite = "house/" + sha256;
        var cached = CacheFolder + "/" + sha256 + ".png";
        if (Platform.Sprites.TryGetInfo(sprite, out _)
            || (Platform.Files.Read(FileArea.Cache, cached) is { } kept && Usable(kept, sha256) && Platform.Sprites.AddPng(sprite, kept)))
        {
            registered(sprite);
            yield break;
        }

        var request = Platform.Web.Get(pictureUrl + name, PictureLimits.MaxBytes);
        yield return Wait.For(request);
        if (request.Error is null && Usable(request.Bytes, sha256) && Platform.Sprites.AddPng(sprite, request.Bytes))
        {
            Platform.Files.Write(FileArea.Cache, cached, request.Bytes);
            registered(sprite);
        }
    }

    private static bool Usable(byte[] png, string sha256) =>
        PictureLimits.Refusal(png) is null && Convert.ToHexStringLower(SHA256.HashData(png)) == sha256;

    private void Finish(string line)
    {
        Platform.Log.Log(line);
        IsDone = true;
    }

    [GeneratedRegex("^[0-9a-f]{64}$")]
    private static partial Regex Sha256Hex();
}
