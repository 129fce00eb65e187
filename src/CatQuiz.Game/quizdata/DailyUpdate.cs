using System.Globalization;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Shared;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The steps of the daily problems' update, apart from the waiting (the game state's timed sequence waits for each
/// request). A GET of the daily address answers "none" or "OK[ID[ADDRESS[LENGTH[SHA256"; the table at ADDRESS must
/// have that length and SHA-256 and read as a daily table. Every failure ends the update with one log line and
/// leaves the stored days ("SaveDailyPack", "DailyPackSha") and the days in play as they were; with none stored the
/// built-in pool plays.
/// </summary>
public sealed class DailyUpdate(IPreferenceStore prefs, IWebRequests web, IDebugLog log, AESCrypto cipher)
{
    /// <summary>The largest daily table the game accepts.</summary>
    public const int MaxTableBytes = 2 * 1024 * 1024;

    private const int MaxAnswerBytes = 4096;

    /// <summary>Asks which daily table the publisher serves.</summary>
    public WebRequest AskCurrent(string url) => web.Get(url, MaxAnswerBytes);

    /// <summary>The table to download, or none (logged): a failed request, no table published, one this game holds
    /// already, or an answer that is not understood. Changes nothing.</summary>
    public DailyDownload? ReadAnswer(WebRequest answer)
    {
        if (answer.Error is { } error)
        {
            log.Log("[Daily] the daily problems were not asked: " + error);
            return null;
        }

        string body = answer.Text.Trim();
        string[] parts = body.Split('[');
        if (body == "none")
        {
            log.Log("[Daily] no daily problems are published; the built-in ones play");
            return null;
        }

        if (parts.Length < 5 || parts[0] != "OK" || !WebAddress.Is(parts[2])
            || !long.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out long length) || length > MaxTableBytes
            || !DownloadCheck.IsSha256(parts[4]))
        {
            log.Log($"[Daily] the answer about the daily problems is not understood ({body.Length} characters)");
            return null;
        }

        if (string.Equals(parts[4], prefs.ReadText(PreferenceKeys.DailyPackSha), StringComparison.OrdinalIgnoreCase))
        {
            log.Log("[Daily] the published daily problems are the ones held");
            return null;
        }

        return new DailyDownload(parts[2], length, parts[4]);
    }

    /// <summary>Sends the GET of the table.</summary>
    public WebRequest SendTableRequest(DailyDownload download) => web.Get(download.Url, MaxTableBytes);

    /// <summary>The downloaded table when it is the one told of and reads as a daily table: stored encrypted with
    /// its SHA-256 and flushed. Otherwise null (logged) and nothing changes.</summary>
    public List<StageRow>? Install(WebRequest file, DailyDownload download)
    {
        if (file.Error is { } error)
        {
            log.Log("[Daily] the daily problems were not downloaded: " + error);
            return null;
        }

        if (DownloadCheck.Mismatch(file.Bytes, download.Length, download.Sha256) is { } mismatch)
        {
            log.Log("[Daily] the daily problems were refused: " + mismatch);
            return null;
        }

        string plain = DownloadCheck.WithoutByteOrderMark(file.Text);
        var table = CSVReader.StageBinding(plain);
        if (DailyTableRules.FindFault(table) is { } fault)
        {
            log.Log("[Daily] the daily problems were refused: the table " + fault);
            return null;
        }

        prefs.WriteText(PreferenceKeys.SaveDailyPack, cipher.AESEncrypt128(plain));
        prefs.WriteText(PreferenceKeys.DailyPackSha, download.Sha256.ToLowerInvariant());
        prefs.Flush();
        log.Log($"[Daily] {table.Count} published daily problems installed");
        return table;
    }
}
