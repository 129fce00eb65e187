using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Game.Platform;

namespace CatQuiz.Game.Services;

/// <summary>
/// The desktop's share sheet: the picture in the cache folder goes to the share target (the Pictures folder
/// under a dated name, the share text with the store address to the clipboard) and a toast says where it went and
/// whether the text was copied.
/// </summary>
public sealed class ScreenshotShare(IFileService files, IShareTarget target, IDebugLog log)
{
    /// <summary>The screenshot share's text, followed directly by the store address.</summary>
    public const string ScreenshotText = "재미있는 초성 퀴즈 풀고~\r\n길냥이에게 맛있는 간식을 주세요!\r\n<보리냥>\r\n";

    /// <summary>Shares a text alone (the clipboard) and tells the player.</summary>
    public void ShareText(string text)
    {
        bool kept = target.ShareText(text);
        log.Log("Share result: " + (kept ? "Success" : "Fail") + ", selected app: clipboard");
        Global.Instance!.MyShowToastMethod(kept ? "공유 문구를 복사했어요. 붙여 넣어 보내 보세요." : "공유 문구를 복사하지 못했어요.");
    }

    /// <summary>Shares the cache folder's screenshot (logged and told when there is none or it fails).</summary>
    public void ShareScreenshot() => ShareScreenshot(ScreenshotText + Global.Instance!.DownloadPage);

    /// <summary>Shares the cache folder's screenshot with <paramref name="text"/> (logged and told when there is none or it fails).</summary>
    public void ShareScreenshot(string text)
    {
        var global = Global.Instance!;
        if (!files.Exists(FileArea.Cache, Global.ScreenshotFile))
        {
            log.Log("[Share] there is no screenshot to share");
            return;
        }

        var kept = target.Share(files.PathOf(FileArea.Cache, Global.ScreenshotFile), text);
        log.Log("Share result: " + (kept is null ? "Fail" : "Success") + ", selected app: " + (kept?.Path ?? ""));
        global.MyShowToastMethod(Told(kept));
    }

    /// <summary>The toast of a picture share: where the picture went, on a line of its own, and the text only if copied; pure.</summary>
    public static string Told(SharedPicture? kept) => kept switch
    {
        null => "사진을 저장하지 못했어요.",
        { TextCopied: true } => "사진을 저장하고 공유 문구를 복사했어요.\n" + kept.Shown,
        _ => "사진을 저장했어요. 공유 문구는 복사하지 못했어요.\n" + kept.Shown,
    };
}
