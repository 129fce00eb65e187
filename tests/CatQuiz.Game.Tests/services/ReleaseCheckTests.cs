/*
 * Runs the game's start with a scripted web and stored preferences to check when it asks for the
 * current release, when it offers it and what it remembers. The table test covers the decision row
 * by row through the whole start, the second calls the version comparison directly, and the third
 * follows the offer behind other popups. Web answers and preferences are set before the game
 * starts, because the check runs during start-up, and game time is then advanced by hand.
 */
using CatQuiz.Formats.Publisher;
using CatQuiz.Game.Core;
using CatQuiz.Game.Services;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The start's release check on a game of version 1.0.5 made for linux-x64, on the fixed clock's day.</summary>
public sealed class ReleaseCheckTests
{
    /// <summary>
    /// Used both to register the answer and to count requests, so its platform must match the one
    /// the test puts in the config.
    /// </summary>
    private const string Asked = ShippedConfig.Server + "/release/current?platform=linux-x64";
    /// <summary>
    /// Year, month and day as one number, which must equal the fixed clock's day. Rows that use the
    /// number one lower mean the day before, when a new check is due.
    /// </summary>
    private const int Today = 20260314;

    /// <summary>
    /// With two dollar signs only doubled braces insert a value and single ones stay literal JSON,
    /// so "3.0" gives a Version of 3.0 and a link ending in /dl/3.0.
    /// </summary>
    private static string Published(string version) => $$"""{"Version": "{{version}}", "Url": "https://catquiz.example/dl/{{version}}"}""";

    public static TheoryData<string, string?, int, string, bool, bool, bool, string> Cases => new()
    {
        // case, the server's answer (null: nothing published), the day checked last, the version offered last,
        // online, then: asked, offered, the version offered last afterwards
        { "newer", Published("1.1.0"), 0, "", true, true, true, "1.1.0" },
        { "equal", Published("1.0.5"), 0, "", true, true, false, "" },
        { "older", Published("1.0.4"), 0, "", true, true, false, "" },
        { "a number longer, not newer", Published("1.0.5.0"), 0, "", true, true, false, "" },
        { "offline", Published("1.1.0"), 0, "", false, false, false, "" },
        { "once per version", Published("1.1.0"), 20260313, "1.1.0", true, true, false, "1.1.0" },
        { "a later version after one offered", Published("1.2"), 20260313, "1.1.0", true, true, true, "1.2" },
        { "once a day", Published("1.1.0"), Today, "", true, false, false, "" },
        { "nothing published", null, 0, "", true, true, false, "" },
        { "a strange answer", "{\"Version\": 2}", 0, "", true, true, false, "" },
        { "a link that is no web address", "{\"Version\": \"9.0\", \"Url\": \"file:///bin/sh\"}", 0, "", true, true, false, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_start_asks_once_a_day_and_offers_a_newer_version_once(
        string @case, string? answer, int lastDay, string lastOffered, bool online, bool asked, bool offered, string offeredAfter)
    {
        var config = ShippedConfig.On(ShippedConfig.Server);
        config.Platform = "linux-x64";
        var game = new TestGame(online, prefs =>
        {
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, PreferenceKeys.Happened);
            prefs.SetInt(PreferenceKeys.ReleaseCheckDay.Name, lastDay);
            prefs.SetString(PreferenceKeys.ReleaseSeenVersion.Name, lastOffered);
        }, config);
        // A null answer becomes a 404 with an empty body, unlike the strange answers, which arrive
        // with status 200.
        game.Host.Platform.FakeWeb.Respond(Asked, answer ?? "", answer is null ? 404 : 200);
        game.Start();
        game.RunPastSplash();
        game.Host.Advance(8f);

        var popup = game.Scene.Popups.Release;
        Assert.True(game.Scene.Screens.MainScreen.ActiveSelf, @case);
        // Counts the requests to this exact address, so asking twice fails as surely as not
        // asking.
        Assert.Equal(asked ? 1 : 0, game.Host.Platform.FakeWeb.Log.Count(r => r.Url == Asked));
        Assert.Equal(offered, popup.Object.ActiveSelf);
        Assert.Equal(offeredAfter, game.Prefs.GetString(PreferenceKeys.ReleaseSeenVersion.Name, ""));
        // Being online is enough to mark the day, even when the answer is a 404 or unreadable, so
        // a failed check is not repeated that day. Offline, the stored day stays as it was and a
        // later start can still ask.
        Assert.Equal(online ? Today : lastDay, game.Prefs.GetInt(PreferenceKeys.ReleaseCheckDay.Name, 0));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("[Release] no answer", StringComparison.Ordinal));
        if (offered)
        {
            // When something is offered, the version remembered is the one on offer, so the same
            // column also gives the expected message and link.
            Assert.Equal(ReleasePopup.MessageFor(offeredAfter), popup.Message.Text);
            popup.GoDownload();
            Assert.Equal(["https://catquiz.example/dl/" + offeredAfter], game.Host.Platform.Opened);
            Assert.False(popup.Object.ActiveSelf);
        }
    }

    /// <summary>
    /// A damaged note of the last offered version counts as none, so 2.0 is still offered. An
    /// unreadable version of the game itself gives nothing to compare with, so 1.1.0-beta gets no
    /// offer although 2.0 is higher.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", "", true)]
    [InlineData("1.0.0", "damaged", true)]
    [InlineData("1.1.0-beta", "", false)]
    [InlineData("", "", false)]
    public void A_game_whose_own_version_cannot_be_read_offers_nothing(string appVersion, string seenVersion, bool offered) =>
        Assert.Equal(offered, ReleaseCheck.Newer(Release.Parse(Published("2.0"))!, appVersion, seenVersion) is not null);

    [Fact]
    public void The_offer_waits_for_the_start_up_chain_and_for_any_open_popup_and_leaves_on_the_back_key()
    {
        var config = ShippedConfig.On(ShippedConfig.Server);
        config.Platform = "linux-deb";
        var game = new TestGame(true, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, PreferenceKeys.Happened), config);
        game.Host.Platform.FakeWeb.Respond(ShippedConfig.Server + "/release/current?platform=linux-deb", Published("3.0"));
        // A notice with one button, which opens at start-up and stands in the way of the offer.
        game.Host.Platform.FakeWeb.Respond(ShippedConfig.Server + "/notice/ko.txt",
            "{노출}1{/노출}{제목}알림{/제목}{내용}안녕하세요{/내용}{버튼개수}1{/버튼개수}{버튼1}닫기{/버튼1}");
        game.Start();
        game.RunPastSplash();
        game.Host.Advance(8f);

        Assert.True(game.Scene.Popups.DialogPopup1.ActiveSelf);
        Assert.False(game.Scene.Popups.Release.Object.ActiveSelf);

        // The offer appears only after three back presses. The number returned differs for each,
        // so a change in what takes the key, or in which order, fails here. The long wait after
        // the second press shows that time alone does not bring the offer.
        Assert.Equal(7, game.Scene.Screens.HandleBackKey());
        game.Host.Advance(0.5f);
        Assert.Equal(15, game.Scene.Screens.HandleBackKey());
        game.Host.Advance(8f);
        Assert.False(game.Scene.Popups.Release.Object.ActiveSelf);

        Assert.Equal(13, game.Scene.Screens.HandleBackKey());
        game.Host.Advance(0.5f);
        Assert.True(game.Scene.Popups.Release.Object.ActiveSelf);
        Assert.Equal(27, game.Scene.Screens.HandleBackKey());
        Assert.False(game.Scene.Popups.Release.Object.ActiveSelf);
        // Leaving with the back key, without downloading, still leaves the version remembered, so
        // it counts as offered.
        Assert.Equal("3.0", game.Prefs.GetString(PreferenceKeys.ReleaseSeenVersion.Name, ""));
    }
}
