/*
 * Checks that QuizUpdate.Install enforces the size limit by itself. The test completes a
 * WebRequest by hand with an oversized body and passes it straight to Install, so no transport cap
 * gets a chance to stop it first.
 */
using CatQuiz.Engine.Hosting;
using CatQuiz.Engine.Platform;
using CatQuiz.Game.QuizData;

namespace CatQuiz.Game.Tests.QuizData;

public class QuizUpdateTests
{
    [Fact]
    public void A_file_over_16_MiB_is_refused_even_when_the_transport_lets_it_through()
    {
        var prefs = new MemoryPreferenceStore();
        var log = new MemoryDebugLog();
        var holder = new TableHolder();
        var update = new QuizUpdate(new("http://127.0.0.1/quiz", "cat", "s3cret"), prefs, new UnusedWebRequests(), log,
            new AESCrypto("UpdateTestPhrase-0001"), holder, 1);
        var file = new WebRequest("http://127.0.0.1/big.csv");
        // One byte over the limit is the smallest body that must be refused.
        file.Succeed(200, new byte[QuizUpdate.MaxTableBytes + 1]);

        Assert.False(update.Install(file, 102));
        Assert.Equal(["[ Quiz Down State: file larger than 16 MiB ]"], log.Lines);
        // Version 100 with nothing durable means the refused 102 was not taken over.
        Assert.Equal((100, 0), (update.Version, prefs.Durable.Count));
    }

    /// <summary>
    /// Throws on any use, which proves that Install sends no request of its own.
    /// </summary>
    private sealed class UnusedWebRequests : IWebRequests
    {
        public WebRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> form, float timeoutSeconds = 10f) =>
            throw new InvalidOperationException();

        public WebRequest Get(string url, long maxBytes = 16 * 1024 * 1024, float timeoutSeconds = 10f) =>
            throw new InvalidOperationException();

        public WebRequest SendJson(string method, string url, string? bearerToken, string? json, float timeoutSeconds = 10f) =>
            throw new InvalidOperationException();
    }
}
