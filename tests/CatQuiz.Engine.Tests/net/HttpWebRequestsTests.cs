/*
 * Runs real HTTP requests against a local server and checks the answer, the error text and the
 * status of each. A request starts with Get or PostForm, but its result is handed over only when
 * Pump runs, so most tests go through Finish, which pumps until the request is done. Addresses
 * refused at once need no pumping. The server is shared by the tests of the class, while each test
 * has its own HttpWebRequests, which it may therefore close.
 */
using System.Diagnostics;
using System.Text;
using CatQuiz.Engine.Net;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Tests.Net;

public sealed class HttpWebRequestsTests(LocalWebServer server) : IClassFixture<LocalWebServer>, IDisposable
{
    /// <summary>A cap on waiting so a broken request fails the test instead of hanging it; not a speed check.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpWebRequests _requests = new("CatQuiz/1.0");

    public void Dispose() => _requests.Dispose();

    [Theory]
    [InlineData("/text", 1000, 200, "안녕 고양이")]
    [InlineData("/sized/100", 100, 200, null)]
    [InlineData("/streamed/5000", 5000, 200, null)]
    public async Task AnswerArrivesWithItsBody(string path, long maxBytes, int status, string? text)
    {
        var request = await Finish(_requests.Get(server.BaseUrl + path, maxBytes));

        Assert.Null(request.Error);
        Assert.Equal(status, request.StatusCode);
        // Rows without a text set the cap to the exact size of the body, so they also show that a
        // body as large as the cap is accepted.
        if (text is null)
        {
            Assert.Equal(maxBytes, request.Bytes.Length);
        }
        else
        {
            Assert.Equal(text, request.Text);
        }
    }

    /// <summary>
    /// The first row is one byte over its cap. An answer that is too large keeps its status 200
    /// although the request fails, while the timeout reports 0 because no answer came.
    /// </summary>
    [Theory]
    [InlineData("/sized/101", 100, 10f, "cap", 200)]
    [InlineData("/streamed/50000", 1000, 10f, "cap", 200)]
    [InlineData("/missing", 1000, 10f, "404", 404)]
    [InlineData("/slow", 1000, 0.3f, "timed out", 0)]
    public async Task FailureSaysWhy(string path, long maxBytes, float timeout, string reason, int status)
    {
        var request = await Finish(_requests.Get(server.BaseUrl + path, maxBytes, timeout));

        Assert.Contains(reason, request.Error, StringComparison.Ordinal);
        Assert.Equal(status, request.StatusCode);
        // A body cut off at the cap must not be handed out in part.
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/quiz.txt")]
    [InlineData("javascript:alert(1)")]
    [InlineData("catquiz://stage/3")]
    [InlineData("/relative/notice.txt")]
    [InlineData("")]
    public void OtherAddressesFailAtOnce(string url)
    {
        var request = _requests.Get(url);

        // Done without any Pump, and nothing is left pending, so the address is judged before a
        // request is started.
        Assert.True(request.IsDone);
        Assert.Contains("http and https", request.Error, StringComparison.Ordinal);
        Assert.Equal(0, _requests.Pending);
    }

    /// <summary>Redirects are followed to http and https only; anything else ends the request with an error.</summary>
    [Theory]
    [InlineData("/redirect/text", null)]
    [InlineData("/redirect/file", "redirect")]
    [InlineData("/redirect/ftp", "redirect")]
    [InlineData("/redirect/odd", "redirect")]
    [InlineData("/redirect/loop", "redirect")]
    public async Task RedirectsLeadOnlyToWebAddresses(string path, string? reason)
    {
        var request = await Finish(_requests.Get(server.BaseUrl + path));

        if (reason is null)
        {
            // The allowed redirect ends at the same text that "/text" serves, which shows that it
            // was really followed.
            Assert.Null(request.Error);
            Assert.Equal("안녕 고양이", request.Text);
        }
        else
        {
            Assert.Contains(reason, request.Error, StringComparison.Ordinal);
            Assert.Empty(request.Bytes);
        }
    }

    [Fact]
    public async Task APostRedirectedOutOfTheWebEndsToo()
    {
        var request = await Finish(_requests.PostForm(server.BaseUrl + "/redirect/form", [new("User", "1")]));

        Assert.Contains("redirect", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task UnreachableServerIsANetworkError()
    {
        // Nothing is expected to listen on port 1, so the connection itself fails and there is no
        // HTTP status to report.
        var request = await Finish(_requests.Get("http://127.0.0.1:1/notice.txt"));

        Assert.StartsWith("network error", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task FormIsPostedUrlEncoded()
    {
        // The value holds a space, an "&" and Korean letters. Sent unescaped, its "&" would end
        // the field early; the answer is expected to hold the decoded pairs.
        var form = new KeyValuePair<string, string>[] { new("name", "보리냥 & co"), new("stage", "12") };

        var request = await Finish(_requests.PostForm(server.BaseUrl + "/form", form));

        Assert.Null(request.Error);
        Assert.Equal("name=보리냥 & co&stage=12", Encoding.UTF8.GetString(request.Bytes));
    }

    [Fact]
    public async Task ResultWaitsForThePump()
    {
        var request = _requests.Get(server.BaseUrl + "/text");
        var clock = Stopwatch.StartNew();
        // Watches Arrived without pumping, so the answer is already here when the checks begin and
        // only the pump is still missing.
        while (_requests.Arrived == 0 && clock.Elapsed < Patience)
        {
            await Task.Delay(5);
        }

        Assert.False(request.IsDone);
        Assert.Equal(1, _requests.Pending);
        // Pump returns how many requests it completed, and only then does the request count as
        // done.
        Assert.Equal(1, _requests.Pump());
        Assert.True(request.IsDone);
        Assert.Equal(0, _requests.Pending);
    }

    [Fact]
    public async Task ClosingCancelsWhatIsInFlight()
    {
        // The timeout of 30 seconds is longer than Patience, so only the cancelling can end this
        // request in time.
        var request = _requests.Get(server.BaseUrl + "/slow", timeoutSeconds: 30f);
        _requests.Dispose();

        // Pumping must still work after Dispose, because the cancelled request is delivered that
        // way. The class disposes the same object again after the test, so a second Dispose has to
        // be harmless.
        await Finish(request);

        Assert.Contains("cancelled", request.Error, StringComparison.Ordinal);
        // A request made after closing already carries its error when Get returns.
        Assert.Contains("closed", _requests.Get(server.BaseUrl + "/text").Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Stands in for the game loop: pumps about every 5 ms until the request is done or Patience
    /// runs out. It returns the same request, so calls can be written in one line.
    /// </summary>
    private async Task<WebRequest> Finish(WebRequest request)
    {
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed < Patience)
        {
            _requests.Pump();
            await Task.Delay(5);
        }

        Assert.True(request.IsDone, "the request never ended");
        return request;
    }
}
