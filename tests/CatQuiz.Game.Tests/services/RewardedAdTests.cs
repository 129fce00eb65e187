/*
 * Runs the rewarded ad of AdMob_Reward through a game started by HouseGame, with time moved by
 * game.Host rather than by waiting. A test asks for an ad with show_rewardAd, advances by
 * ShowDelay so that the card can appear, and then checks the card, the toast and the hints that
 * HintProbe recorded. The ad's behaviour is set through HouseAdSettings, which can make loading or
 * showing fail. AdMob_Reward.instance is static, so each test reads it after starting its own
 * game.
 */
using CatQuiz.Engine.Input;
using CatQuiz.Game.Services;
using CatQuiz.Game.Services.House;

namespace CatQuiz.Game.Tests.Services;

public sealed class RewardedAdTests
{
    public enum Outcome
    {
        Watched,
        ClosedEarly,
        ShowFailed,
    }

    /// <summary>
    /// The expected toast is the same Korean text in the English rows, so it does not follow the
    /// language. Index 0 stands for the "picture" hint and 1 for "letter"; null means that nothing
    /// may unlock.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Watched, 0, "Korean", "광고를 끝까지 봤어요. 고마워요!", "picture")]
    [InlineData(Outcome.Watched, 1, "Korean", "광고를 끝까지 봤어요. 고마워요!", "letter")]
    [InlineData(Outcome.Watched, 1, "English", "광고를 끝까지 봤어요. 고마워요!", "letter")]
    [InlineData(Outcome.ClosedEarly, 0, "Korean", "광고를 끝까지 보면 힌트가 열려요.", null)]
    [InlineData(Outcome.ClosedEarly, 0, "English", "광고를 끝까지 보면 힌트가 열려요.", null)]
    [InlineData(Outcome.ShowFailed, 1, "Korean", "광고에 문제가 생겼어요. 잠시 후 다시 해 보세요.", null)]
    [InlineData(Outcome.ShowFailed, 1, "English", "광고에 문제가 생겼어요. 잠시 후 다시 해 보세요.", null)]
    public void A_showing_ends_with_its_toast_and_only_a_watched_one_unlocks_its_hint(
        Outcome outcome, int index, string language, string toast, string? unlocked)
    {
        var game = HouseGame.Start(new HouseAdSettings { ShowError = outcome == Outcome.ShowFailed ? "broken" : null }, language: language);
        var hints = HintProbe.Attach(game);
        var reward = AdMob_Reward.instance!;

        reward.show_rewardAd(index);
        game.Host.Advance(AdMob_Reward.ShowDelay);
        if (outcome != Outcome.ShowFailed)
        {
            Assert.True(game.Card().IsShowing);
            Assert.True(game.Scene.Global.OpenAdFlag);
            // The reward falls between these two times: after 4.5 s the countdown still announces
            // one more second, and by 5.05 s it has been granted.
            game.Host.Advance(outcome == Outcome.Watched ? 5.05f : 4.5f);
            Assert.Equal(outcome == Outcome.Watched, reward.IsRewarded);
            Assert.Equal(outcome == Outcome.Watched ? "보상을 받았어요! 닫기를 눌러 주세요." : "1초 후 보상", game.Card().Countdown.Text);
            // Escape closes the card here. The popup checks below make sure that the same key
            // press does not also reach the game and open its give-up or quit popup.
            game.Host.ReleaseKey(Key.Escape);
        }

        game.Host.Advance(AdMob_Reward.OutcomeDelay + AdMob_Reward.HintDelay + 0.05f);
        Assert.Equal(toast, game.Toast());
        Assert.Equal(unlocked is null ? [] : [unlocked], hints.Unlocked);
        // The flag must be cleared after each showing, or a later ad closed early would count as
        // watched.
        Assert.False(reward.IsRewarded);
        Assert.False(game.Scene.Popups.GiveUpPopup.ActiveSelf);
        Assert.False(game.Scene.Popups.QuitPopup.ActiveSelf);

        // a new ad is loaded at once, so the next request is granted
        reward.show_rewardAd(index);
        game.Host.Advance(AdMob_Reward.ShowDelay);
        // ShowError is still set in the failing case, so its second showing fails as well.
        Assert.Equal(outcome != Outcome.ShowFailed, game.Card().IsShowing);
    }

    [Fact]
    public void A_second_request_while_one_is_pending_or_on_screen_is_ignored()
    {
        var game = HouseGame.Start();
        var hints = HintProbe.Attach(game);
        var reward = AdMob_Reward.instance!;

        reward.show_rewardAd(0);
        reward.show_rewardAd(1);
        game.Host.Advance(AdMob_Reward.ShowDelay);
        Assert.True(game.Card().IsShowing);
        reward.show_rewardAd(1);
        // This passes the reward but leaves the card open, so the next request arrives after the
        // reward and before the closing.
        game.Host.Advance(5.1f);
        reward.show_rewardAd(1);
        game.Card().Close();
        game.Host.Advance(1f);

        // One "picture" and an index of 0 show that none of the three requests for index 1
        // replaced the first or queued behind it.
        Assert.Equal(["picture"], hints.Unlocked);
        Assert.Equal(0, reward.Ad_Index);
        Assert.False(game.Card().IsShowing);
    }

    [Fact]
    public void Without_a_loaded_ad_the_player_is_told_and_a_new_one_is_loaded()
    {
        var settings = new HouseAdSettings { FillRate = 0f };
        var game = HouseGame.Start(settings);
        var reward = AdMob_Reward.instance!;

        reward.show_rewardAd(1);
        Assert.Equal(AdMob_Reward.NoAdToast, game.Toast());
        // The settings object is changed in place after the game started with it, and one step is
        // then enough for an ad to be ready.
        settings.FillRate = 1f;
        game.Host.Step();
        reward.show_rewardAd(1);
        game.Host.Advance(AdMob_Reward.ShowDelay);
        Assert.True(game.Card().IsShowing);
    }

    [Fact]
    public void Offline_only_the_network_toast_shows_and_the_index_is_kept()
    {
        var game = HouseGame.Start();
        var reward = AdMob_Reward.instance!;
        // The stored index differs from the requested 0, so an overwrite would show.
        reward.Ad_Index = 1;
        game.Host.Platform.IsNetworkReachable = false;

        reward.show_rewardAd(0);
        game.Host.Advance(1f);

        Assert.Equal("인터넷 연결을 확인해 주세요.", game.Toast());
        Assert.Equal(1, reward.Ad_Index);
        Assert.False(game.Card().IsShowing);
    }
}
