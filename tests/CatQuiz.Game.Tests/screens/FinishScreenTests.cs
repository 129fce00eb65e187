/*
 * Checks the two ways on from the stage-clear screen: the complete button, through GoStage, and
 * the share button. The first test sets up a meal or an album replay and follows where GoStage
 * leads, including what happens after the review prompt closes. The second steps time through a
 * screenshot share that succeeds or fails and expects the buttons back either way.
 */
using CatQuiz.Engine.Widgets;
using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Screens;

public sealed class FinishScreenTests
{
    /// <summary>
    /// With the review preference at 0, stages 2, 5 and 20 open the prompt; at 10, stage 20 goes to
    /// the map with an ad. Stage 3 shows an ad too, but stage 1 does not, nor do stages 4 and 6,
    /// where a gift or a place was won.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, false, false, "review", false)]
    [InlineData(false, 0, 5, false, false, "review", false)]
    [InlineData(false, 0, 20, false, false, "review", false)]
    [InlineData(false, 10, 20, false, false, "map", true)]
    [InlineData(false, 0, 1, false, false, "map", false)]
    [InlineData(false, 0, 3, false, false, "map", true)]
    [InlineData(false, 0, 4, true, false, "map", false)]
    [InlineData(false, 0, 6, false, true, "map", false)]
    [InlineData(true, 0, 10, false, false, "album", false)]
    public void The_complete_button_goes_through_review_or_ad_to_the_map_or_back_to_the_album(
        bool album, int isReview, int stage, bool gift, bool place, string goesTo, bool ad)
    {
        var game = new MapGame(stage, prefs: p => p.SetInt(PreferenceKeys.IsReview.Name, isReview));
        game.Screens.MainScreen.SetActive(false);
        game.Screens.FinishScreen.SetActive(true);
        var finish = game.Finish;
        if (album)
        {
            finish.SettingAlbum(stage, 3, 0, 2, 1f, 5f);
        }
        else
        {
            finish.SettingMeal(stage, 3, 0, 2, 1f, 5f, 0);
            finish.is_finish = true;
            finish.CurrentStage = stage;
        }

        finish.is_get_gift = gift;
        finish.is_get_place = place;
        finish.GoStage();

        var popups = game.Game.Scene.Popups;
        var screens = game.Screens;
        Assert.Equal(goesTo == "review", popups.ReviewPopup.ActiveSelf);
        // The stage-clear screen stays open only beneath the review prompt.
        Assert.Equal(goesTo is "review", screens.FinishScreen.ActiveSelf);
        Assert.Equal(goesTo == "album", screens.AlbumScreen.ActiveSelf);
        Assert.Equal(goesTo == "map", screens.StageScreen.ActiveSelf);
        Assert.Equal(ad, game.Game.Ads.Calls.Contains("ShowAd"));
        if (goesTo == "review")
        {
            // Hiding the prompt is itself what continues to the map, which must then know the
            // cleared stage and block touches.
            popups.ReviewPopup.SetActive(false);
            Assert.True(screens.StageScreen.ActiveSelf, "closing the review prompt does not go on to the map");
            Assert.Equal((stage, true), (game.Map.PreStageNum, game.Map.DoNotTouch.ActiveSelf));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sharing_hides_both_buttons_and_every_outcome_of_the_share_brings_them_back(bool captured)
    {
        var game = new MapGame(3);
        game.Screens.MainScreen.SetActive(false);
        game.Screens.FinishScreen.SetActive(true);
        game.Finish.SettingMeal(3, 3, 0, 2, 1f, 5f, 0);
        var panel = game.Panel;
        panel.BtnShare.SetActive(true);
        panel.BtnComplete.SetActive(true);
        // Null makes the capture fail; otherwise four bytes stand in for the picture.
        game.Game.Host.Platform.CaptureResult = captured ? [0x89, 0x50, 0x4E, 0x47] : null;

        panel.BtnShare.GetComponent<Button>()!.Click();
        Assert.False(panel.BtnShare.ActiveSelf || panel.BtnComplete.ActiveSelf);
        Assert.Contains(game.Game.Scene.Sound.eff_sshot, game.Played);
        // The flash must be gone after 0.5 s, and the buttons are back by 0.8 s.
        game.Game.Host.Advance(0.5f);
        Assert.False(game.Game.Scene.Popups.Flash.ActiveSelf);
        game.Game.Host.Advance(0.3f);

        Assert.True(panel.BtnShare.ActiveSelf && panel.BtnComplete.ActiveSelf, "the stage-clear screen was left without its buttons");
        var file = Path.Combine(game.Game.Host.Platform.CacheFolder, "shared_img.png");
        Assert.Equal(captured, File.Exists(file));
        Assert.Equal(captured, game.Game.Log.Any(l => l.Contains("no share target", StringComparison.Ordinal)));
        // Looks only at the calls from the first HideBanner on, so a banner shown earlier does not
        // matter.
        Assert.DoesNotContain("ShowBanner", game.Game.Ads.Calls.SkipWhile(c => c != "HideBanner"));
    }
}
