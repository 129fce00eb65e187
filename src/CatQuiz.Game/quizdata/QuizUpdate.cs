using System.Globalization;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.Core;
using CatQuiz.Shared;

namespace CatQuiz.Game.QuizData;

/// <summary>
/// The steps of the quiz update protocol, apart from the waiting (the stage manager's timed sequences wait for
/// each request between them). Version question: a POST of the form User, Code, Down ("N" to check, "Y" to ask
/// for the current table), Version; the answer is "invalid", "CurrentVersion" (check only), or text whose
/// "["-separated parts 1 and 2 are the new version and the address of its plain table. Every failure ends the
/// update with one log line and leaves the table, "QuizVersion" and "SaveQuizVersion" as they were.
/// </summary>
public sealed class QuizUpdate
{
    /// <summary>The largest table file the game accepts.</summary>
    public const int MaxTableBytes = 16 * 1024 * 1024;

    private const int ExcerptLength = 60;

    private readonly QuizServerSettings server;
    private readonly IPreferenceStore prefs;
    private readonly IWebRequests web;
    private readonly IDebugLog log;
    private readonly AESCrypto cipher;
    private readonly IQuizTableHolder holder;
    private readonly int stageTotal;

    /// <summary>Reads <see cref="Version"/> from "QuizVersion".</summary>
    public QuizUpdate(
        QuizServerSettings server, IPreferenceStore prefs, IWebRequests web, IDebugLog log, AESCrypto cipher,
        IQuizTableHolder holder, int stageTotal)
    {
        this.server = server;
        this.prefs = prefs;
        this.web = web;
        this.log = log;
        this.cipher = cipher;
        this.holder = holder;
        this.stageTotal = stageTotal;
        Version = prefs.GetInt(PreferenceKeys.QuizVersion.Name, PreferenceKeys.QuizVersion.IntDefault);
    }

    /// <summary>The version of the table the device holds; 100 is the built-in one.</summary>
    public int Version { get; private set; }

    /// <summary>Sends the version question; <paramref name="download"/> asks for the current table at once.</summary>
    public WebRequest SendVersionRequest(bool download) => web.PostForm(server.ServerUrl,
    [
        new("User", server.User),
        new("Code", server.Code),
        new("Down", download ? "Y" : "N"),
        new("Version", Version.ToString(CultureInfo.InvariantCulture)),
    ]);

    /// <summary>Reads the completed answer to the version question: the table to download, or none (logged).
    /// Only the check (<paramref name="check"/>) knows the word "CurrentVersion". Changes nothing.</summary>
    public QuizDownload? ReadAnswer(WebRequest answer, bool check)
    {
        if (answer.Error is { } error)
        {
            log.Log("[ Server State:" + error + " ]");
            return null;
        }

        string body = answer.Text;
        if (body == "invalid")
        {
            log.Log("[ Server Response: invalid ]");
            return null;
        }

        if (check && body == "CurrentVersion")
        {
            log.Log("[ Server Response: QuizCurrentVersion ]");
            return null;
        }

        string[] parts = body.Trim().Split('[');
        if (parts.Length < 3)
        {
            log.Log($"[ Server Response: not understood: {Excerpt(body)} ]");
            return null;
        }

        if (!int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int version))
        {
            log.Log($"[ Server Response: version is not a number: {Excerpt(parts[1])} ]");
            return null;
        }

        return new QuizDownload(version, parts[2].Trim(), Length(parts), Sha256(parts));
    }

    /// <summary>Sends the GET of a table file; none (logged) when its address is not http or https.</summary>
    public WebRequest? SendTableRequest(string url)
    {
        if (!WebAddress.Is(url))
        {
            log.Log($"[ Quiz Down State: refused address {Excerpt(url)} ]");
            return null;
        }

        return web.Get(url, MaxTableBytes);
    }

    /// <summary>Installs a downloaded table file when it is a playable table: stores it encrypted in
    /// "SaveQuizVersion", replaces the table in play, sets "QuizVersion" to <paramref name="version"/> and
    /// flushes. Otherwise logs why and changes nothing. True when installed.</summary>
    public bool Install(WebRequest file, int version) => Install(file, new QuizDownload(version, file.Url));

    /// <summary>As <see cref="Install(WebRequest, int)"/>, and when the server told the file's length and SHA-256
    /// the bytes must match both, so a cut or altered download never replaces the stored table.</summary>
    public bool Install(WebRequest file, QuizDownload download)
    {
        int version = download.Version;
        if (file.Error is { } error)
        {
            log.Log("[ Quiz Down State:" + error + " ]");
            return false;
        }

        if (file.Bytes.Length > MaxTableBytes)
        {
            log.Log("[ Quiz Down State: file larger than 16 MiB ]");
            return false;
        }

        if (DownloadCheck.Mismatch(file.Bytes, download.Length, download.Sha256) is { } mismatch)
        {
            log.Log($"[ Quiz Down State: {mismatch} ]");
            return false;
        }

        if (file.Bytes.Length < CSVReader.StoredTableMinLength)
        {
            log.Log("[ Quiz Down State: Not Found File ]");
            return false;
        }

        string plain = DownloadCheck.WithoutByteOrderMark(file.Text);

        var table = CSVReader.StageBinding(plain);
        if (QuizTableRules.FindFault(table, stageTotal) is { } fault)
        {
            log.Log($"[ Quiz Down State: {fault} ]");
            return false;
        }

        prefs.WriteText(PreferenceKeys.SaveQuizVersion, cipher.AESEncrypt128(plain));
        holder.StageAllData.Clear();
        holder.StageAllData = table;
        log.Log("퀴즈 버전 업데이트");
        Version = version;
        prefs.Write(PreferenceKeys.QuizVersion, version);
        prefs.Flush();
        return true;
    }

    /// <summary>Part 3 of an answer, the table's byte length, when it is there and a number.</summary>
    private static long? Length(string[] parts) =>
        parts.Length > 3 && long.TryParse(parts[3].Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out long length) ? length : null;

    /// <summary>Part 4 of an answer, the table's SHA-256, when it is there and 64 hex digits.</summary>
    private static string? Sha256(string[] parts) =>
        parts.Length > 4 && parts[4].Trim() is var hash && DownloadCheck.IsSha256(hash) ? hash : null;

    private static string Excerpt(string text) => text.Length <= ExcerptLength ? text : text[..ExcerptLength] + "…";
}
