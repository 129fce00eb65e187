/*
 * Checks the interstitial, the banner and the app-open ad against a house network whose fill,
 * delay and errors are set through HouseAdSettings. Delays run on the host's clock, moved by
 * Advance, while the age of an app-open ad follows game.Clock, which the tests set by hand.
 * Results are read from the house card and strip, from flags on the ad components, and from log
 * lines where a load leaves no other trace.
 */
using CatQuiz.Game.Core;
using CatQuiz.Game.Screens;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;
using CatQuiz.Game.Tests.Scene;

namespace CatQuiz.Game.Tests.Services;

/// <summary>The interstitial, banner and app-open components over the house network, on the headless clock.</summary>
public sealed class AdComponentTests
{
    [Fact]
    public void ShowAd_without_an_interstitial_loads_one_and_the_next_ShowAd_shows_it_with_the_close_flag()
    {
        // With a fill rate of 0 the load at start brings nothing. The test keeps the settings
        // object and raises the rate afterwards, so the network must read it anew for each
        // request.
        var settings = new HouseAdSettings { FillRate = 0f };
        var game = HouseGame.Start(settings);
        var ads = game.Scene.Global.Outside.Ads;
        settings.FillRate = 1f;

        ads.ShowAd();
        game.Host.Advance(AdMob.ShowDelay + 0.05f);
        Assert.False(game.Card().IsShowing);

        ads.ShowAd();
        game.Host.Advance(AdMob.ShowDelay);
        Assert.True(game.Card().IsShowing);
        Assert.True(ads.IsInterstitialShowing);

        game.Card().Close();
        // The showing flag outlives the card by CloseFlagDelay: it still holds 0.05 s before that
        // time and is gone 0.05 s after it.
        game.Host.Advance(AdMob.CloseFlagDelay - 0.05f);
        Assert.True(ads.IsInterstitialShowing);
        game.Host.Advance(0.1f);
        Assert.False(ads.IsInterstitialShowing);

        // Shows at the first call this time, so a replacement was loaded after the last card
        // closed.
        ads.ShowAd();
        game.Host.Advance(AdMob.ShowDelay);
        Assert.True(game.Card().IsShowing);
    }

    [Fact]
    public void Giving_up_a_stage_shows_the_house_interstitial_over_the_main_screen()
    {
        var game = HouseGame.Start();
        var giveUp = game.Scene.Popups.GiveUpPopup;
        giveUp.SetActive(true);

        giveUp.GetComponent<GiveUpExit>()!.GoMain();
        game.Host.Advance(AdMob.ShowDelay);

        Assert.True(game.Card().IsShowing);
        Assert.True(game.Scene.Main.Object.ActiveSelf);
        Assert.Contains(game.Card().Creative, game.Network().Inventory);
    }

    /// <summary>
    /// The argument is a number of tenths. At 1 about 20 of the 200 tries should go on, and the
    /// wide bounds of 5 and 40 leave room for chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(10, 200, 200)]
    [InlineData(1, 5, 40)]
    public void PercentShowAd_goes_on_to_a_showing_percent_times_in_ten(int percent, int least, int most)
    {
        var game = HouseGame.Start();
        var interstitial = AdMob.instance!;
        var shown = 0;
        for (var i = 0; i < 200; i++)
        {
            interstitial.PercentShowAd(percent);
            // A waiting IntervalShow call means the draw was won. It is cancelled at once so that
            // the next try starts with none pending and no card opens.
            if (interstitial.IsCallPending(nameof(AdMob.IntervalShow)))
            {
                shown++;
                interstitial.CancelCall(nameof(AdMob.IntervalShow));
            }
        }

        Assert.InRange(shown, least, most);
    }

    /// <summary>
    /// Online there is one first failure and four retries, five log lines in all; offline the first
    /// failure is not retried and the count stays 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_banner_that_keeps_failing_is_retried_four_times_2_5_s_apart_and_never_again(bool online, int retries)
    {
        var game = HouseGame.Start(new HouseAdSettings { LoadError = "no banner today" }, online: online);
        var failures = () => game.Log.Count(line => line.Contains("Banner view failed to load", StringComparison.Ordinal));
        Assert.Equal(1, failures());

        game.Host.Advance(AdMob_Banner.RetryDelay + 0.05f);
        Assert.Equal(online ? 2 : 1, failures());
        // Four retries take 10 s, so 30 s would also reveal a fifth.
        game.Host.Advance(30f);

        Assert.Equal(1 + retries, failures());
        Assert.Equal(retries, AdMob_Banner.instance!.load_fail_count);
    }

    [Theory]
    [InlineData(10, 0f, false)] // loads under the splash: hidden until the intro motion
    [InlineData(0, 0f, false)] // first launch, loads before the explanation opens: hidden
    [InlineData(0, 3f, true)] // loads while the explanation shows over the intro screen: stays visible
    public void A_loaded_banner_stays_hidden_unless_it_loads_under_the_explanation(int firstIntro, float latency, bool visible)
    {
        var game = new TestGame(true, prefs => prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, firstIntro),
            house: new HouseAdSettings { LatencySeconds = latency });
        game.Start();
        game.RunPastSplash();
        // Waits until 0.2 s past the banner's arrival by the host's clock, less the time the
        // splash has used, but at least 0.1 s.
        game.Host.Advance(Math.Max(0.1f, latency + 0.2f - game.Host.Now));
        // The explanation is open in both first-launch rows, so what matters for the banner is
        // whether it was open when the banner arrived.
        Assert.Equal(firstIntro == 0, game.Scene.Popups.WarningPopup.ActiveSelf);
        Assert.Equal(visible, game.Network().Strip.IsShowing);

        AdMob_Banner.instance!.ShowBanner();
        Assert.True(game.Network().Strip.IsShowing);
        AdMob_Banner.instance.HideBanner();
        Assert.False(game.Network().Strip.IsShowing);
    }

    [Fact]
    public void The_banner_shows_after_the_intro_motion_and_hides_while_the_keyboard_is_open()
    {
        var game = HouseGame.Start();
        var strip = game.Network().Strip;
        Assert.True(strip.IsShowing);
        // The factor 540 / 1440 = 0.375 scales the strip's height down to a screen 540 wide.
        Assert.True(strip.Rect.WorldRect.Height <= HouseBannerStrip.Height * 540f / 1440f + 0.01f);

        game.Scene.Popups.Keyboard.SetActive(true);
        Assert.False(strip.IsShowing);
        game.Scene.Popups.Keyboard.SetActive(false);
        Assert.True(strip.IsShowing);
    }

    [Fact]
    public void An_app_open_ad_expires_after_4_hours_and_is_then_replaced_instead_of_shown()
    {
        var game = HouseGame.Start(appOpen: true);
        Assert.True(game.Card().IsShowing);
        game.Card().Close();
        game.Host.Step();
        var open = AdMob_Open.instance!;
        Assert.True(open.IsLoad());

        // One second short of four hours the ad is still good; two more seconds take it one second
        // past the limit.
        game.Clock.Now += TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1);
        Assert.True(open.IsLoad());
        game.Clock.Now += TimeSpan.FromSeconds(2);
        Assert.False(open.IsLoad());

        // The call finds the ad expired, shows nothing and asks for a new one, which is ready a
        // step later.
        open.ShowAdIfAvailable(true);
        Assert.False(game.Card().IsShowing);
        game.Host.Step();
        Assert.True(open.IsLoad());
    }

    /// <summary>
    /// In the last row the flag is still set afterwards: a resume just after an interstitial stops
    /// before it clears the flag.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)] // back from the home screen: a fresh ad
    [InlineData(true, false, false, false)] // back from a link the game opened: only the flag is cleared
    [InlineData(false, true, false, false)] // back within 0.5 s of an interstitial: nothing
    [InlineData(true, true, false, true)]
    public void A_resume_loads_a_fresh_app_open_ad_only_when_the_player_left_on_their_own(
        bool openAdFlag, bool interstitialJustClosed, bool reloads, bool flagAfter)
    {
        var game = HouseGame.Start();
        var global = game.Scene.Global;
        if (interstitialJustClosed)
        {
            global.Outside.Ads.ShowAd();
            game.Host.Advance(AdMob.ShowDelay);
            game.Card().Close();
        }

        global.OpenAdFlag = openAdFlag;
        // A load of an app-open ad logs this line first, so one more line after the resume means
        // one fresh load.
        var loads = game.Log.Count(line => line.StartsWith("Destroying app open ad.", StringComparison.Ordinal));
        game.Host.Engine.SetPaused(true);
        game.Host.Engine.SetPaused(false);
        game.Host.Step();

        Assert.Equal(reloads ? loads + 1 : loads, game.Log.Count(line => line.StartsWith("Destroying app open ad.", StringComparison.Ordinal)));
        Assert.Equal(flagAfter, global.OpenAdFlag);
        Assert.False(game.Card().IsShowing);
    }
}
