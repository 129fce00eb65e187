/*
 * Runs the whole quiz update against a loopback server, inside a headless host whose StageManager
 * plays the update as a sequence over frames. Each test sets the server's answer, calls Run, and
 * then compares the log, the preferences and the table in the holder. Run alternates between
 * delivering web results and stepping the host, so the game sees answers only between frames. The
 * server starts in InitializeAsync, after the constructor has built the host.
 */
using System.Text;
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Engine.Scene;
using CatQuiz.Game.QuizData;
using CatQuiz.Game.Core;
using CatQuiz.Game.Tests.Services;
using CatQuiz.Tests.Support;

namespace CatQuiz.Game.Tests.QuizData;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests do not overlap with
/// others in the loopback collection.
/// </summary>
[Collection(LoopbackCollection.Name)]
public sealed class QuizUpdateServerTests : IAsyncLifetime, IDisposable
{
    private const int StageTotal = 3;
    private static readonly AESCrypto Cipher = new("UpdateTestPhrase-0001");
    /// <summary>
    /// Three rows for each of 3 stages make 9 rows, and one skipped padding line brings the text to
    /// 6000 bytes.
    /// </summary>
    private static readonly string GoodTable = TableText.PadTo(TableText.Playable(StageTotal), 6000);

    private readonly PumpedWebRequests web = new();
    private readonly HeadlessHost host;
    private readonly StageManager manager;
    /// <summary>
    /// Kept as a field because the tests compare the instance itself as well as its 3 rows.
    /// </summary>
    private readonly List<StageRow> oldTable = CSVReader.StageBinding(TableText.Playable(StageTotal, 1));
    private readonly TableHolder holder = new();
    private FakeQuizServer server = null!;

    public QuizUpdateServerTests()
    {
        // The server is still null here, so nothing in the constructor may use its address.
        holder.StageAllData = oldTable;
        host = new HeadlessHost(new HeadlessPlatform(ScreenInfo.Full(1080, 1920), webRequests: web));
        manager = new SceneObject("StageManager", host.Root).AddComponent<StageManager>();
        host.Start();
    }

    private MemoryPreferenceStore Prefs => host.Platform.Prefs;

    private MemoryDebugLog Log => host.Platform.DebugLog;

    public async Task InitializeAsync()
    {
        server = await FakeQuizServer.StartAsync();
        server.Files["good.csv"] = Encoding.UTF8.GetBytes(GoodTable);
        // These two files sit on either side of the size limit: 5000 bytes is refused as "Not
        // Found File" and 5001 is accepted.
        server.Files["5000.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal), 5000));
        server.Files["5001.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal), 5001));
        server.Files["bom.csv"] = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(GoodTable)];
        server.Files["two-stages.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(2), 6000));
        // Trimming the final newline makes LastIndexOf find the one before the last line, and the
        // + 1 keeps it. The line removed is the padding, so every row is still there and the table
        // itself stays playable; the told length is what gives the cut away.
        server.Files["cut.csv"] = Encoding.UTF8.GetBytes(GoodTable[..(GoodTable.TrimEnd('\n').LastIndexOf('\n') + 1)]);
        // Both letters take three bytes in UTF-8, so the length stays 6000 and only the hash
        // differs.
        server.Files["altered.csv"] = Encoding.UTF8.GetBytes(GoodTable.Replace("ㄱ", "ㄴ", StringComparison.Ordinal));
        // Six rows in a stage is over what the rules allow, so this file is refused although its
        // size is fine.
        server.Files["six-rows.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal, 6), 6000));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    public void Dispose() => web.Dispose();

    /// <summary>
    /// The third row shows how loosely the answer is read: text before the first bracket, spaces
    /// around the address and a further field do no harm. The version comes from the answer alone,
    /// and the files with 5001 bytes or a byte order mark must give the same rows as good.csv.
    /// </summary>
    [Theory]
    [InlineData(true, "[102[{0}/files/good.csv", 102)]
    [InlineData(false, "[103[{0}/files/good.csv", 103)]
    [InlineData(true, "  quiz [104[ {0}/files/good.csv [extra]\n", 104)]
    [InlineData(true, "[105[{0}/files/5001.csv", 105)]
    [InlineData(true, "[106[{0}/files/bom.csv", 106)]
    public void A_newer_table_is_downloaded_stored_and_played(bool check, string answer, int version)
    {
        // The server's address is known only at run time, so the rows carry {0} in its place.
        server.Answer = string.Format(answer, server.BaseAddress);

        var update = Run(check);

        Assert.Equal(["퀴즈 버전 업데이트"], Log.Lines);
        Assert.Equal(version, update.Version);
        Assert.Equal(version, Prefs.Durable[PreferenceKeys.QuizVersion.Name]);
        // Taken from Durable, so both the version and the encrypted table must have been flushed
        // by the update itself.
        string stored = (string)Prefs.Durable[PreferenceKeys.SaveQuizVersion.Name];
        Assert.Equal(CSVReader.StageBinding(Cipher.AESDecrypt128(stored)).Count, holder.StageAllData.Count);
        // The holder gets a new list and the old one is emptied, so code that kept a reference to
        // the old list sees no rows after an update.
        Assert.NotSame(oldTable, holder.StageAllData);
        Assert.Empty(oldTable);
        Assert.Equal(TableDescriber.Describe(CSVReader.StageBinding(GoodTable)), TableDescriber.Describe(holder.StageAllData));
        // One entry means one GET, made with the update's own size cap.
        Assert.Equal([QuizUpdate.MaxTableBytes], web.MaxBytesAsked);
    }

    [Fact]
    public void After_a_download_a_restart_plays_it_only_online_and_checks_with_its_version()
    {
        server.Answer = $"[102[{server.BaseAddress}/files/good.csv";
        Run(check: true);
        // This table has 3 rows against 9 in the download, which is how the two loads below are
        // told apart.
        string builtIn = Cipher.AESEncrypt128(TableText.Playable(StageTotal, 1));

        var offline = QuizTableLoader.Load(Prefs, builtIn, Cipher, offline: true, StageTotal, Log);
        var online = QuizTableLoader.Load(Prefs, builtIn, Cipher, offline: false, StageTotal, Log);
        server.Answer = "CurrentVersion";
        Run(check: true);

        Assert.Equal((false, StageTotal), (offline.FromStore, offline.Table.Count));
        Assert.Equal((true, QuizUpdateStep.CheckStage, 3 * StageTotal), (online.FromStore, online.Next, online.Table.Count));
        // Run builds a fresh QuizUpdate, so the 102 in the last form must have come from the
        // preferences.
        Assert.Equal("102", server.Forms[^1].Single(field => field.Key == "Version").Value);
        Assert.Equal(["퀴즈 버전 업데이트", "[ Server Response: QuizCurrentVersion ]"], Log.Lines);
    }

    [Theory]
    [InlineData(true, "N")]
    [InlineData(false, "Y")]
    public void Posts_user_code_down_and_version_in_this_order(bool check, string down)
    {
        Prefs.SetInt(PreferenceKeys.QuizVersion.Name, 107);

        Run(check);

        // Lists are compared item by item, so a changed field order fails as well as a changed
        // value.
        Assert.Equal<KeyValuePair<string, string>>(
            [new("User", "cat"), new("Code", "s3cret"), new("Down", down), new("Version", "107")],
            Assert.Single(server.Forms));
    }

    [Theory]
    [InlineData(true, "invalid", "[ Server Response: invalid ]")]
    [InlineData(false, "invalid", "[ Server Response: invalid ]")]
    [InlineData(true, "CurrentVersion", "[ Server Response: QuizCurrentVersion ]")]
    [InlineData(false, "CurrentVersion", "[ Server Response: not understood: CurrentVersion ]")]
    [InlineData(true, " invalid", "[ Server Response: not understood:  invalid ]")]
    [InlineData(true, "<html>oops</html>", "[ Server Response: not understood: <html>oops</html> ]")]
    [InlineData(true, "a[b", "[ Server Response: not understood: a[b ]")]
    [InlineData(true, "a[next[{0}/files/good.csv", "[ Server Response: version is not a number: next ]")]
    [InlineData(true, "a[[{0}/files/good.csv", "[ Server Response: version is not a number:  ]")]
    [InlineData(true, "a[102[{0}/files/5000.csv", "[ Quiz Down State: Not Found File ]")]
    [InlineData(true, "a[102[{0}/files/two-stages.csv", "[ Quiz Down State: stage 3 has 0 rows ]")]
    [InlineData(true, "a[102[{0}/files/six-rows.csv", "[ Quiz Down State: stage 1 has 6 rows ]")]
    [InlineData(true, "a[102[{0}/files/missing.csv", "[ Quiz Down State:HTTP 404 ]")]
    [InlineData(true, "a[102[ftp://127.0.0.1/good.csv", "[ Quiz Down State: refused address ftp://127.0.0.1/good.csv ]")]
    [InlineData(true, "a[102[file:///etc/passwd", "[ Quiz Down State: refused address file:///etc/passwd ]")]
    [InlineData(true, "a[102[good.csv", "[ Quiz Down State: refused address good.csv ]")]
    public void Every_other_answer_ends_with_one_line_and_changes_nothing(bool check, string answer, string line)
    {
        server.Answer = string.Format(answer, server.BaseAddress);
        // Set without a flush: AssertNothingChanged requires Durable to be empty, which a flush
        // here would break.
        Prefs.SetInt(PreferenceKeys.QuizVersion.Name, 101);

        var update = Run(check);

        Assert.Equal([line], Log.Lines);
        AssertNothingChanged(update, 101);
    }

    [Theory]
    [InlineData("good.csv", null)]
    [InlineData("cut.csv", "[ Quiz Down State: the file has {1} bytes, the server said {0} ]")]
    [InlineData("altered.csv", "[ Quiz Down State: the file's SHA-256 is not the one the server said ]")]
    public void A_download_must_match_the_length_and_hash_the_server_told(string file, string? line)
    {
        byte[] good = Encoding.UTF8.GetBytes(GoodTable);
        string hash = Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(good));
        // Length and hash describe good.csv whichever file the address names, so the other two
        // files contradict what the server told.
        server.Answer = $"OK[102[{server.FileUrl(file)}[{good.Length}[{hash}";
        Prefs.SetInt(PreferenceKeys.QuizVersion.Name, 101);

        var update = Run(check: true);

        if (line is null)
        {
            Assert.Equal(["퀴즈 버전 업데이트"], Log.Lines);
            Assert.Equal(102, update.Version);
            return;
        }

        // {0} is the told length and {1} the served one; the hash message has neither and passes
        // through Format unchanged.
        Assert.Equal([string.Format(line, good.Length, server.Files[file].Length)], Log.Lines);
        AssertNothingChanged(update, 101);
    }

    [Fact]
    public void A_server_error_is_logged_with_its_text()
    {
        server.AnswerStatus = 500;

        var update = Run(check: true);

        Assert.Equal(["[ Server State:HTTP 500 ]"], Log.Lines);
        // 100 is the version reported when none is stored.
        AssertNothingChanged(update, 100);
    }

    [Fact]
    public void An_unreachable_server_is_logged()
    {
        // Steps is used directly because Run(check) would point the update at the running server.
        var update = Steps("http://127.0.0.1:1/quiz");

        Run(update, check: true);

        // The rest of the line is the HttpClient error text, so only its start is compared.
        Assert.StartsWith("[ Server State:", Assert.Single(Log.Lines), StringComparison.Ordinal);
        AssertNothingChanged(update, 100);
    }

    /// <summary>
    /// Callers must not have flushed anything themselves. The same instance with its 3 rows proves
    /// that the old table was neither replaced nor emptied, which a successful update does.
    /// </summary>
    private void AssertNothingChanged(QuizUpdate update, int version)
    {
        Assert.Equal(version, update.Version);
        Assert.Empty(Prefs.Durable);
        Assert.Equal("", Prefs.GetString(PreferenceKeys.SaveQuizVersion.Name));
        Assert.Same(oldTable, holder.StageAllData);
        Assert.Equal(StageTotal, oldTable.Count);
    }

    private QuizUpdate Steps(string serverUrl) =>
        new(new(serverUrl, "cat", "s3cret"), Prefs, host.Platform.Web, Log, Cipher, holder, StageTotal);

    private QuizUpdate Run(bool check)
    {
        var update = Steps(server.QuizUrl);
        Run(update, check);
        return update;
    }

    // runs frames until the whole update has ended, handing over the server's answers between frames
    private void Run(QuizUpdate update, bool check)
    {
        // The update has to be in place before Start, which begins running its steps.
        manager.Update = update;
        var sequence = manager.Start(check ? QuizUpdateStep.CheckStage : QuizUpdateStep.DownDataStage)!;
        for (int frame = 0; sequence.IsRunning; frame++)
        {
            // Delivery comes first so that the next frame can act on the result; with nothing in
            // flight it returns at once. A request that takes over 10 seconds, or a sequence still
            // running after 100 frames, fails the test instead of hanging it.
            Assert.True(frame < 100 && web.Deliver(TimeSpan.FromSeconds(10)), "the update did not end");
            host.Step();
        }
    }
}
