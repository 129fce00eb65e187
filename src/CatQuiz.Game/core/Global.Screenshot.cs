using CatQuiz.Engine.Sequences;

namespace CatQuiz.Game.Core;

public sealed partial class Global
{
    /// <summary>The screenshot's file in the cache folder.</summary>
    public const string ScreenshotFile = "shared_img.png";

    /// <summary>How long the share waits for the host's capture before it goes on without a picture.</summary>
    private const float CaptureTimeout = 2f;

    /// <summary>The screenshot share started by the end of the screenshot flash: the capture is written to the cache
    /// folder, 0.1 s later the stage-clear screen gets its buttons back (or the banner returns elsewhere), then the
    /// picture goes to the share target. A failed capture or write still gives the buttons back.</summary>
    public void KakaoShareScreen()
    {
        AnalyticsLogEventSingle("KakaoShare");
        if (!Screens.FinishScreen.ActiveSelf)
        {
            Outside.Ads.HideBanner();
        }

        OpenAdFlag = true;
        StartSequence(ShareScreen(), nameof(KakaoShareScreen));
    }

    private IEnumerator<Wait?> ShareScreen()
    {
        string? written = null;
        var capture = CaptureToCache(path => written = path);
        while (capture.MoveNext())
        {
            yield return capture.Current;
        }

        yield return Wait.Seconds(0.1f);
        if (Screens.FinishScreen.ActiveSelf)
        {
            Finish.CompleteScreenShot();
        }
        else
        {
            Outside.Ads.ShowBanner();
        }

        if (written is null)
        {
            MyShowToastMethod("사진을 찍지 못했어요. 잠시 후 다시 해 보세요.");
            yield break;
        }

        Outside.Services.ShareScreenshot();
    }

    /// <summary>
    /// Shares what is on screen now, a card the game drew, with <paramref name="text"/>: at the end of the frame the
    /// capture is written to the cache folder's "shared_img.png" as every share's picture is, <paramref name="captured"/>
    /// runs (the card gets its buttons back) and the banner, hidden for the capture, returns; then the picture and the
    /// text go to the share target.
    /// </summary>
    public void ShareDrawnCard(string text, Action captured)
    {
        AnalyticsLogEventSingle("KakaoShare");
        Outside.Ads.HideBanner();
        OpenAdFlag = true;
        StartSequence(ShareCard(text, captured), nameof(ShareDrawnCard));
    }

    private IEnumerator<Wait?> ShareCard(string text, Action captured)
    {
        string? written = null;
        var capture = CaptureToCache(path => written = path);
        while (capture.MoveNext())
        {
            yield return capture.Current;
        }

        captured();
        Outside.Ads.ShowBanner();
        if (written is null)
        {
            MyShowToastMethod("사진을 찍지 못했어요. 잠시 후 다시 해 보세요.");
            yield break;
        }

        Outside.Services.ShareScreenshot(text);
    }

    /// <summary>At the end of the frame, captures the screen and writes it to the cache folder; tells where (null when
    /// that failed).</summary>
    private IEnumerator<Wait?> CaptureToCache(Action<string?> written)
    {
        yield return Wait.EndOfFrame;
        var done = false;
        byte[]? png = null;
        Platform.CaptureScreen(picture =>
        {
            png = picture;
            done = true;
        });
        var waited = 0f;
        yield return Wait.Until(() => done || (waited += Time.DeltaTime) >= CaptureTimeout);
        written(WriteScreenshot(png));
    }

    /// <summary>Writes the capture to the cache folder; null (logged) when there is no picture or it cannot be written.</summary>
    private string? WriteScreenshot(byte[]? png)
    {
        if (png is null || png.Length == 0)
        {
            Platform.Log.Log("[Share] the screen capture failed");
            return null;
        }

        try
        {
            Directory.CreateDirectory(Platform.CacheFolder);
            var path = Path.Combine(Platform.CacheFolder, ScreenshotFile);
            File.WriteAllBytes(path, png);
            Platform.Log.Log("[Share] screenshot written to " + path);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Log("[Share] the screenshot cannot be written: " + error.Message);
            return null;
        }
    }
}
