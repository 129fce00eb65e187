using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Sequences;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>How long the settings share waits for the host's capture.</summary>
    private const float ShareCaptureTimeout = 2f;

    /// <summary>
    /// The settings screen's share: at the end of the frame the window (which shows the share card) is captured to
    /// the cache folder's "shared_img.png", and the share target gets it with the share text: the Pictures folder,
    /// the clipboard and a toast. The desktop engine draws sprites on the graphics card and cannot copy one sprite's
    /// pixels, so the picture is the window's.
    /// </summary>
    public void BaseKakaoShare()
    {
        AnalyticsLogEventSingle("KakaoShare");
        OpenAdFlag = true;
        StartSequence(CaptureAndShare(), nameof(BaseKakaoShare));
    }

    /// <summary>The plain-text share text, followed directly by the store address.</summary>
    public const string PlainShareText = "잼있는 초성퀴즈 풀고~\r\n길냥이에게 맛있는 간식을 주세요!\r\n\r\n<보리냥>\r\n";

    /// <summary>The plain-text share: the invitation and the store address go to the share target (the clipboard).</summary>
    public void ShareAndroidText()
    {
        OpenAdFlag = true;
        Outside.Services.ShareText(PlainShareText + StoreAddress);
    }

    private IEnumerator<Wait?> CaptureAndShare()
    {
        yield return Wait.EndOfFrame;
        byte[]? png = null;
        bool done = false;
        Platform.CaptureScreen(picture =>
        {
            png = picture;
            done = true;
        });
        float waited = 0f;
        yield return Wait.Until(() => done || (waited += Time.DeltaTime) >= ShareCaptureTimeout);
        if (png is not { Length: > 0 } || !Platform.Files.Write(FileArea.Cache, ScreenshotFile, png))
        {
            Platform.Log.Log("[Share] the share picture could not be captured or written");
            MyShowToastMethod("사진을 공유하지 못했어요.");
            yield break;
        }

        Platform.Log.Log("[Share] " + Platform.Files.PathOf(FileArea.Cache, ScreenshotFile));
        Outside.Services.ShareScreenshot();
    }
}
