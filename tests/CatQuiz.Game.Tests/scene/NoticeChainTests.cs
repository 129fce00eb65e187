using CatQuiz.Game.Core;

namespace CatQuiz.Game.Tests.Scene;

/// <summary>
/// A later launch online (the explanation dismissed for good, the intro motion seen before): the notice and the
/// promotion texts arrive from the publisher's server, and every path still ends in exactly one intro motion.
/// </summary>
public sealed class NoticeChainTests
{
    private const string NoticeUrl = "http://127.0.0.1:5080/notice/ko.txt";
    private const string CrossUrl = "http://127.0.0.1:5080/cross/ko.txt";
    private const string PictureUrl = "http://127.0.0.1:5080/cross/img/promo.png";

    private const string OneButton = "{노출}1{/노출}{제목}알림{/제목}{내용}새 스테이지가 나왔어요{/내용}{버튼개수}1{/버튼개수}{버튼1}확인{/버튼1}";
    private const string TwoButtonsNoLink = "{노출}1{/노출}{제목}알림{/제목}{내용}업데이트{/내용}{버튼개수}2{/버튼개수}{버튼1}닫기{/버튼1}{버튼2}받기{/버튼2}";
    private const string ForOlderVersions = "{노출}1{/노출}{버전}105{/버전}{제목}알림{/제목}{내용}업데이트{/내용}{버튼개수}1{/버튼개수}{버튼1}확인{/버튼1}";
    private const string NoPromotion = OneButton + "{Cross}1{/Cross}";
    private const string OneApp = "{AppTotal}1{/AppTotal}{AppBanner_0}promo.png{/AppBanner_0}{AppPackage_0}com.other{/AppPackage_0}"
        + "{AppLink_0}https://example.com/other{/AppLink_0}{AppEventName_0}Cross_Other{/AppEventName_0}{UnitTotal}1{/UnitTotal}{Unit_0}0{/Unit_0}";

    [Theory]
    // notice text, promotion text, picture bytes (negative: that many bytes that are no picture), expected: dialog, promotion
    [InlineData("", "", 0, 0, false)]
    [InlineData(OneButton, "", 0, 1, false)]
    [InlineData(TwoButtonsNoLink, "", 0, 0, false)]
    [InlineData(ForOlderVersions, "", 0, 0, false)]
    [InlineData(OneButton, OneApp, 4000, 1, true)]
    [InlineData(NoPromotion, OneApp, 4000, 1, false)]
    [InlineData("", OneApp, 1999, 0, false)]
    [InlineData("", OneApp, -4000, 0, false)]
    public void Notice_then_promotion_then_one_intro_motion(string notice, string cross, int pictureBytes, int dialogs, bool promoted)
    {
        var game = new TestGame(online: true, prefs =>
        {
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, 10);
        });
        var web = game.Host.Platform.FakeWeb;
        web.Respond(NoticeUrl, notice);
        web.Respond(CrossUrl, cross);
        web.Respond(PictureUrl, Picture(pictureBytes));
        game.Start();
        game.RunPastSplash();
        game.Host.Advance(1f);

        var popups = game.Scene.Popups;
        Assert.Equal(dialogs == 1, popups.DialogPopup1.ActiveSelf);
        if (dialogs == 1)
        {
            Assert.Equal(0, game.IntroMotions);
            game.Scene.Cross.PopDialog1.PopClose();
            game.Host.Advance(1f);
        }

        Assert.Equal(promoted, popups.AppCrossPopup.ActiveSelf);
        if (promoted)
        {
            Assert.Equal(0, game.IntroMotions);
            Assert.Contains("Cross_Other", game.Log);
            game.Scene.Cross.PopCross.BtnGoApp();
            Assert.Equal(["https://example.com/other"], game.Host.Platform.Opened);
            Assert.True(game.Scene.Global.OpenAdFlag);
            game.Host.Advance(1f);
        }

        game.Host.Advance(2f);
        Assert.Equal(1, game.IntroMotions);
        var rotationRan = !notice.Contains("{Cross}1", StringComparison.Ordinal);
        Assert.Equal(rotationRan ? 73 : 0, game.Prefs.GetInt("m_iCrossCheckDate"));
    }

    [Theory]
    // seconds after the splash's art has faded in at which the promotion text and then the notice text answer
    // (the app-open ad is loaded at once); expected: the notice is shown, the splash's wait
    [InlineData(0.5f, 1.5f, true, 1.5f)] // the notice answers after the ad: the splash waits for it
    [InlineData(2.5f, 2.5f, true, 2.5f)] // a slow promotion text holds the notice back as long
    [InlineData(1f, 6f, false, 4f)] // no answer within the splash's 4 s: the chain goes on without the notice
    public void A_notice_answering_after_the_ad_is_shown_within_the_splash_wait(
        float crossAfter, float noticeAfter, bool shown, float expectedWait)
    {
        var game = new TestGame(online: true, prefs =>
        {
            prefs.SetInt(PreferenceKeys.FirstIntroFlag.Name, 10);
            prefs.SetInt(PreferenceKeys.AppFirstOpen.Name, 10);
        });
        game.AppOpen.FillAtOnce = true;
        var web = game.Host.Platform.FakeWeb;
        web.HoldUnknown = true;
        game.Start();
        Assert.True(game.Host.RunUntil(() => game.Scene.Splash.InBox.Alpha >= 1f));
        var fadedIn = game.Host.Now;
        var closedAt = float.NaN;
        while (game.Host.Now < fadedIn + 8f)
        {
            if (game.Host.Now >= fadedIn + crossAfter) web.Respond(CrossUrl, "");
            if (game.Host.Now >= fadedIn + noticeAfter) web.Respond(NoticeUrl, OneButton);
            if (float.IsNaN(closedAt) && !game.Scene.Splash.Object.ActiveSelf) closedAt = game.Host.Now;
            game.Host.Step();
        }

        Assert.InRange(closedAt - fadedIn, expectedWait - 0.1f, expectedWait + 0.1f);
        Assert.Equal(shown, game.Scene.Popups.DialogPopup1.ActiveSelf);
        Assert.Equal(shown ? 0 : 1, game.IntroMotions);
    }

    /// <summary>A PNG of 600 x 900 padded to the size; a negative size gives that many zero bytes.</summary>
    private static byte[] Picture(int size)
    {
        var bytes = new byte[Math.Abs(size)];
        if (size >= 24)
        {
            byte[] header = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0x02, 0x58, 0, 0, 0x03, 0x84];
            header.CopyTo(bytes, 0);
        }

        return bytes;
    }
}
