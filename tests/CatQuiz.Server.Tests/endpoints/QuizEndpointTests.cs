/*
 * Tests the life of a quiz table: an admin publishes numbered versions and chooses the current
 * one, and players ask whether theirs is up to date. Ask posts the form a player sends and returns
 * the plain text answer, while Publish and Admin act with the admin token. Publishing a version
 * and making it current are separate steps, joined only when Publish is told so. The tests alter
 * the shipped table slightly to get a second version or a faulty one.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class QuizEndpointTests
{
    /// <summary>
    /// Read once from the test output directory, where the file must have been copied. If it is
    /// missing, the type fails to initialise and no test in the class can run.
    /// </summary>
    private static readonly string ShippedTable = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "quiz", "stage.csv"));

    /// <summary>
    /// Down=N asks whether there is something newer and Down=Y asks for the table itself. With
    /// nothing published, the first has a harmless answer and the second has nothing to give.
    /// </summary>
    [Fact]
    public async Task Before_any_publication_a_check_is_current_and_a_download_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal("CurrentVersion", await Ask(server, "N", "100"));
        Assert.Equal("invalid", await Ask(server, "Y", "100"));
    }

    /// <summary>
    /// Each row but the last differs in one field from the form that Form builds: a wrong code, a
    /// wrong user, no user, an unknown Down value and a version that is not a number. The last is
    /// an empty body.
    /// </summary>
    [Theory]
    [InlineData("User=catquiz&Code=wrong&Down=N&Version=100")]
    [InlineData("User=other&Code=catquiz-desktop&Down=N&Version=100")]
    [InlineData("Code=catquiz-desktop&Down=N&Version=100")]
    [InlineData("User=catquiz&Code=catquiz-desktop&Down=X&Version=100")]
    [InlineData("User=catquiz&Code=catquiz-desktop&Down=N&Version=abc")]
    [InlineData("")]
    public async Task Bad_forms_are_answered_invalid(string form)
    {
        await using var server = await TestServer.StartAsync();
        var answer = await server.Client.PostAsync("/quiz/version", new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"));
        Assert.Equal("invalid", await answer.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task A_published_table_is_offered_with_its_length_and_hash_at_the_public_address()
    {
        // The base address ends in a slash, yet the expected link has a single slash before quiz,
        // so the two must be joined without doubling it.
        await using var server = await TestServer.StartAsync("--public-base", "https://quiz.example.org/");
        Assert.Equal(HttpStatusCode.Created, (await Publish(server, 101, ShippedTable, current: true)).StatusCode);
        byte[] bytes = Encoding.UTF8.GetBytes(ShippedTable);
        // The fields are separated by opening brackets: version, address, length and hash. The
        // length counts UTF-8 bytes and not characters; a Hangul syllable is one char but three
        // bytes, so using the string length would give a smaller number.
        string expected = $"OK[101[https://quiz.example.org/quiz/tables/101.csv[{bytes.Length}[{Convert.ToHexStringLower(SHA256.HashData(bytes))}";

        var spoofed = new HttpRequestMessage(HttpMethod.Post, "/quiz/version") { Content = Form("N", "100") };
        // The request claims another host, but the link must still be built from the configured
        // public address.
        spoofed.Headers.Host = "evil.example";
        Assert.Equal(expected, await (await server.Client.SendAsync(spoofed)).Content.ReadAsStringAsync());
        Assert.Equal("CurrentVersion", await Ask(server, "N", "101"));
        // A player who already has 101 still gets the full answer with Down=Y, so a table can be
        // fetched again.
        Assert.Equal(expected, await Ask(server, "Y", "101"));
        Assert.Equal(bytes, await server.Client.GetByteArrayAsync("/quiz/tables/101.csv"));
        Assert.Equal(HttpStatusCode.NotFound, (await server.Client.GetAsync("/quiz/tables/102.csv")).StatusCode);
    }

    [Fact]
    public async Task Choosing_an_older_version_rolls_players_back()
    {
        await using var server = await TestServer.StartAsync();
        await Publish(server, 101, ShippedTable, current: true);
        // Replaces one word so that version 102 differs in content and still passes the checks on
        // a table.
        await Publish(server, 102, ShippedTable.Replace("야옹야옹", "냐옹냐옹", StringComparison.Ordinal), current: true);
        Assert.StartsWith("OK[102[", await Ask(server, "N", "101"));

        var admin = Admin(server);
        Assert.Equal(HttpStatusCode.NoContent, (await admin.PutAsJsonAsync("/admin/quiz/current", new { version = 101 })).StatusCode);
        // A player on 102 is offered 101, so the offer depends on differing from the current
        // version and not on being older. Comparing with "less than" would break the rollback.
        Assert.StartsWith("OK[101[", await Ask(server, "N", "102"));
        Assert.Equal(HttpStatusCode.NotFound, (await admin.PutAsJsonAsync("/admin/quiz/current", new { version = 150 })).StatusCode);
    }

    [Fact]
    public async Task Packs_the_game_would_refuse_are_not_published()
    {
        await using var server = await TestServer.StartAsync();
        string[] lines = ShippedTable.Split('\n');
        string withoutStage7 = string.Join('\n', lines.Where((line, i) => i == 0 || !line.StartsWith("7,", StringComparison.Ordinal)));
        Assert.NotEqual(ShippedTable.Length, withoutStage7.Length);

        await AssertRefused(Publish(server, 101, withoutStage7), "stage 7 has 0 rows");
        await AssertRefused(Publish(server, 101, "a,b\n1,2\n"), "bytes");
        await AssertRefused(Publish(server, 100, ShippedTable), "start at 101");
        // Puts two faults into one table: a clue of two letters for a word of three syllables, and
        // a space after an answer. The refusals below look for both, so the error must list all
        // the reasons and not stop at the first.
        string unsolvable = ShippedTable.Replace("\n1,ㄱㅇㅇ,", "\n1,ㄱㄱ,", StringComparison.Ordinal).Replace(",강아지,", ",강아지 ,", StringComparison.Ordinal);
        await AssertRefused(Publish(server, 101, unsolvable), "row 1 has the clue \"ㄱㄱ\" for \"고양이\"");
        await AssertRefused(Publish(server, 101, unsolvable), "row 2 has spaces at an end of \"answer1\"");
        // Stored without being made current, which is why a player on version 100 is still told
        // that nothing is newer. Sending the same number again is refused even with identical
        // content.
        await Publish(server, 101, ShippedTable);
        await AssertRefused(Publish(server, 101, ShippedTable), "never change");
        Assert.Equal("CurrentVersion", await Ask(server, "N", "100"));

        var anonymous = await server.Client.PostAsync("/admin/quiz/versions/103", new StringContent(ShippedTable));
        Assert.Equal(HttpStatusCode.Unauthorized, anonymous.StatusCode);
    }

    /// <summary>
    /// Takes the request still running, so callers can pass Publish directly. The reason is matched
    /// as a part of the error text, which leaves the rest of the wording free to change.
    /// </summary>
    private static async Task AssertRefused(Task<HttpResponseMessage> publish, string reason)
    {
        var answer = await publish;
        Assert.Equal(HttpStatusCode.UnprocessableEntity, answer.StatusCode);
        using var body = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        Assert.Contains(reason, body.RootElement.GetProperty("error").GetString());
    }

    /// <summary>
    /// Builds a separate client because the token goes into its default headers; setting it on
    /// server.Client would sign in the anonymous requests too.
    /// </summary>
    private static HttpClient Admin(TestServer server)
    {
        var admin = new HttpClient { BaseAddress = server.Client.BaseAddress };
        admin.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue("Bearer", TestServer.AdminToken);
        return admin;
    }

    /// <summary>
    /// Without the current argument the version is stored but not offered to players.
    /// </summary>
    private static Task<HttpResponseMessage> Publish(TestServer server, int version, string table, bool current = false) =>
        Admin(server).PostAsync($"/admin/quiz/versions/{version}?current={(current ? "true" : "false")}", new StringContent(table, Encoding.UTF8, "text/csv"));

    private static async Task<string> Ask(TestServer server, string down, string version) =>
        await (await server.Client.PostAsync("/quiz/version", Form(down, version))).Content.ReadAsStringAsync();

    private static FormUrlEncodedContent Form(string down, string version) => new(
    [
        new("User", "catquiz"), new("Code", "catquiz-desktop"), new("Down", down), new("Version", version),
    ]);
}
