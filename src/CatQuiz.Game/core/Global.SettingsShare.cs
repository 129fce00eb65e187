using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Sequences;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>
    /// The settings screen's share: at the end of the frame the game's share picture (<see cref="ShareImage"/>, which
    /// ships as a file of its own) is written to the cache folder's "shared_img.png", and the share target gets it
    /// with the share text: the Pictures folder, the clipboard and a toast that says where it went.
    /// </summary>
    public void BaseKakaoShare()
    {
        AnalyticsLogEventSingle("KakaoShare");
        OpenAdFlag = true;
        StartSequence(WriteAndShare(), nameof(BaseKakaoShare));
    }

    /// <summary>The plain-text share text, followed directly by the store address.</summary>
    public const string PlainShareText = "재미있는 초성 퀴즈 풀고~\r\n길냥이에게 맛있는 간식을 주세요!\r\n\r\n<보리냥>\r\n";

    /// <summary>The plain-text share: the invitation and the store address go to the share target (the clipboard).</summary>
    public void ShareAndroidText()
    {
        OpenAdFlag = true;
        Outside.Services.ShareText(PlainShareText + DownloadPage);
    }

    private IEnumerator<Wait?> WriteAndShare()
    {
        yield return Wait.EndOfFrame;
        if (Platform.Sprites.ShippedPng(ShareImage) is not { Length: > 0 } png || !Platform.Files.Write(FileArea.Cache, ScreenshotFile, png))
        {
            Platform.Log.Log("[Share] the share picture '" + ShareImage + "' could not be read or written");
            MyShowToastMethod("사진을 저장하지 못했어요.");
            yield break;
        }

        Platform.Log.Log("[Share] " + Platform.Files.PathOf(FileArea.Cache, ScreenshotFile));
        Outside.Services.ShareScreenshot();
    }
}
