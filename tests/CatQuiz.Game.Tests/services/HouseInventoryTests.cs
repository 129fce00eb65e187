/*
 * Starts a test game against a fake web and checks which creatives its house network ends up with:
 * the publisher's or the shipped ones. The tests put responses and cache files in place first,
 * because Run starts the game and then steps it until the download component reports that it is
 * done. A picture is tied to its SHA-256 in three places that have to agree: the inventory JSON,
 * the name of the cache file and the sprite name of the card.
 */
using System.Security.Cryptography;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The house network's inventory from the publisher: pictures checked by hash, cached, shipped ones as the fallback.</summary>
public sealed class HouseInventoryTests
{
    private const string Inventory = "http://127.0.0.1:5080/ads/inventory.json";
    private const string Pictures = "http://127.0.0.1:5080/ads/img/";

    private static readonly byte[] Card = TestPng.Declaring(960, 960, 5000);
    private static readonly byte[] Icon = TestPng.Declaring(128, 128, 400);

    public enum Trouble
    {
        None,
        WrongHash,
        HugePicture,
        ScriptLink,
        ServerDown,
    }

    [Theory]
    [InlineData(Trouble.None, true)]
    [InlineData(Trouble.WrongHash, false)]
    [InlineData(Trouble.HugePicture, false)]
    [InlineData(Trouble.ScriptLink, false)]
    [InlineData(Trouble.ServerDown, false)]
    public void The_publishers_creatives_replace_the_shipped_ones_only_when_every_check_holds(Trouble trouble, bool replaced)
    {
        var game = NewGame();
        // The oversized card is listed under its own correct hash below, so a hash mismatch cannot
        // be what turns it away; only its declared 30000 by 30000 size sets it apart.
        var card = trouble == Trouble.HugePicture ? TestPng.Declaring(30000, 30000, 5000) : Card;
        var web = game.Host.Platform.FakeWeb;
        // With the server down nothing is registered, so even the request for the inventory finds
        // no prepared answer.
        if (trouble != Trouble.ServerDown)
        {
            // The wrong hash is the icon's: a well-formed SHA-256 that simply does not belong to
            // the card's bytes. The link is spoiled on its own, with both pictures left sound, so
            // each trouble breaks one check at a time.
            web.Respond(Inventory, InventoryJson(
                trouble == Trouble.WrongHash ? Sha(Icon) : Sha(card), trouble == Trouble.ScriptLink ? "javascript:alert(1)" : "https://example.com/cafe"));
            web.Respond(Pictures + "cafe_card.png", card);
            web.Respond(Pictures + "cafe_icon.png", Icon);
        }

        Run(game);

        var inventory = game.Network().Inventory;
        Assert.Equal(replaced ? ["cafe"] : game.Network().Shipped.Select(c => c.Id), inventory.Select(c => c.Id));
        // The file name is the hash of the card's bytes, so its presence shows that this very
        // picture was accepted and kept.
        Assert.Equal(replaced, game.Host.Platform.Files.Exists(FileArea.Cache, $"ads/{Sha(Card)}.png"));
        if (replaced)
        {
            Assert.Equal("house/" + Sha(Card), inventory[0].Card);
            Assert.True(game.Host.Platform.Sprites.TryGetInfo(inventory[0].Card, out var info));
            Assert.Equal(960, info.Width);
        }
    }

    [Fact]
    public void Cached_pictures_with_the_right_hash_are_not_downloaded_again_and_a_damaged_one_is()
    {
        var game = NewGame();
        var files = game.Host.Platform.Files;
        files.Write(FileArea.Cache, $"ads/{Sha(Card)}.png", Card);
        // Damaged on purpose: the name promises Icon's hash, but the content was made with 401
        // instead of 400, so its bytes hash to something else.
        files.Write(FileArea.Cache, $"ads/{Sha(Icon)}.png", TestPng.Declaring(128, 128, 401));
        var web = game.Host.Platform.FakeWeb;
        // No answer is prepared for the card, so the inventory can be taken over only if the
        // cached copy is used.
        web.Respond(Inventory, InventoryJson(Sha(Card), "https://example.com/cafe"));
        web.Respond(Pictures + "cafe_icon.png", Icon);

        Run(game);

        Assert.Equal(["cafe"], game.Network().Inventory.Select(c => c.Id));
        var asked = web.Log.Select(entry => entry.Url).ToList();
        Assert.DoesNotContain(Pictures + "cafe_card.png", asked);
        Assert.Contains(Pictures + "cafe_icon.png", asked);
        // The fresh download has replaced the damaged bytes under the same name.
        Assert.Equal(Icon, files.Read(FileArea.Cache, $"ads/{Sha(Icon)}.png"));
    }

    private static TestGame NewGame()
    {
        var game = new TestGame(true, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10), house: new HouseAdSettings());
        game.Host.Platform.SpriteCatalog.AnySpriteSize = null;
        return game;
    }

    private static void Run(TestGame game)
    {
        game.Start();
        var download = game.Host.Get("AdCanvas").GetComponent<HouseInventoryDownload>()!;
        // The assertion tells a finished download from a wait that ran out, so the tests never
        // judge a half-loaded inventory.
        Assert.True(game.Host.RunUntil(() => download.IsDone, 120));
    }

    private static string InventoryJson(string cardSha, string link) => $$"""
        { "Creatives": [ { "Id": "cafe", "Title": "보리냥 고양이 카페", "Text": "카페를 꾸며요", "Link": "{{link}}",
          "Formats": ["Interstitial", "Banner", "AppOpen", "Rewarded"], "Card": "cafe_card.png", "CardSha256": "{{cardSha}}",
          "Banner": "cafe_icon.png", "BannerSha256": "{{Sha(Icon)}}", "Weight": 1 } ] }
        """;

    /// <summary>
    /// Lower-case hex, the form the cache file names are checked in; upper case would name a
    /// different file on a case-sensitive disk.
    /// </summary>
    private static string Sha(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
