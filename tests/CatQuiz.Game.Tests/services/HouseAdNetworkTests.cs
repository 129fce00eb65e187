/*
 * Checks the house ad network inside a running game: which creative a load answers and when, and
 * how the full-screen card handles touches, keys, links and repeated shows. Each test starts a
 * fresh game past the splash, usually replaces the inventory with creatives made by Creative, and
 * asks for an ad. Answers arrive only as the host steps the game, so a test must advance it after
 * every load; the Load helper does this for those that need a filled ad.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

public sealed class HouseAdNetworkTests
{
    [Fact]
    public void A_card_takes_every_touch_and_key_closes_on_Escape_and_shows_its_ad_once()
    {
        var game = HouseGame.Start();
        var events = new List<string>();
        game.Network().UseInventory([Creative("word-puzzle", "https://catquiz.example", AdFormat.Interstitial)]);
        var ad = Load(game, AdFormat.Interstitial);
        ad.FullScreenOpened += () => events.Add("opened");
        ad.FullScreenClosed += () => events.Add("closed");
        ad.FullScreenFailed += error => events.Add("failed");

        ad.Show();
        Assert.True(game.Card().IsShowing);
        Assert.Contains("[HouseAds] house Interstitial 'word-puzzle' on screen", game.Log);
        // The tap is aimed at the main screen, but the object hit must belong to the card, which
        // shows that the card covers what lies beneath it.
        var hit = game.Host.Tap(game.Scene.Main.Object.Path);
        Assert.StartsWith("AdCanvas/AdCard", hit!.Path);

        // One Escape must close the card and go no further: the quit popup stays hidden. The same
        // key pressed at the end, with no card up, does open it, which proves that the card had
        // taken the first press.
        game.Host.ReleaseKey(Key.Escape);
        game.Host.Advance(0.2f);
        Assert.False(game.Card().IsShowing);
        Assert.False(game.Scene.Popups.QuitPopup.ActiveSelf);
        Assert.Equal(["ads/word_puzzle_card"], game.Host.Platform.SpriteCatalog.Released);

        // A shown ad is used up. The second Show adds only "failed" to the list, with no second
        // "opened" or "closed".
        Assert.False(ad.CanShowAd());
        ad.Show();
        Assert.Equal(["opened", "closed", "failed"], events);

        game.Host.ReleaseKey(Key.Escape);
        Assert.True(game.Scene.Popups.QuitPopup.ActiveSelf);
    }

    [Theory]
    [InlineData("https://catquiz.example/game", true)]
    [InlineData("http://catquiz.example/game", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("catquiz://stage/3", false)]
    [InlineData("", false)]
    public void A_click_opens_only_a_web_link_and_marks_the_game_as_left(string link, bool opened)
    {
        var game = HouseGame.Start();
        game.Network().UseInventory([Creative("only", link, AdFormat.Interstitial)]);
        Load(game, AdFormat.Interstitial).Show();

        game.Host.Tap("AdCanvas/AdCard/Panel/Picture");

        Assert.Equal(opened ? [link] : [], game.Host.Platform.Opened);
        Assert.Equal(opened, game.Scene.Global.OpenAdFlag);
        // The card stays up after the click whether or not the link was opened; only closing it
        // takes it away.
        Assert.True(game.Card().IsShowing);
    }

    /// <summary>
    /// Fill 1 answers the creative and fill 0 answers "no fill", while a configured load error wins
    /// even at fill 1. The last column is the earliest game time, in seconds after the request, at
    /// which the answer may come.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, null, "only", 0f)]
    [InlineData(1f, 1.5f, null, "only", 1.5f)]
    [InlineData(0f, 0f, null, "no fill", 0f)]
    [InlineData(1f, 0.5f, "server down", "server down", 0.5f)]
    public void Loads_answer_on_the_game_clock_as_configured(float fill, float latency, string? loadError, string expected, float after)
    {
        var game = HouseGame.Start(new HouseAdSettings { FillRate = fill, LatencySeconds = latency, LoadError = loadError });
        game.Network().UseInventory([Creative("only", "https://catquiz.example", AdFormat.Rewarded)]);
        string? answer = null;
        var asked = game.Host.Now;
        var answeredAt = -1f;
        game.Network().Load(AdFormat.Rewarded, "unit", (ad, error) =>
        {
            // One variable holds either outcome, the creative's id or the error text, so a single
            // comparison covers filled and failed rows.
            answer = ad is null ? error : ((HouseFullScreenAd)ad).Creative.Id;
            answeredAt = game.Host.Now;
        });

        Assert.True(game.Host.RunUntil(() => answer is not null, 300));
        Assert.Equal(expected, answer);
        // The slack of 2/59 is about 0.034 s. With a latency of 1.5 the answer must come between
        // 1.5 and about 1.534 s, so answering early fails too.
        Assert.InRange(answeredAt - asked, after, after + 2f / 59f);
    }

    [Fact]
    public void A_format_no_creative_fills_answers_no_fill_and_an_empty_inventory_falls_back_to_the_shipped_one()
    {
        var game = HouseGame.Start();
        // The inventory is not empty, it merely lacks the format asked for, so the network must
        // answer no fill and not fall back to the shipped creatives.
        game.Network().UseInventory([Creative("banner-only", "https://catquiz.example", AdFormat.Banner)]);
        string? error = null;
        game.Network().Load(AdFormat.AppOpen, "unit", (_, e) => error = e);
        game.Host.Step();
        Assert.StartsWith(HouseAdNetwork.NoFill, error);

        game.Network().UseInventory([]);
        Assert.Equal(game.Network().Shipped, game.Network().Inventory);
        Assert.NotNull(Load(game, AdFormat.AppOpen));
    }

    [Fact]
    public void Test_mode_units_carry_the_TEST_mark()
    {
        // Both loads use the same inventory and format, so the unit id alone decides whether the
        // mark shows.
        var game = HouseGame.Start();
        Load(game, AdFormat.Interstitial, HouseAdNetwork.TestUnit(AdFormat.Interstitial)).Show();
        Assert.True(game.Card().TestMark.ActiveSelf);
        game.Card().Close();

        Load(game, AdFormat.Interstitial, "catquiz-house/interstitial").Show();
        Assert.False(game.Card().TestMark.ActiveSelf);
    }

    /// <summary>
    /// The card path is also what the first test expects to see released, so the two must change
    /// together.
    /// </summary>
    internal static HouseCreative Creative(string id, string link, params AdFormat[] formats) =>
        new() { Id = id, Title = id, Text = "text", Link = link, Formats = formats, Card = "ads/word_puzzle_card", Banner = "ads/word_puzzle_icon" };

    /// <summary>
    /// Only for loads that must succeed: the error is dropped, and a load that is not filled in
    /// time fails the assertion here. The returned ad has not been shown yet.
    /// </summary>
    private static IFullScreenAd Load(TestGame game, AdFormat format, string unit = "unit")
    {
        IFullScreenAd? loaded = null;
        game.Network().Load(format, unit, (ad, _) => loaded = ad);
        Assert.True(game.Host.RunUntil(() => loaded is not null, 10));
        return loaded!;
    }
}
