/*
 * Tests how the table of daily puzzles is published, by the publish-daily command and by the admin
 * endpoint, and how it is then served. "/daily/current" answers "none" until a table is accepted,
 * and afterwards a line of fields parted by "[" that says where the file is. The tests follow that
 * address and compare the bytes. A refused table must leave the earlier answer in place.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using CatQuiz.Server.Cli;
using CatQuiz.Server.Tests.Support;

namespace CatQuiz.Server.Tests.Endpoints;

public class DailyEndpointTests
{
    private const string Header = "date,problem,hint,answer1,answer2,answer3,answer4,answer5,image\n";
    /// <summary>
    /// Each row has one answer, so five commas follow it for the four unused answers and the image.
    /// </summary>
    private const string Days = Header + "20261225,ㅅㅌ,크리스마스에 선물을 주는 할아버지예요.,산타,,,,,\n20261226,ㄱㄷㄹ,처마 끝에 거꾸로 자라는 얼음이에요.,고드름,,,,,\n";

    /// <summary>
    /// In order: a date used twice, a clue that does not fit its answer, an answer refused although
    /// its clue fits, a date with month 13 and day 32, a row with missing columns, a clue longer
    /// than its answer, and a table without days.
    /// </summary>
    [Theory]
    [InlineData(Header + "20261225,ㅅㅌ,힌트,산타,,,,,\n20261225,ㄱㄷㄹ,힌트,고드름,,,,,\n")]
    [InlineData(Header + "20261225,ㄱㄱ,힌트,눈싸움,,,,,\n")]
    [InlineData(Header + "20261225,ㄱㅇㅇ,힌트,고양이,,,,,\n")]
    [InlineData(Header + "20261332,ㅅㅌ,힌트,산타,,,,,\n")]
    [InlineData(Header + "20261225,ㅅㅌ,힌트\n")]
    [InlineData(Header + "20261225,ㅅㅌㅋ,힌트,산타,,,,,\n")]
    [InlineData(Header)]
    public async Task The_command_publishes_the_days_the_game_reads_and_refuses_others_keeping_what_was_published(string refused)
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal("none", await server.Client.GetStringAsync("/daily/current"));
        var file = Path.Combine(server.DataDir, "daily.csv");
        await File.WriteAllTextAsync(file, Days);

        Assert.Equal(0, await ServerCli.RunAsync(["publish-daily", file, "--data", server.DataDir]));
        // The same path is used again, so the content is all that differs between the accepted
        // call and the refused one.
        await File.WriteAllTextAsync(file, refused);
        Assert.Equal(1, await ServerCli.RunAsync(["publish-daily", file, "--data", server.DataDir]));
        Assert.Equal(2, await ServerCli.RunAsync(["publish-daily", "--data", server.DataDir]));

        // The parts are "OK", the SHA-256, the address, the length in bytes and the SHA-256 again.
        // They are read after the refused call, so matching the first table proves that it is
        // still the current one.
        var parts = (await server.Client.GetStringAsync("/daily/current")).Split('[');
        // The address is absolute. Its path and query are enough, because the test client already
        // points at its own server.
        var bytes = await server.Client.GetByteArrayAsync(new Uri(parts[2]).PathAndQuery);
        var sha = Convert.ToHexStringLower(SHA256.HashData(bytes));
        Assert.Equal(Days, Encoding.UTF8.GetString(bytes));
        Assert.Equal(["OK", sha, bytes.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), sha], [parts[0], parts[1], parts[3], parts[4]]);
    }

    [Fact]
    public async Task Every_reason_a_table_is_refused_names_its_row()
    {
        await using var server = await TestServer.StartAsync();
        // Row 1 has a wrong clue. Row 2 breaks two rules, a space at the end of its hint and an
        // answer that means the same as a stage's, so two rows give three messages. Rows are
        // counted from 1 below the header.
        string table = Header + "20261225,ㄱㄱ,겨울에 눈을 뭉쳐 던져요.,눈싸움,,,,,\n20261226,ㅇㅊ,아침에 해가 떠요. ,일출,,,,,\n";
        var response = await server.Authorized(TestServer.AdminToken).PutAsync("/admin/daily", new StringContent(table, Encoding.UTF8, "text/csv"));

        Assert.Equal(HttpStatusCode.UnprocessableEntity, response.StatusCode);
        string[] errors = [.. (await response.Content.ReadFromJsonAsync<Refusal>())!.Errors];
        Assert.Equal(
            [
                "the daily table row 1 has the clue \"ㄱㄱ\" for \"눈싸움\", whose chosung is \"ㄴㅆㅇ\"",
                "the daily table row 2 has spaces at an end of \"hint\": \"아침에 해가 떠요. \"",
                "the daily table row 2 asks for \"일출\", which means the same as \"해돋이\", a stage's answer",
            ],
            errors);
        Assert.Equal("none", await server.Client.GetStringAsync("/daily/current"));
    }

    [Fact]
    public async Task A_decomposed_file_publishes_the_bytes_of_its_composed_form()
    {
        await using var server = await TestServer.StartAsync();
        var file = Path.Combine(server.DataDir, "daily.csv");
        // Form D splits each Hangul syllable into its letters, so the file holds other bytes for
        // the same text. The command must compose it again before publishing, or the download
        // would differ from Days.
        await File.WriteAllTextAsync(file, Days.Normalize(NormalizationForm.FormD));

        Assert.Equal(0, await ServerCli.RunAsync(["publish-daily", file, "--data", server.DataDir]));

        var parts = (await server.Client.GetStringAsync("/daily/current")).Split('[');
        Assert.Equal(Encoding.UTF8.GetBytes(Days), await server.Client.GetByteArrayAsync(new Uri(parts[2]).PathAndQuery));
    }

    [Fact]
    public async Task Publishing_over_the_admin_endpoint_needs_the_token()
    {
        await using var server = await TestServer.StartAsync();
        var body = new StringContent(Days, Encoding.UTF8, "text/csv");
        // The same table is sent with and without the token, so the refusal can come from nothing
        // but the missing token.
        Assert.Equal(HttpStatusCode.Unauthorized, (await server.Client.PutAsync("/admin/daily", body)).StatusCode);
        Assert.Equal(HttpStatusCode.NoContent, (await server.Authorized(TestServer.AdminToken).PutAsync("/admin/daily", new StringContent(Days, Encoding.UTF8, "text/csv"))).StatusCode);
        Assert.StartsWith("OK[", await server.Client.GetStringAsync("/daily/current"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The body of a refused upload. The JSON helper ignores case in names by default, so "errors"
    /// fills this property.
    /// </summary>
    private sealed record Refusal(string[] Errors);
}
