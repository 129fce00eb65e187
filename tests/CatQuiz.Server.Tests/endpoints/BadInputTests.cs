/*
 * Sends malformed, oversized and misleading input to the slot, form and leaderboard endpoints,
 * with a few sound values beside it to show that the checks do not refuse too much. The tests look
 * at two results: the HTTP answer, and the log that the test server captures, which AssertNoErrors
 * searches. Bodies and headers are often built by hand, since the usual client helpers would
 * correct or reject the very faults being tested.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using CatQuiz.Server.Tests.Support;
using Microsoft.Extensions.Logging;

namespace CatQuiz.Server.Tests.Endpoints;

/// <summary>Requests an attacker would send: each is refused with a 4xx and at most a warning line, never an
/// error with a stack trace.</summary>
public class BadInputTests
{
    private const string Board = "/services/leaderboards/catquiz_loving";

    /// <summary>Slot writes as raw JSON bodies; "NAME" stands for the record's cat name.</summary>
    public static TheoryData<string, string, HttpStatusCode> SlotBodies => new()
    {
        { "a lone high surrogate escaped in the record", "\\\\ud800", HttpStatusCode.UnprocessableEntity },
        { "a lone low surrogate escaped in the record", "a\\\\udc00", HttpStatusCode.UnprocessableEntity },
        { "a lone surrogate escaped in the body", "\\ud800", HttpStatusCode.BadRequest },
        { "zero-width joiners", "\\u200d\\u200d냥", HttpStatusCode.UnprocessableEntity },
        { "a direction override", "\\u202e냥이", HttpStatusCode.UnprocessableEntity },
        { "a pile of marks", "a\\u0336\\u0336\\u0336", HttpStatusCode.UnprocessableEntity },
        { "a sound name", "보리냥", HttpStatusCode.OK },
    };

    [Theory]
    [MemberData(nameof(SlotBodies))]
    public async Task Slot_writes_with_broken_or_unshowable_names_are_refused_quietly(string what, string name, HttpStatusCode status)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // The record is a JSON string inside a JSON body, so its quotes are escaped first and the
        // name goes in afterwards, untouched by that step. The number of backslashes then picks
        // the layer that meets the surrogate: a doubled one survives the body and is decoded in
        // the record, giving 422, while a single one already breaks the body, giving 400.
        string record = Records.Sound("NAME").Replace("\"", "\\\"", StringComparison.Ordinal).Replace("NAME", name, StringComparison.Ordinal);
        var body = new StringContent($"{{\"baseRevision\":0,\"data\":\"{record}\"}}", Encoding.UTF8, "application/json");

        var answer = await player.Client.PutAsync(player.Slot, body);

        Assert.True(status == answer.StatusCode, what);
        AssertNoErrors(server);
    }

    [Fact]
    public async Task A_description_is_cut_on_a_character_boundary()
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // The cat takes two UTF-16 units, numbers 200 and 201. A cut after 200 units would keep
        // half of the pair, so the expected description is the 199 syllables alone.
        string description = new string('가', 199) + "🐱" + "뒤";
        Assert.True((await player.Client.PutAsJsonAsync(player.Slot, new { baseRevision = 0, data = Records.Sound(), description })).IsSuccessStatusCode);

        var slot = await player.Client.GetFromJsonAsync<JsonElement>(player.Slot);
        Assert.Equal(new string('가', 199), slot.GetProperty("description").GetString());
    }

    /// <summary>
    /// The cases break off inside a part's value, break off inside its headers, hold no boundary
    /// line, declare a boundary of 200 characters, and declare none at all.
    /// </summary>
    public static TheoryData<string, string> BrokenForms => new()
    {
        { "boundary=x", "--x\r\nContent-Disposition: form-data; name=\"User\"\r\n\r\ncatq" },
        { "boundary=x", "--x\r\nContent-Disposition: form-data; name=\"User\"\r\n" },
        { "boundary=x", "not a multipart body at all" },
        { "boundary=\"" + new string('b', 200) + "\"", "--b\r\n" },
        { "", "--x\r\n\r\n" },
    };

    [Theory]
    [MemberData(nameof(BrokenForms))]
    public async Task Broken_multipart_forms_are_answered_invalid(string parameters, string body)
    {
        await using var server = await TestServer.StartAsync();
        var answer = await server.Client.PostAsync("/quiz/version", Multipart(parameters, body));
        // Either status will do, as the faults are met at different stages of reading the form. A
        // 200 must then carry the word "invalid", so a broken form cannot pass for a real answer.
        Assert.True(answer.StatusCode is HttpStatusCode.OK or HttpStatusCode.BadRequest, answer.StatusCode.ToString());
        if (answer.StatusCode == HttpStatusCode.OK)
        {
            Assert.Equal("invalid", await answer.Content.ReadAsStringAsync());
        }

        AssertNoErrors(server);
    }

    [Fact]
    public async Task A_flood_of_broken_forms_leaves_a_short_log()
    {
        await using var server = await TestServer.StartAsync();
        for (int i = 0; i < 200; i++)
        {
            var answer = await server.Client.PostAsync("/quiz/version", Multipart("boundary=x", "--x\r\nContent-Disposition: form-data; name=\"User\"\r\n\r\ncat"));
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        }

        AssertNoErrors(server);
        // Spread over 200 requests, 4096 characters leave about 20 for each, too few for a line
        // per request. The lower bound of 1 keeps an empty log from passing, and the held-back
        // line shows that repeats are counted rather than lost.
        Assert.InRange(server.Log.Text.Length, 1, 4 * 1024);
        Assert.Contains(server.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("more held back", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_oversized_form_is_413_with_one_warning_and_no_error()
    {
        await using var server = await TestServer.StartAsync();
        // The form is complete down to its closing boundary, so its size is the only thing left to
        // refuse.
        var body = Multipart("boundary=x", "--x\r\nContent-Disposition: form-data; name=\"User\"\r\n\r\n" + new string('a', 64 * 1024) + "\r\n--x--\r\n");
        var request = new HttpRequestMessage(HttpMethod.Post, "/quiz/version") { Content = body };
        // The client now waits for the server's go-ahead before it sends the body. Without this
        // the server could close the connection in the middle of the upload, and the client might
        // see a broken connection instead of the 413.
        request.Headers.ExpectContinue = true;

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await server.Client.SendAsync(request)).StatusCode);
        AssertNoErrors(server);
        Assert.Single(server.Log.Lines, l => l.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The last value is the name expected on the board, and null means refused. Unlike slot names,
    /// these are cleaned first: the override is removed and the pile of marks cut to two. Only a
    /// name with nothing left is turned down.
    /// </summary>
    [Theory]
    [InlineData("21 joiners", "\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D\u200D", null)]
    [InlineData("a direction override", "\u202E냥이", "냥이")]
    [InlineData("a pile of marks", "a\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336\u0336", "a\u0336\u0336")]
    [InlineData("a sound name", "나(비)", "나(비)")]
    public async Task Leaderboard_names_are_shown_without_their_invisible_characters(string what, string posted, string? shown)
    {
        await using var server = await TestServer.StartAsync();
        var player = await server.RegisterAsync();
        // A score of 1 is allowed with no clears, so the name alone decides the answer.
        var answer = await player.Client.PostAsJsonAsync(Board + "/scores", new { score = 1, clears = 0, name = posted });
        Assert.True((shown is null ? HttpStatusCode.UnprocessableEntity : HttpStatusCode.NoContent) == answer.StatusCode, what);

        var board = await player.Client.GetFromJsonAsync<JsonElement>(Board);
        var names = board.GetProperty("top").EnumerateArray().Select(e => e.GetProperty("name").GetString()).ToArray();
        // A refused post must leave the board empty, not add a row without a name.
        Assert.Equal(shown is null ? [] : [shown], names);
    }

    private static ByteArrayContent Multipart(string parameters, string body)
    {
        // Raw bytes and an unvalidated header keep the faults as written. Empty parameters leave
        // out the semicolon too, so the content type then names no boundary.
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.TryAddWithoutValidation("Content-Type", "multipart/form-data" + (parameters.Length > 0 ? "; " + parameters : ""));
        return content;
    }

    /// <summary>
    /// An exception attached to a line of any level fails too, so a warning that carries a stack
    /// trace does not pass.
    /// </summary>
    private static void AssertNoErrors(TestServer server) =>
        Assert.DoesNotContain(server.Log.Lines, l => l.Level >= LogLevel.Error || l.Exception is not null);
}
