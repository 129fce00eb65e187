using System.Text;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.QuizData;

public sealed class QuizUpdateServerTests : IAsyncLifetime, IDisposable
{
    private const int StageTotal = 3;
    private static readonly AESCrypto Cipher = new("UpdateTestPhrase-0001");
    private static readonly string GoodTable = TableText.PadTo(TableText.Playable(StageTotal), 6000);

    private readonly MemoryPreferences prefs = new();
    private readonly RecordingLog log = new();
    private readonly PumpedWebRequests web = new();
    private readonly List<StageRow> oldTable = CSVReader.StageBinding(TableText.Playable(StageTotal, 1));
    private readonly TableHolder holder = new();
    private FakeQuizServer server = null!;

    public QuizUpdateServerTests() => holder.StageAllData = oldTable;

    public async Task InitializeAsync()
    {
        server = await FakeQuizServer.StartAsync();
        server.Files["good.csv"] = Encoding.UTF8.GetBytes(GoodTable);
        server.Files["5000.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal), 5000));
        server.Files["5001.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal), 5001));
        server.Files["bom.csv"] = [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(GoodTable)];
        server.Files["two-stages.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(2), 6000));
        server.Files["six-rows.csv"] = Encoding.UTF8.GetBytes(TableText.PadTo(TableText.Playable(StageTotal, 6), 6000));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    public void Dispose() => web.Dispose();

    [Theory]
    [InlineData(true, "[102[{0}/files/good.csv", 102)]
    [InlineData(false, "[103[{0}/files/good.csv", 103)]
    [InlineData(true, "  quiz [104[ {0}/files/good.csv [extra]\n", 104)]
    [InlineData(true, "[105[{0}/files/5001.csv", 105)]
    [InlineData(true, "[106[{0}/files/bom.csv", 106)]
    public async Task A_newer_table_is_downloaded_stored_and_played(bool check, string answer, int version)
    {
        server.Answer = string.Format(answer, server.BaseAddress);

        var update = await RunAsync(check);

        Assert.Equal(["퀴즈 버전 업데이트"], log.Lines);
        Assert.Equal(version, update.Version);
        Assert.Equal(version, prefs.Durable[QuizDataKeys.QuizVersion]);
        string stored = (string)prefs.Durable[QuizDataKeys.SaveQuizVersion];
        Assert.Equal(CSVReader.StageBinding(Cipher.AESDecrypt128(stored)).Count, holder.StageAllData.Count);
        Assert.NotSame(oldTable, holder.StageAllData);
        Assert.Empty(oldTable);
        Assert.Equal(TableDescriber.Describe(CSVReader.StageBinding(GoodTable)), TableDescriber.Describe(holder.StageAllData));
        Assert.Equal([QuizUpdate.MaxTableBytes], web.MaxBytesAsked);
    }

    [Fact]
    public async Task After_a_download_a_restart_plays_it_only_online_and_checks_with_its_version()
    {
        server.Answer = $"[102[{server.BaseAddress}/files/good.csv";
        await RunAsync(check: true);
        string builtIn = Cipher.AESEncrypt128(TableText.Playable(StageTotal, 1));

        var offline = QuizTableLoader.Load(prefs, builtIn, Cipher, offline: true, StageTotal, log);
        var online = QuizTableLoader.Load(prefs, builtIn, Cipher, offline: false, StageTotal, log);
        server.Answer = "CurrentVersion";
        await RunAsync(check: true);

        Assert.Equal((false, StageTotal), (offline.FromStore, offline.Table.Count));
        Assert.Equal((true, QuizUpdateStep.CheckStage, 3 * StageTotal), (online.FromStore, online.Next, online.Table.Count));
        Assert.Equal("102", server.Forms[^1].Single(field => field.Key == "Version").Value);
        Assert.Equal(["퀴즈 버전 업데이트", "[ Server Response: QuizCurrentVersion ]"], log.Lines);
    }

    [Theory]
    [InlineData(true, "N")]
    [InlineData(false, "Y")]
    public async Task Posts_user_code_down_and_version_in_this_order(bool check, string down)
    {
        prefs.SetInt(QuizDataKeys.QuizVersion, 107);

        await RunAsync(check);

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
    public async Task Every_other_answer_ends_with_one_line_and_changes_nothing(bool check, string answer, string line)
    {
        server.Answer = string.Format(answer, server.BaseAddress);
        prefs.SetInt(QuizDataKeys.QuizVersion, 101);

        var update = await RunAsync(check);

        Assert.Equal([line], log.Lines);
        AssertNothingChanged(update, 101);
    }

    [Fact]
    public async Task A_server_error_is_logged_with_its_text()
    {
        server.AnswerStatus = 500;

        var update = await RunAsync(check: true);

        Assert.Equal(["[ Server State:HTTP 500 ]"], log.Lines);
        AssertNothingChanged(update, 100);
    }

    [Fact]
    public async Task An_unreachable_server_is_logged()
    {
        var update = new QuizUpdate(new("http://127.0.0.1:1/quiz", "cat", "s3cret"), prefs, web, log, Cipher, holder, StageTotal);

        await RunAsync(update, check: true);

        Assert.StartsWith("[ Server State:", Assert.Single(log.Lines), StringComparison.Ordinal);
        AssertNothingChanged(update, 100);
    }

    private void AssertNothingChanged(QuizUpdate update, int version)
    {
        Assert.Equal(version, update.Version);
        Assert.Empty(prefs.Durable);
        Assert.Equal("", prefs.GetString(QuizDataKeys.SaveQuizVersion));
        Assert.Same(oldTable, holder.StageAllData);
        Assert.Equal(StageTotal, oldTable.Count);
    }

    private async Task<QuizUpdate> RunAsync(bool check)
    {
        var update = new QuizUpdate(new(server.QuizUrl, "cat", "s3cret"), prefs, web, log, Cipher, holder, StageTotal);
        await RunAsync(update, check);
        return update;
    }

    private async Task RunAsync(QuizUpdate update, bool check)
    {
        var answer = update.SendVersionRequest(download: !check);
        await web.PumpAsync();
        if (update.ReadAnswer(answer, check) is { } next && update.SendTableRequest(next.Url) is { } file)
        {
            await web.PumpAsync();
            update.Install(file, next.Version);
        }
    }
}
